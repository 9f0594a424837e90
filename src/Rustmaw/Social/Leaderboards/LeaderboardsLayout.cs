/*
 * Builds the whole leaderboards window and passes its parts to a Leaderbords_Controller, which
 * fills and switches them later. Build puts the king's column and the right side together; Tab
 * makes the four tab buttons, Board a scrolling list, and Row a player's line with its
 * Leaderbords_PlayerPanel. FreePlace and Counter supply smaller pieces. Parts that depend on
 * loaded data start inactive. Animator parameters and one state name come from the controller's
 * constants, so the two classes must change together.
 */
using System.Globalization;
using static Rustmaw.Leaderbords_Controller;

namespace Rustmaw;

/// <summary>The leaderboards: the king and the day's countdown on the left, the four boards on the right.</summary>
public static class LeaderboardsLayout
{
    /// <summary>
    /// Width of the tab row, from which other sizes follow: the right side is 830 + 24 = 854 wide
    /// and a player's row 830 - 48 = 782.
    /// </summary>
    private const float RowWidth = 830;
    private const float RowHeight = 66;
    private const float BoardsTop = 58;
    private const float BoardsBottom = 6;
    private const float FrameHeight = 600;

    public static RectNode Build(out Leaderbords_Controller leaderboards)
    {
        var crown = Kit.Icon("crown", 64).Named("KingCrown").Anchored(Anchor.Top, 0, -6).Rocking();
        // Two pictures in the same spot, one for a game avatar and one for the player's own; the
        // second starts hidden.
        var kingGame = Kit.Avatar(150, out var kingAvatar).Named("KingAvatar").Anchored(Anchor.Top, 0, -62);
        var kingReal = Kit.Avatar(150, out var kingAvatarReal).Named("KingAvatarReal").Anchored(Anchor.Top, 0, -62).Inactive();
        var kingName = Kit.Label(TextStyle.Heading, out var kingNameText).Sized(240, 34).Anchored(Anchor.Top, 0, -220);
        var kingCaption = Kit.Sign("KING", 170, Hue.Ember).Anchored(Anchor.Top, 0, -274);
        var reset = Kit.Picture("kit/inset").Named("DayReset").Sized(240, 96).Anchored(Anchor.Bottom, 0, 14).With(
            Kit.Label("NEW DAY IN", TextStyle.Caption).Sized(230, 28).Anchored(Anchor.Top, 0, -10),
            Kit.Icon("clock", 34).Anchored(Anchor.Left, 22, -14),
            Kit.Label(TextStyle.Number with { Size = 30 }, out var dayText).Sized(160, 40).Anchored(Anchor.Center, 16, -14));
        // Groups what belongs to a present king, so that the controller can switch it through
        // KingObj while podium, caption and countdown remain.
        var throne = Kit.Layer("Throne", crown, kingGame, kingReal, kingName);

        // The king stands on a lit podium, which waits empty under a dim crown while there is none.
        var podium = Kit.Picture("leaderboards/podium").Named("Podium").Anchored(Anchor.Top, 0, 0);
        // Spans 96 to 200 from the top, which lies within the 62 to 212 that the king's picture
        // takes up.
        var vacant = Kit.Icon("crown-lost", 104, out var vacantLook).Named("Vacant").Anchored(Anchor.Top, 0, -96);
        vacantLook.Color = Palette.Mist with { A = 0.55f };
        var king = Kit.Box("King", 250, 500, podium, vacant, throne, kingCaption, reset).Anchored(Anchor.Left, 36, -10);

        // The index carries the meaning: 0 is the day, 1 friends, 2 the world, 3 the hall of fame.
        // The controller's buttons and animators are picked by these numbers below, so reordering
        // the keys means reordering them too. The array size must also match the number of keys.
        var tabs = new (string Key, RectNode Node, Button Button, Animator Anim)[4];
        string[] keys = ["DAILY", "FRIENDS", "WORLD", "HALL OF FAME"];
        for (var i = 0; i < keys.Length; i++)
            tabs[i] = Tab(keys[i]);
        var tabRow = Kit.Row(6, [.. tabs.Select(tab => tab.Node)]).Sized(RowWidth, 54).Anchored(Anchor.Top, 0, 0);

        // Each board yields three things for the controller: a template row, the player's own row,
        // and the list whose content and viewport it needs.
        var daily = Board("Daily", out var dailyPanel, out var dailyOwn, out var dayList);
        var friends = Board("Friends", out var friendPanel, out var friendOwn, out var friendList);
        var world = Board("World", out var globalPanel, out var globalOwn, out var globalList);
        var fame = Board("Fame", out var famePanel, out var fameOwn, out var fameList, isFame: true);
        // An empty day shows the cup over the three places that are still free.
        var empty = Kit.Label("Win a league race today to enter the tournament!", TextStyle.Body)
            .Named("DailyText").Sized(520, 80).Anchored(Anchor.Center, 0, 60).Inactive()
            .With(Kit.Box("Cup", 170, 130, Kit.Tinted("kit/rays", Palette.Brass with { A = 0.16f }).Sized(360).Spinning(20),
                    Kit.Tinted("kit/glow", Palette.Brass with { A = 0.45f }).Sized(200), Kit.Icon("cup", 110))
                .At(0, 100))
            .With(Kit.Column(8, FreePlace(1, Palette.Brass), FreePlace(2, Palette.Mist), FreePlace(3, Palette.Ember)).At(0, -170));
        // Lies in the same area as the boards and waits hidden until the controller shows it.
        var loading = Kit.Picture("kit/spinner").Named("Loading").Sized(64).Anchored(Anchor.Center, 0, 40).Spinning(1).Inactive();
        // A separate row for the player, outside the scrolling lists and fixed to the bottom of
        // the right side. PinnedRowRoom gets two bottoms for the boards, 6 and 66 + 8 = 74; the
        // larger one clears this 66 high row with 8 to spare.
        var max = Row("MaxPlayerPanel", RowKind.Own, out var maxPanel).Anchored(Anchor.Bottom, 0, 0).Inactive();
        // One animator with four independent machines, each fading and switching its own board by
        // its own parameter. The hall of fame goes by _is_TOP_cash. Setting one parameter does not
        // clear the others, so changing boards takes one off and one on.
        var screens = Motions.Together(
            [.. new[] { (daily, _is_DAY_cash), (friends, _is_FRIENDS_cash), (world, _is_WORLD_cash), (fame, _is_TOP_cash) }
                .Select(screen => new Motion().Fade(screen.Item1).Switch(screen.Item1).Machine(screen.Item2))]);
        // A taller screen makes the window and its boards taller, so that they show more rows.
        var boards = Kit.Picture("kit/inset").Named("Boards").Stretched(new Insets(Top: BoardsTop, Bottom: BoardsBottom))
            .With(daily, friends, world, fame, empty, loading).With(screens)
            .With(new PinnedRowRoom { Pinned = max, Bottom = BoardsBottom, PinnedBottom = RowHeight + 8 });
        // The boards start 58 from the top, which leaves 4 below the 54 high tab row.
        var right = new RectNode("Right").With(tabRow, boards, max).AlongEdge(Side.Right, RowWidth + 24, new Insets(Top: 44, Right: 36, Bottom: 36));

        // The frame is designed 600 high; the limit passed for its growth is the canvas height
        // less the top bar.
        var frame = Kit.GrowingTall(Kit.Frame(1180, FrameHeight, king, right).Named("LeaderboardsWindow"), Canvas.LayoutSize.Y - TopPanelLayout.BarHeight);
        var show = new Motion().Pop(frame).Switch(frame).When(_is_ON_cash);
        // The layouts are fetched from each list's content, so a list built without a ColumnLayout
        // or a viewport would not work here.
        leaderboards = new Leaderbords_Controller
        {
            ShowAnim = show,
            DayBut = tabs[0].Button,
            FriendsBut = tabs[1].Button,
            GlobalBut = tabs[2].Button,
            FameBut = tabs[3].Button,
            DayButAnim = tabs[0].Anim,
            FriendsButAnim = tabs[1].Anim,
            GlobalButAnim = tabs[2].Anim,
            FameButAnim = tabs[3].Anim,
            KingAvatarObj = kingGame,
            KingAvatar = kingAvatar,
            KingAvatarRealObj = kingReal,
            KingAvatarReal = kingAvatarReal,
            KingName = kingNameText,
            KingObj = throne,
            ScrinsAnim = screens,
            DailyTextObj = empty,
            MaxPlayerPanel = maxPanel,
            DailyPanel = dailyPanel,
            DailyMEPanel = dailyOwn,
            FriendPanel = friendPanel,
            FriendMEPanel = friendOwn,
            GlobalPanel = globalPanel,
            GlobalMEPanel = globalOwn,
            FamePanel = famePanel,
            FameMEPanel = fameOwn,
            DayLayout = dayList.Content.Get<ColumnLayout>(),
            DayRact = dayList.Viewport!,
            FriendLayout = friendList.Content.Get<ColumnLayout>(),
            FriendRact = friendList.Viewport!,
            GlobalLayout = globalList.Content.Get<ColumnLayout>(),
            GlobalRact = globalList.Viewport!,
            FameLayout = fameList.Content.Get<ColumnLayout>(),
            FameRact = fameList.Viewport!,
            dayTexts = [dayText],
            Loading = loading,
        };
        // The controller and the show motion sit on the outer layer, because the motion switches
        // the frame itself.
        return Kit.Layer("Leaderboards", frame).With(leaderboards, show);
    }

    /// <summary>A tab whose animator is on while it is not the chosen one.</summary>
    private static (string, RectNode, Button, Animator) Tab(string key)
    {
        // The plate of an unchosen tab, stretched over the selected one. Fading it in makes the
        // tab look idle, and fading it out reveals the selected look.
        var idle = Kit.Plate("kit/tab", out _).Named("Idle").Stretched();
        var node = Kit.Plate("kit/tab-selected", out _).Named($"{key}Tab").Sized(190, 54)
            .With(idle, Kit.Label(key, TextStyle.Caption with { Size = 18 }).Stretched(new Insets(14, 6, 14, 8)))
            .With(new Button(), out var button);
        // Only the idle plate is animated; the selected plate beneath stays as it is.
        var look = new Motion().Fade(idle);
        const string coming = "coming", shown = "shown", going = "going";
        // Off rests at the end of the fade-out and on at the end of the fade-in, with coming and
        // going as the fades between. A change in mid-fade turns straight round: going leads to
        // coming when the parameter is set again, without passing through the off state. The off
        // state bears the controller's constant as its name, while the other three names are
        // local.
        var anim = Motions.Together(new StateMachine()
            .State(_controll_btn_OFF_cash, look.Out.Ending)
            .State(coming, look.In, then: shown)
            .State(shown, look.In.Ending)
            .State(going, look.Out, then: _controll_btn_OFF_cash)
            .Go([_controll_btn_OFF_cash, going], coming, When.On(_is_ON_cash))
            .Go([shown, coming], going, When.Off(_is_ON_cash)));
        return (key, node.With(anim), button, anim);
    }

    /// <summary>
    /// The plain row is handed out as the template and the other as the player's own, both
    /// inactive. The board is inactive as well until the screens motion switches it on.
    /// </summary>
    private static RectNode Board(
        string name, out Leaderbords_PlayerPanel template, out Leaderbords_PlayerPanel own, out ScrollView list, bool isFame = false) =>
        Kit.List(name, out list,
            Row($"{name}Row", RowKind.Plain, out template, isFame).Inactive(),
            Row($"{name}Own", RowKind.Own, out own, isFame).Inactive())
        .Stretched(new Insets(12, 12, 12, 12)).Inactive();

    /// <param name="isFame">The hall of fame counts crowns alone.</param>
    private static RectNode Row(string name, RowKind kind, out Leaderbords_PlayerPanel panel, bool isFame = false)
    {
        // The columns are placed by hand from the left edge: place 10 to 66, picture 72 to 126,
        // name 134 to 320. Widening one means moving those after it.
        var place = Kit.Label(TextStyle.Heading with { Size = 26 }, out var placeText).Sized(56, 40).Anchored(Anchor.Left, 10, 0);
        // Takes nearly the same spot as the place number and starts hidden.
        var top = Kit.Icon("crown", 44).Named("DailyTop").Anchored(Anchor.Left, 16, 2).Inactive();
        var game = Kit.Avatar(54, out var avatar).Named("AvatarGame").Anchored(Anchor.Left, 72, 0);
        var real = Kit.Avatar(54, out var avatarReal).Named("AvatarReal").Anchored(Anchor.Left, 72, 0).Inactive();
        var nameText = Kit.Label(TextStyle.Caption.Left, out var playerName).Sized(186, 28).Anchored(Anchor.Left, 134, 9);
        var country = Kit.Label(TextStyle.Note.Left, out var countryText).Sized(186, 18).Anchored(Anchor.Left, 134, -16);

        // The crown as a prize of the day, hidden at first and apart from the crown counter
        // further right, which has its own text.
        var crownPrize = Counter("crown", 58, out var crownReward).Named("DailyCrownReward").Anchored(Anchor.Left, 326, 0).Inactive();
        var token = Counter("token", 92, out var tokenText).Named("RewardToken").Anchored(Anchor.Left, 386, 0).Inactive();
        // Shares its position with the token prize, which works because a daily place pays either
        // tokens or rubies, as RewardOf decides.
        var ruby = Counter("ruby", 92, out var rubyText).Named("RewardRuby").Anchored(Anchor.Left, 386, 0).Inactive();

        // The counters follow closely: crowns 486 to 544, cars to 610, rank 612 to 678, cups 680
        // to 772. That leaves 10 free in a row of 782.
        var crowns = Counter("crown", 58, out var crownCounter).Anchored(Anchor.Left, 486, 0);
        var cars = Counter("car", 66, out var carsCounter).Anchored(Anchor.Left, 544, 0);
        var rank = Kit.Box("RankColumn", 66, 40, Counter("medal", 66, out var rankText)).Anchored(Anchor.Left, 612, 0);
        var cups = Counter("cup", 92, out var cupsText).Anchored(Anchor.Left, 680, 0);
        // Hidden rather than left out, so that the panel below gets all its texts for the hall of
        // fame too.
        cars.Active = rank.Active = cups.Active = !isFame;
        // A lower limit for the text size, so that long names and countries do not become
        // unreadably small.
        playerName.MinSize = countryText.MinSize = 14;

        var row = Kit.ListRow(kind, place, top, game, real, nameText, country, crownPrize, token, ruby, crowns, cars, rank, cups)
            .Named(name).Sized(RowWidth - 48, RowHeight);
        // Holds references only; values are written to the panel when a player is put into the
        // row.
        panel = new Leaderbords_PlayerPanel
        {
            PlaceNum = placeText,
            AvatarGameObj = game,
            Avatar = avatar,
            AvatarRealObj = real,
            AvatarReal = avatarReal,
            PlayerName = playerName,
            Country = countryText,
            RewardRubyObj = ruby,
            RewardRubyText = rubyText,
            RewardTokenObj = token,
            RewardTokenText = tokenText,
            CrownReward = crownReward,
            CrownCounter = crownCounter,
            CarsCounter = carsCounter,
            Rank = rankText,
            Cups = cupsText,
            DailyTop = top,
            DailyCrownReward_Obj = crownPrize,
        };
        return row.With(panel);
    }

    /// <summary>A faded row of the daily board that nobody holds yet.</summary>
    private static RectNode FreePlace(int place, Color medal)
    {
        // Place number and question mark are set right here, as no panel or controller fills these
        // rows afterwards.
        var number = Kit.Label(TextStyle.Heading with { Size = 26, Color = medal }, out var placeText).Sized(48, 40).Anchored(Anchor.Left, 12, 0);
        placeText.Value = place.ToString(CultureInfo.InvariantCulture);
        var ring = Kit.Picture("kit/avatar-ring").Sized(44).Anchored(Anchor.Left, 66, 0)
            .With(Kit.Label(TextStyle.Heading with { Color = Palette.Mist }, out var unknown).Stretched());
        unknown.Value = "?";
        // Blank bars stand where a name and a cup count would be. The group dims the row to 0.55
        // and lets the pointer through, so it does not react like a real entry.
        return Kit.ListRow(RowKind.Plain, number, ring,
                Kit.Tinted("kit/bar-track", Palette.Iron).Sized(300, 18).Anchored(Anchor.Left, 124, 0),
                Kit.Icon("cup", 28).Anchored(Anchor.Right, -96, 0),
                Kit.Tinted("kit/bar-track", Palette.Iron).Sized(60, 18).Anchored(Anchor.Right, -24, 0))
            .Named("FreePlace").Sized(680, 52).With(new CanvasGroup { Alpha = 0.55f, BlocksPointer = false });
    }

    /// <summary>
    /// The label starts 30 from the left, past the 26 wide icon, and gets the rest of the width: 58
    /// leaves 28 for the number and 92 leaves 62. A width of 30 or less would leave no room for it.
    /// </summary>
    private static RectNode Counter(string icon, float width, out Text value) => Kit.Box($"{icon}Column", width, 40,
        Kit.Icon(icon, 26).Anchored(Anchor.Left, 0, 0),
        Kit.Label(TextStyle.Number.Left, out value).Sized(width - 30, 28).Anchored(Anchor.Left, 30, 0));
}
