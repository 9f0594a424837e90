/*
 * Builds the bar that comes down from the top of the screen, with its two pages, the leagues'
 * practice button, the lobby's variant and the leaderboards tab. The methods return nodes, buttons
 * and animators, which TopPanelLayout passes to TopPanel_Controller; the controller then moves the
 * parts by setting flags on the animators. Positions are fixed numbers that must fit those in
 * PlayerPanesLayout and GaragePanesLayout, whose parts share the same strip. PlayerPanesLayout
 * also builds on Bar, Seam, Marker and Dropping from here.
 */
using static Rustmaw.TopPanel_Controller;
using static Rustmaw.TopPanelLayout;

namespace Rustmaw;

/// <summary>The iron bar itself, and the buttons on it that lead somewhere.</summary>
public static class TopBarLayout
{
    /// <summary>The height of the bar's face, above its striped edge.</summary>
    public const float FaceHeight = 60;

    /// <summary>From the bar's right end, the room of the currencies.</summary>
    public const float MoneyWidth = 438;

    private const float ButtonSide = 60;
    private const float BackWidth = 84;

    /// <summary>A caption shares the bar with the profile, the energy cells or the practice button, or has it alone.</summary>
    public static float CaptionWidth(string key) => key switch
    {
        "PLAYER INFO" => 116 + PlayerPanesLayout.CaptionRoom,
        "GARAGE" or "LEAGUES" => 170,
        _ => 480,
    };

    public static LeftPaneParts LeftPane()
    {
        var mainPage = Kit.Layer("MainPage",
            Square("SettingsBtn", "gear", 0, out var settings),
            Square("DailyBtn", "calendar", 1, out var daily),
            Square("AchievementsBtn", "cup", 2, out var achievements).With(Marker(out var marker)),
            Seam().Anchored(Anchor.TopLeft, 198));
        var backPage = BackPage("BackBtn", out var back, out var caption);

        var practice = Kit.Button("PracticeBtn", Hue.Cyan, out var practiceButton,
                Kit.Icon("flag", 34).Anchored(Anchor.Left, 24, 3),
                Kit.Label("PRACTICE", TextStyle.Caption).Stretched(new Insets(62, 8, 24, 13)))
            .Sized(250, 56).Anchored(Anchor.TopLeft, 320, -2);
        // Starts inactive: DelayLeaguesBut switches it on before dropping it in, and off again
        // PageDelay after sending it away.
        var leagues = Kit.Layer("LeaguesBar", practice).Inactive().With(Dropping(practice), out var leaguesAnim);

        var bar = Bar().With(mainPage, backPage, leagues);
        // One animator runs three motions side by side: IsOn lowers the whole bar, while MainPage
        // and BackPage slide the pages in from the left. TurnPage sets those two to opposite
        // values. The constant needs its class name here, because BackPage alone means the method
        // below.
        var root = Kit.Layer("LeftPane", bar).With(
            Motions.Together(
                new Motion().Slide(bar, 0, BarHeight).Machine(IsOn),
                new Motion().Slide(mainPage, -120, 0).Machine(MainPage),
                new Motion().Slide(backPage, -120, 0).Machine(TopPanel_Controller.BackPage, BackPageShown)),
            out var pages);
        return new(root, pages, settings, daily, achievements, marker, back, caption, leaguesAnim, practiceButton);
    }

    public static LobbyBarParts LobbyBar()
    {
        var bar = Bar().With(BackPage("BackLobbyBtn", out var back, out var caption));
        // The motion plays on activation, so the lobby's bar needs no flag and returns no
        // animator. Its bottom shade is returned apart from the root, since it goes on the
        // windows' screen and not on the bar's.
        var root = Kit.Layer("LobbyBar", bar).Inactive().With(new Motion().Slide(bar, 0, BarHeight).OnActivation());
        return new(root, Kit.Picture("top-panel/shade").AlongEdge(Side.Bottom, 90).Inactive(), back, caption);
    }

    public static RectNode LeaderboardsButton(out Button button, out Animator anim)
    {
        // The tab's right edge stands 436 from the screen's right, so it overlaps by 2 the
        // currencies' pane, which is 438 wide.
        var tab = Kit.Plate("top-panel/tab", out _).Anchored(Anchor.TopRight, -MoneyWidth + 2).With(
            Kit.Button("LeaderboardsBtn", Hue.Rust, out button,
                    Kit.Icon("crown", 44).Anchored(Anchor.Left, 16, 4).Turned(10),
                    Kit.Label("LEADERBOARDS", TextStyle.Caption).Stretched(new Insets(62, 8, 32, 14)))
                .Sized(234, 66).At(0, 2));
        return Kit.Layer("Leaderboards", tab).With(Dropping(tab), out anim).With(new TutorialBtnTournamelntOff { anim = anim });
    }

    /// <summary>Lets a part of the bar come down from above the screen while "is_ON" is set.</summary>
    public static Animator Dropping(Node part) => new Motion().Slide(part, 0, BarHeight).When(IsOn);

    /// <summary>The dot on a button's corner that says something is waiting behind it.</summary>
    public static RectNode Marker(out Animator anim)
    {
        // The pulse works on the badge and the pop on the layer around it, so the two motions do
        // not drive the same node.
        var dot = Kit.Layer("Dot", Kit.Badge(out var sign).Pulsing(0.16f));
        sign.Value = "!";
        return Kit.Box("Marker", 26, 26, dot).Anchored(Anchor.TopRight, 4, -1).With(new Motion().Pop(dot).When(IsOn), out anim);
    }

    public static RectNode Seam() => Kit.Picture("top-panel/seam");

    /// <summary>A length of the bar, as wide as its parent.</summary>
    public static RectNode Bar() => Kit.Plate("top-panel/bar", out _).AlongEdge(Side.Top, BarHeight)
        .With(Kit.Picture("kit/hazard").AlongEdge(Side.Bottom, BarHeight - FaceHeight + 2));

    /// <summary>
    /// Places count from 0 and lie 63 apart, which puts the left edges at 8, 71 and 134. The third
    /// square ends at 194, just short of the seam at 198.
    /// </summary>
    private static RectNode Square(string name, string icon, int place, out Button button) =>
        Kit.IconButton(name, icon, out button).Sized(ButtonSide).Anchored(Anchor.TopLeft, 8 + place * (ButtonSide + 3));

    /// <summary>
    /// The caption starts at X 104. At the garage's width of 170 it ends at 274, before the energy
    /// cells at 290; at 188, beside the profile, it ends at 292, before that pane at 294.
    /// SetCaption changes the left pane's width with the key.
    /// </summary>
    private static RectNode BackPage(string buttonName, out Button back, out Text caption) => Kit.Layer("BackPage",
        Kit.IconButton(buttonName, "arrow-left", out back, Hue.Rust).Sized(BackWidth, ButtonSide).Anchored(Anchor.TopLeft, 8),
        Kit.Label(TextStyle.Title.Left with { Wraps = true }, out caption).Named("Caption")
            .Sized(CaptionWidth(""), FaceHeight - 10).Anchored(Anchor.TopLeft, BackWidth + 20, -4));

    public sealed record LeftPaneParts(
        Node Root, Animator Pages, Button Settings, Button Daily, Button Achievements, Animator AchievementsMarker, Button Back,
        Text Caption, Animator Leagues, Button Practice);

    public sealed record LobbyBarParts(Node Root, Node BottomShade, Button Back, Text Caption);
}
