/*
 * Builds the profile window and passes its live parts to UserInfo_Controller, which drives them
 * through flags. One motion, on _is_EDIT, shows the whole window; a separate animator, on
 * _is_STATS and _is_AVATARS, fades between the two pages in a shared holder. Tab, StatsPage and
 * AvatarsPage build the pieces and return through out parameters what the controllers need. The
 * avatar page has its own component, UserInfo_AvatarChuse, which fills the grid later from the
 * single cell made here.
 */
using static Rustmaw.UserInfo_Controller;

namespace Rustmaw;

/// <summary>The profile window: name and Facebook above, and a page of statistics or of avatars below.</summary>
public static class ProfileLayout
{
    private const float PageWidth = 1090;
    private const float PageHeight = 400;
    private const float AvatarScale = 1.35f;

    public static RectNode Build(out UserInfo_Controller profile)
    {
        var name = Kit.Field("NameField", "PLAYER NAME", 20, out var nameInput).Sized(380, 56).Anchored(Anchor.TopLeft, 0, 0);
        // The name starts locked; NameTyping.Follow also ignores a field in this state, so filling
        // it in makes no typing sound.
        nameInput.Interactable = false;
        var edit = Kit.IconButton("EditUserNameBtn", "wrench", out var editButton).Sized(56).Anchored(Anchor.TopLeft, 392, 0);
        var facebook = Kit.Button("FacebookBtn", Hue.Cyan, out var facebookButton,
                Kit.Label(TextStyle.Heading, out var facebookCaption).Stretched(new Insets(20, 8, 20, 14)))
            .Sized(250, 62).Anchored(Anchor.TopRight, 0, 4);
        // The top row is full: this text starts at 1090 - 262 - 380 = 448, just where the edit
        // button ends (392 + 56). Widening either one makes them overlap.
        var facebookText = Kit.Label(TextStyle.Note.Right with { Wraps = true }, out var facebookResult).Sized(380, 40)
            .Anchored(Anchor.TopRight, -262, -10);

        // The tabs end at 76 + 56 = 132 from the top, while the page holder begins at 520 - 400 =
        // 120, so the two overlap by 12.
        var statsTab = Tab("STATISTICS", out var statsButton, out var statsGray).Anchored(Anchor.TopLeft, 0, -76);
        var avatarsTab = Tab("AVATARS", out var avatarsButton, out var avatarsGray).Anchored(Anchor.TopLeft, 236, -76);

        var stats = StatsPage(out var country, out var connected, out var userId, out var rank, out var bar, out var xp, out var xpMax,
            out var crowns, out var infoPanel);
        var avatars = AvatarsPage(out var picker);
        // Kept apart from the window's own motion, so that a change of page does not replay the
        // opening.
        var pages = Motions.Together(
            new Motion().Fade(stats).Switch(stats).Machine(_is_STATS),
            new Motion().Fade(avatars).Switch(avatars).Machine(_is_AVATARS));
        var pageHolder = Kit.Picture("kit/inset").Named("Pages").Sized(PageWidth, PageHeight).Anchored(Anchor.Bottom, 0, 0)
            .With(stats, avatars).With(pages);

        var content = Kit.Box("Content", PageWidth, 520, name, edit, facebook, facebookText, statsTab, avatarsTab, pageHolder)
            .Anchored(Anchor.Center, 0, -8);
        var frame = Kit.Frame(1180, 600, content).Named("ProfileWindow");
        // Despite its name, this flag governs the whole window and not just the editing of the
        // name.
        var show = new Motion().Pop(frame).Switch(frame).When(_is_EDIT);
        profile = new UserInfo_Controller
        {
            ShowAnim = show,
            EditUserNameBut = editButton,
            FB_But = facebookButton,
            AvatarsBut = avatarsButton,
            AvatarsGrayButObj = avatarsGray,
            StatsBut = statsButton,
            StatsGrayButObj = statsGray,
            FBResultsText = facebookResult,
            FacebookBut_Text = facebookCaption,
            NameInput = nameInput,
            FB_CountryAnim = connected,
            CountryName = country,
            UserID = userId,
            RankText = rank,
            RankProgress = bar,
            XP_Current = xp,
            XP_Max = xpMax,
            Crowns = crowns,
            UserInfo_Avatar = picker,
            ChengStats_AvatarsAnim = pages,
            InfoPanel = infoPanel,
        };
        // The cutter is a sibling of the frame, so the window's motion, which switches only the
        // frame, does not reach it.
        return Kit.Layer("Profile", frame, AvatarCutterLayout.Build(out _)).With(profile, new FB_Controller_RMW4(), show);
    }

    /// <summary>The page's button, and the look that stands in for it while its page is shown.</summary>
    private static RectNode Tab(string key, out Button button, out Node shown)
    {
        var idle = Kit.Plate("kit/tab", out _).Named($"{key}Btn").Stretched()
            .With(Kit.Label(key, TextStyle.Caption).Stretched(new Insets(14, 6, 14, 8)))
            .With(new Button(), out button);
        // Carries no button of its own and starts inactive, so both tabs look idle until code
        // holding these nodes switches one over.
        shown = Kit.Plate("kit/tab-selected", out _).Named($"{key}Shown").Stretched()
            .With(Kit.Label(key, TextStyle.Caption).Stretched(new Insets(14, 6, 14, 8)))
            .Inactive();
        return Kit.Box($"{key}Tab", 226, 56, idle, shown);
    }

    private static RectNode StatsPage(
        out Text country, out Animator connected, out Text userId, out Text rank, out Image bar, out Text xp, out Text xpMax,
        out Text crowns, out Node infoPanel)
    {
        // The tick fades on its own animator, so the connection state can change without touching
        // the row's text.
        var badge = Kit.Icon("check", 26).Named("Connected").Anchored(Anchor.Right, -8, 0);
        var countryRow = Line("COUNTRY", out country, badge.With(new Motion().Fade(badge).When(_is_CONECTED), out connected));
        var idRow = Line("PLAYER ID", out userId);
        // Packed tightly across 460: icon 14 to 54, rank 58 to 106, bar 108 to 288, current XP 290
        // to 374, maximum 376 to 452. To widen one part, move its neighbours too.
        var rankRow = Kit.ListRow(RowKind.Brass,
            Kit.Icon("medal", 40).Anchored(Anchor.Left, 14, 0),
            Kit.Label(TextStyle.Heading, out rank).Sized(48, 34).Anchored(Anchor.Left, 58, 0),
            Kit.Bar(180, Hue.Green, out bar).Anchored(Anchor.Left, 108, 0),
            Kit.Label(TextStyle.Number.Right, out xp).Sized(84, 26).Anchored(Anchor.Right, -86, 0),
            Kit.Label(TextStyle.Caption.Left with { Size = 16 }, out xpMax).Sized(76, 22).Anchored(Anchor.Right, -8, -1)).Sized(460, 64);
        var crownRow = Line("CROWNS", out crowns, Kit.Icon("crown", 32).Anchored(Anchor.Right, -110, 0));
        // Four rows and three gaps of 10 make 56 + 56 + 64 + 56 + 30 = 262, so the card ends at
        // 282; the trophy shelf begins at 400 - 4 - 105 = 291. Another row would run into it.
        var card = Kit.Column(10, countryRow, idRow, rankRow, crownRow).Anchored(Anchor.TopLeft, 20, -20);

        // The two texts are not handed out, so they can be reached only through this node, where
        // their names tell them apart.
        var first = Kit.ListRow(RowKind.Plain,
            Kit.Label(TextStyle.Caption.Left, out _).Named("txt_statTitle").Sized(360, 28).Anchored(Anchor.Left, 20, 0),
            Kit.Label(TextStyle.Number.Right, out _).Named("txt_statValue").Sized(150, 28).Anchored(Anchor.Right, -20, 0))
            .Named("InfoPanel").Sized(540, 48);
        infoPanel = first;
        var list = Kit.List("StatRows", out _, first).Sized(570, PageHeight - 36).Anchored(Anchor.TopRight, -18, -18);
        var shelf = Kit.Picture("profile/trophy-shelf").Named("TrophyShelf").Sized(391, 105).Anchored(Anchor.BottomLeft, 54, 4);
        return Kit.Layer("Stats", shelf, card, list);
    }

    private static RectNode Line(string key, out Text value, RectNode? extra = null)
    {
        // With an extra, the value moves in from 20 to 40, which clears the connection tick (8 to
        // 34 from the right edge). The crown sits further in, 110 from the edge, which leaves 70
        // for the number beside it.
        var row = Kit.ListRow(RowKind.Plain,
            Kit.Label(key, TextStyle.Caption.Left).Sized(170, 28).Anchored(Anchor.Left, 20, 0),
            Kit.Label(TextStyle.Number.Right, out value).Sized(240, 28).Anchored(Anchor.Right, extra is null ? -20 : -40, 0));
        if (extra is not null)
            row.With(extra);
        return row.Sized(460, 56);
    }

    private static RectNode AvatarsPage(out UserInfo_AvatarChuse picker)
    {
        // Large enough that the built-in avatars and the upload fill two rows of the page.
        var cell = AvatarCellLayout.Cell();
        // Scaled before the cell is handed over, because UserInfo_AvatarChuse copies this cell for
        // the other avatars and the copies take the scale along. Only the art grows; the grid
        // still sets the cell's size.
        cell.Child("Anim/Art").LocalScale = new Vector2(AvatarScale);
        // Six columns need 6 × 150 + 5 × 20 = 1000 of the 1042 left inside the insets; a seventh
        // would not fit. Two rows take 322 of 360, and the fitted height lets further rows scroll.
        // The cell must stay a direct child, since its copies are added to its parent.
        var grid = new RectNode("Grid").AlongEdge(Side.Top)
            .With(new GridLayout { CellSize = new(150), Spacing = new(20, 22), Constraint = GridConstraint.Columns, ConstraintCount = 6 })
            .With(new FitToContent { Height = true })
            .With(cell, Kit.Pressable("UploadAvatar", Kit.Picture("kit/upload").Sized(104 * AvatarScale), out var upload));
        var scroll = Kit.List("AvatarGrid", out _, grid).Stretched(new Insets(24, 20, 24, 20));
        picker = new UserInfo_AvatarChuse { Avatar = cell, UploadBut = upload };
        // Starting inactive holds back the picker's OnEnable, which begins filling the grid, until
        // the page is switched on.
        return Kit.Layer("Avatars", scroll).With(picker).Inactive();
    }
}
