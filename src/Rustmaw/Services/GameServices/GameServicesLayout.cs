/*
 * Builds the game services window as two pages under one row of tabs: a list of achievements with
 * a counter, and a board with the player's own best score. Helper methods make the list row and
 * the board, and pass the parts that change at run time back through out parameters. Build then
 * gives those parts to GameServicesWindow, while each row's own parts go to a GameServicesRow.
 */
namespace Rustmaw;

/// <summary>The services' screen: a tab of achievements as the services keep them, and a tab of the best score.</summary>
public static class GameServicesLayout
{
    public const string Name = "GameServicesWindow";

    private const float Width = 940, Height = 600;
    /// <summary>
    /// Comes to 872: the tabs and the board take all of it, and a list row takes 20 less, 852.
    /// </summary>
    private const float PageWidth = Width - 68, RowHeight = 84, BadgeSize = 68;

    [Template(Name)]
    public static Node Build()
    {
        // The toggles come in the order of these titles and are read by index below, so reordering
        // the titles means swapping the indexes too.
        var tabs = Kit.Tabs(PageWidth, ["ACHIEVEMENTS", "LEADERBOARDS"], out var toggles).Anchored(Anchor.Top, 0, 0);

        var row = Row(out var rowPanel);
        var unlocked = Kit.Picture("kit/inset").Named("Unlocked").Sized(260, 40).Anchored(Anchor.TopRight, 0, -62).With(
            Kit.Icon("medal", 34).Anchored(Anchor.Left, 8, 0),
            Kit.Label("UNLOCKED", TextStyle.Caption.Left with { Size = 16, Color = Palette.Mist }).Sized(120, 26).Anchored(Anchor.Left, 48, 0),
            Kit.Label(TextStyle.Number.Right with { Size = 22 }, out var unlockedText).Sized(80, 30).Anchored(Anchor.Right, -14, 0));
        var signedIn = Kit.Label("KEPT ON THIS COMPUTER", TextStyle.Note.Left with { Size = 16 }).Sized(520, 30).Anchored(Anchor.TopLeft, 4, -66);
        // The top inset of 112 keeps the list under the counter, which starts 62 down and is 40
        // high, with 10 to spare.
        var list = Kit.List("ServiceAchievements", out _, row).Stretched(new Insets(0, 112, 0, 0));
        var achievements = Kit.Layer("AchievementsPage", signedIn, unlocked, list);

        // Starts inactive because both pages fill the same area; the achievements are the page
        // seen first.
        var leaderboard = Kit.Layer("LeaderboardPage", Board(out var avatar, out var playerName, out var best)).Inactive();

        var window = Kit.GrowingTall(Kit.Window("GAME SERVICES", Width, Height, out var close, tabs, achievements, leaderboard), Canvas.LayoutSize.Y);
        var shade = Kit.Dim();
        var anim = new Motion().Fade(shade).Pop(window).When(GameServicesWindow.IsOn);
        return Kit.Screen(Name, Overlays.GameServices, shade, window).With(anim).With(new GameServicesWindow
        {
            ShowAnim = anim,
            AchievementsTab = toggles[0],
            LeaderboardTab = toggles[1],
            AchievementsPage = achievements,
            LeaderboardPage = leaderboard,
            Row = rowPanel,
            UnlockedText = unlockedText,
            PlayerAvatar = avatar,
            PlayerName = playerName,
            BestScore = best,
            CloseBut = close,
        });
    }

    /// <summary>
    /// Makes one row and its panel: the row goes into the list, the panel to the window. Progress
    /// and the completed mark are both laid out at the right end, and the mark starts hidden, so a
    /// row is meant to show one or the other.
    /// </summary>
    private static RectNode Row(out GameServicesRow panel)
    {
        var badge = Kit.Box("Badge", BadgeSize, BadgeSize,
            Kit.Picture("kit/medal").Stretched(),
            Kit.Picture("icons/star", out var ico).Named("Ico").Sized(BadgeSize * 0.5f).At(0, 3));
        ico.KeepsAspect = true;
        // The badge starts at 20 and is 68 wide, so it ends at 88; the name starts at 68 + 36 =
        // 104, which leaves a gap of 16.
        var name = Kit.Label(TextStyle.Heading.Left with { Size = 22 }, out var nameText).Named("Name").Sized(300, 32)
            .Anchored(Anchor.Left, BadgeSize + 36, 0);

        // Bar, gap and number make 300 + 12 + 70 = 382, which ends 22 from the right edge and so
        // begins at 448 of 852, past the name's end at 404.
        var progress = Kit.Row(12,
            Kit.Bar(300, Hue.Cyan, out var fill, 26),
            Kit.Label(TextStyle.Number.Right with { Size = 22 }, out var percent).Named("Percent").Sized(70, 30))
            .Named("Progress").Anchored(Anchor.Right, -22, 0);
        var completed = Kit.Row(8,
            Kit.Icon("check", 40).Turned(-8),
            Kit.Label("COMPLETED", TextStyle.Heading with { Size = 20, Color = Palette.Acid }).Sized(150, 28))
            .Named("Completed").Anchored(Anchor.Right, -30, 0).Inactive();

        var node = Kit.ListRow(RowKind.Plain, badge.Anchored(Anchor.Left, 20, 0), name, progress, completed)
            .Named("ServiceAchievement").Sized(PageWidth - 20, RowHeight);
        // The panel is made after the node because Plate is the image on the node itself. The !
        // only quiets the compiler: if ListRow put no image there, Plate would be null.
        panel = new GameServicesRow
        {
            Ico = ico,
            Name = nameText,
            Fill = fill,
            Percent = percent,
            Progress = progress,
            Completed = completed,
            Plate = node.Get<Image>()!,
        };
        return node.With(panel);
    }

    /// <summary>The high-score board, where the player's own best stands under a trophy.</summary>
    private static RectNode Board(out Image avatar, out Text playerName, out Text best)
    {
        // The rays are 300 wide and the glow 240, so both reach beyond the 220 box, the rays by 40
        // on each side.
        var trophy = Kit.Box("Trophy", 220, 220,
            Kit.Tinted("kit/rays", Palette.Brass with { A = 0.35f }).Sized(300).Spinning(24),
            Kit.Tinted("kit/glow", Palette.Ember with { A = 0.5f }).Sized(240),
            Kit.Icon("cup", 150).Bobbing(5, 2.4f)).Anchored(Anchor.Top, 0, -130);

        var place = Kit.Icon("crown", 44).Anchored(Anchor.Left, 18, 2);
        var portrait = Kit.Avatar(58, out avatar).Anchored(Anchor.Left, 76, 0);
        var name = Kit.Label(TextStyle.Heading.Left, out playerName).Sized(300, 34).Anchored(Anchor.Left, 148, 0);
        // The cup ends at 8 + 38 = 46 and the number's area begins at 52, so a long score has 190
        // - 52 - 14 = 124 to fit in.
        var score = Kit.Picture("kit/inset").Named("BestScore").Sized(190, 48).Anchored(Anchor.Right, -22, 0).With(
            Kit.Icon("cup", 38).Anchored(Anchor.Left, 8, 1),
            Kit.Label(TextStyle.Number.Right with { Size = 26 }, out best).Stretched(new Insets(52, 4, 14, 6)));
        var own = Kit.ListRow(RowKind.Own, place, portrait, name, score).Named("OwnScore").Sized(640, 80).Anchored(Anchor.Top, 0, -370);
        // Added last but placed highest: the caption spans 92 to 120 down the page, the trophy 130
        // to 350 and the score row 370 to 450.
        var caption = Kit.Label("HIGH SCORE", TextStyle.Caption with { Color = Palette.Mist }).Sized(400, 28).Anchored(Anchor.Top, 0, -92);
        // As high as the page at 1280×720, and in the middle of a taller one.
        return Kit.Box("Board", PageWidth, Height - Kit.WindowInsets.Total.Y, trophy, own, caption);
    }
}
