/*
 * Builds the node tree of the notification banner and hands its parts to a PopUpsManager. PopUps
 * makes one hidden content box, and each kind of message becomes an inactive ribbon stretched over
 * that box, made by Notice, TwoLines or FromPlayer, which all go through Ribbon. The two requests
 * then get Yes and No buttons from WithAnswers. The manager later switches these nodes on and off
 * to show one ribbon at a time, so every ribbon has to start hidden.
 */
namespace Rustmaw;

public static class PopUpsLayout
{
    public const string Name = "Pop_up_window 1";
    /// <summary>
    /// DropIn names its animator states with these two constants and PopUpsManager.Timer plays them
    /// by the same names, so both sides must keep to them.
    /// </summary>
    public const string OpenClip = "Pop_up_open";
    public const string ClosedClip = "Pop_up_closed";

    private const float Width = 600;
    private const float Height = 92;
    /// <summary>
    /// Larger than the ribbon's height of 92, so a badge stands out beyond it by 20 in all.
    /// </summary>
    private const float BadgeSize = 112;
    private const float AnswerSize = 62;
    private const float IconSize = 66;

    private static readonly Insets TextArea = new(Left: 74, Top: 14, Right: 80, Bottom: 18);
    private static readonly TextStyle Headline = TextStyle.Print.Left with { Size = 27 };
    private static readonly TextStyle Detail = Headline with { Size = 18, Color = Color.Hex(0xB5371C) };

    [Template(Name)]
    public static Node PopUps()
    {
        var content = Kit.Box("Content", Width, Height).Anchored(Anchor.Top, 24, -26).Inactive();
        // The three chest icons share one medal. The daily icon comes from Medal, which leaves it
        // active, so it is switched off separately; ChestIcon returns the other two hidden.
        // PopUpsManager.ShowChest turns on the one it needs.
        var chestMedal = Medal("chest-daily", out var daily);
        chestMedal.With(ChestIcon("chest-champion", out var champion), ChestIcon("chest-mission", out var racers));
        daily.Node.Active = false;

        var achievement = TwoLines(content, "Achievement", Medal("star", out var achievementIcon), "", out var title, out var description);
        var online = FromPlayer(content, "Online", "IS ONLINE", out var onlineName, out _, out var onlineFace);
        var request = FromPlayer(content, "FriendRequest", "SENT A FRIEND REQUEST", out var requestName, out var caption, out var requestFace);
        var invitation = FromPlayer(
            content, "RaceInvitation", "INVITES YOU TO A RACE", out var invitationName, out _, out var invitationFace);
        var (requestYes, requestNo) = WithAnswers(request);
        var (invitationYes, invitationNo) = WithAnswers(invitation);

        // Initializers run from top to bottom, and Notice sets its out variable on the way, so
        // KingPref must stay before DailyTornamentEndText and ChestsPref before ChestsText.
        var manager = new PopUpsManager
        {
            ContentObj = content,
            Anim = content.Add(DropIn(content)),
            KingPref = Notice(content, "King", Medal("crown", out _), "THE DAILY TOURNAMENT HAS ENDED", out var kingText),
            DailyTornamentEndText = kingText,
            DropFirstPref = Notice(content, "DropFirst", Medal("crown-lost", out _), "YOU HAVE LOST FIRST PLACE", out _),
            ChestsPref = Notice(content, "Chest", chestMedal, "Open the Loot Box to Get Reward", out var chestText),
            ChestsIcoDaily = daily,
            ChestsIcoChampion = champion,
            ChestsIcoRacers = racers,
            ChestsText = chestText,
            AchivsPref = achievement,
            AchivsIco = achievementIcon,
            AchivsTitle = title,
            AchivsDesc = description,
            OnLinePref = online,
            OnLineName = onlineName,
            OnLineGameObj = onlineFace.GameObj,
            OnLineIco = onlineFace.GameIco,
            OnLineRealObj = onlineFace.RealObj,
            OnLineIcoReal = onlineFace.RealIco,
            ReqvestPref = request,
            ReqvestName = requestName,
            ReqvestCuption = caption,
            ReqvestGameObj = requestFace.GameObj,
            ReqvestIco = requestFace.GameIco,
            ReqvestRealObj = requestFace.RealObj,
            ReqvestIcoReal = requestFace.RealIco,
            ReqvestYes = requestYes,
            ReqvestNo = requestNo,
            RaceReqvestPref = invitation,
            RaceReqvestName = invitationName,
            RaceReqvestGameObj = invitationFace.GameObj,
            RaceReqvestIco = invitationFace.GameIco,
            RaceReqvestRealObj = invitationFace.RealObj,
            RaceReqvestIcoReal = invitationFace.RealIco,
            RaceReqvestYes = invitationYes,
            RaceReqvestNo = invitationNo,
        };
        // The manager sits on the screen and not on the content box, because it switches that box
        // off between messages while it must itself go on listening and running its timer.
        return Kit.Screen(Name, Overlays.Banner, content).With(manager);
    }

    private static Animator DropIn(Node content)
    {
        var motion = new Motion().Slide(content, 0, 150);

        // While it fades it is still where it was, so a press there is meant for it and not for what lies beneath.
        motion.Out.Set(content.Get<CanvasGroup>(), Property.BlocksPointer, 1);
        // The hidden state uses the end of the closing motion, so the box can rest out of sight
        // without playing that motion first.
        return Motions.Together(
            new StateMachine().State("hidden", motion.Out.Ending).State(OpenClip, motion.In).State(ClosedClip, motion.Out));
    }

    private static RectNode Medal(string icon, out Image image) => Kit.Box(
        "Medal",
        BadgeSize,
        BadgeSize,
        Kit.Picture("kit/medal").Stretched().Spinning(16),
        Kit.Icon(icon, IconSize, out image).Pulsing(0.1f));

    private static RectNode ChestIcon(string icon, out Image image) =>
        Kit.Icon(icon, IconSize, out image).Pulsing(0.1f).Inactive();

    private static RectNode Ribbon(Node content, string name, RectNode badge, params ReadOnlySpan<Node> lines)
    {
        // WithAnswers looks the text layer up by the name "Lines", so a new name here must be
        // given there too.
        var ribbon = Kit.Picture("kit/banner").Named(name).Stretched().Inactive()
            .With(Kit.Layer("Lines", lines).Stretched(TextArea), badge.Pinned(Anchor.Left).At(6, 2));
        // PopUpsManager hides old messages by searching the content box for Banner components; a
        // ribbon placed elsewhere would stay up.
        ribbon.SetParent(content);
        return ribbon;
    }

    private static Banner Notice(Node content, string name, RectNode badge, string key, out Text message)
    {
        // The text is passed out as well as preset, so that the manager can set its key again when
        // it shows the notice.
        var label = Kit.Label(key, Headline with { Size = 23, Wraps = true }).Stretched();
        message = label.Get<Text>();
        return Ribbon(content, name, badge, label).Add(new Banner());
    }

    private static Banner TwoLines(Node content, string name, RectNode badge, string detailKey, out Text headline, out Text detail)
    {
        // The headline starts without text: the manager fills it with a key for an achievement or
        // with a plain nickname for a player. The detail line keeps its preset key unless the
        // manager replaces it.
        var small = Kit.Label(detailKey, Detail).AlongEdge(Side.Bottom, 26);
        detail = small.Get<Text>();
        return Ribbon(content, name, badge, Kit.Label(Headline, out headline).AlongEdge(Side.Top, 36), small).Add(new Banner());
    }

    /// <summary>A player's banner, with a holder for a built-in avatar and one for the player's own picture.</summary>
    private static Banner FromPlayer(Node content, string name, string key, out Text nickname, out Text caption, out Face face)
    {
        // Both holders lie in the same box at the same size, and the built-in one starts visible.
        // PopUpsManager.Hold later leaves just one of them active.
        var game = Kit.Avatar(BadgeSize, out var gameIco).Named("GameAvatar");
        var real = Kit.Avatar(BadgeSize, out var realIco).Named("RealAvatar").Inactive();
        face = new Face(game, gameIco, real, realIco);
        return TwoLines(content, name, Kit.Box("Avatar", BadgeSize, BadgeSize, game, real), key, out nickname, out caption);
    }

    /// <summary>
    /// Makes room for the buttons by widening the right inset of the text from 80 to 80 + 2 * 62 +
    /// 4 = 208, which cuts the text from 446 to 318 wide on a ribbon of 600.
    /// </summary>
    private static (Button Yes, Button No) WithAnswers(Banner banner)
    {
        var answers = Kit.Row(
            2,
            Kit.IconButton("Yes", "check", out var yes).Sized(AnswerSize),
            Kit.IconButton("No", "cross", out var no).Sized(AnswerSize));
        // The ribbon's own picture also starts to take the pointer, so a press that narrowly
        // misses a button lands on the banner and not on what lies beneath.
        banner.RectNode.With(answers.Anchored(Anchor.Right, -TextArea.Right + 4, 2));
        banner.Get<Image>().TakesPointer = true;
        ((RectNode)banner.Node.Child("Lines")).Stretched(TextArea with { Right = TextArea.Right + 2 * AnswerSize + 4 });
        return (yes, no);
    }

    private sealed record Face(Node GameObj, Image GameIco, Node RealObj, Image RealIco);
}
