/*
 * Builds the node tree of the race HUD and connects it to its view. Screen() makes the sections in
 * turn, and the builders hand back through out parameters the components that are needed later.
 * These are gathered in one HUD_View on the screen node, next to the animator that brings the
 * sections in. The corner with its clock, end notice and boosters is built here, while the other
 * layout classes supply the rest. No state is kept between calls.
 */
namespace Rustmaw;

/// <summary>The scene that lies over a race. The middle of the left and right edges is kept free for the race chat.</summary>
public static class HudLayout
{
    public const string Name = "scene07_HUD";
    /// <summary>
    /// MessagesLayout.NoFuel gives its own screen the same order, so a change here moves that
    /// notice as well.
    /// </summary>
    public const int Order = 100;

    private const float Margin = 14;

    [Scene(Name)]
    public static Node[] Hud() => [Screen()];

    private static RectNode Screen()
    {
        var positions = StandingsLayout.Positions().Anchored(Anchor.TopLeft, Margin, -Margin);
        var bar = StandingsLayout.Bar(out var course, out var covered, out var marker, out var check)
            .Anchored(Anchor.Top, -8, -26);
        // The clock and the end notice share one spot, and both start inactive. Their 86 clears
        // the pause button: 14 of margin, 64 of width and a gap of 8. The button ends 12 + 66 = 78
        // below the top, so the boosters at 90 leave 12 free.
        var corner = Kit.Layer(
            "Corner",
            Clock(out var clock, out var time).Anchored(Anchor.TopRight, -86, -12),
            EndNotice(out var notice).Anchored(Anchor.TopRight, -86, -12).As(out var endFrame),
            Kit.IconButton("PauseBut", "pause", out var pause).Sized(64, 66).Anchored(Anchor.TopRight, -Margin, -12),
            Boosters(out var boosters).Anchored(Anchor.TopRight, -Margin, -90));
        var controls = Kit.Layer(
            "Controls", ControlsLayout.Hand(isLeft: false, out var right), ControlsLayout.Hand(isLeft: true, out var left));
        var notices = Kit.Layer(
            "Notices",
            MessagesLayout.Stack(out var messages),
            MissionLayout.Box(out var mission).Anchored(Anchor.Bottom, 0, 20),
            CountdownLayout.Lights(out var countdown).Anchored(Anchor.Top, 310, -96));
        // The hints are given the very buttons that the two hands hold, so both hands must be
        // built before this.
        var hints = TutorialLayout.Hints(
            [right.RotBackBut, right.RotFrontBut, right.TurboBut, left.RotBackBut, left.RotFrontBut, left.TurboBut]);
        // The emoji menu goes with the rest at the finish: the results have a chat of their own, and it would stand over
        // their shade as a button that belongs to nothing.
        var chat = ChatHudLayout.Menus();
        // Y grows upwards, so each offset points past the nearest edge: the standings to the left,
        // the bar and the corner up, the controls down. The pause panel is left out because it has
        // an animator of its own.
        var entrance = new Motion()
            .Slide(positions, -240, 0).Slide(bar, 0, 90).Slide(corner, 0, 90).Slide(controls, 0, -170).Fade(notices).Fade(chat);

        return Kit.Screen("HUD", Order, positions, bar, corner, controls, chat, notices, hints, PauseLayout.Panel(out var panel))
            .With(entrance.When(HUD_View.IsOn), out var animator)
            .With(new HUD_View
            {
                HUDAnim = animator,
                messagesManager = messages,
                Right = right,
                Left = left,
                PauseObj = pause.Node,
                PauseBut = pause,
                PausePanel = panel,
                Boosters = boosters,
                StartTimerAnim = countdown,
                MissionBox = mission,
                Clock = clock,
                TimerText = time,
                EndGameFrame = endFrame,
                TimerToEndGameText = notice,
                ProgresSlider = marker,
                CheckSlider = check,
                Course = course,
                Covered = covered,
            });
    }

    private static RectNode Clock(out CanvasGroup group, out Text time) => Kit.Picture("hud/plates#clock")
        .Named("Clock").Inactive()
        .With(Kit.Label(TextStyle.Title.Left with { Size = 26 }, out time).Sized(156, 40).Anchored(Anchor.Left, 56, -2))
        .With(new CanvasGroup(), out group);

    private static RectNode EndNotice(out Text text)
    {
        // The flag ends at 12 + 46 = 58, so the wrapped text starts at 62.
        var sign = Kit.Picture("hud/plates#notice").With(
            Kit.Icon("flag", 46).Anchored(Anchor.Left, 12).Rocking(6, 0.8f),
            Kit.Label(TextStyle.Caption with { Wraps = true }, out text).Stretched(new Insets(62, 7, 16, 10)));
        // The motion belongs to the outer box but pops the sign inside it, so activating
        // EndGameFrame is enough to play it.
        return Kit.Box("EndGameFrame", sign.Size.X, sign.Size.Y, sign).Inactive().With(new Motion().Pop(sign).OnActivation());
    }

    private static RectNode Boosters(out BoostersStrip strip)
    {
        var (nitro, money, xp) = (Booster("hud/nitro-bolt"), Booster("icons/ruby"), Booster("icons/star"));
        var row = Kit.Row(4, nitro, money, xp).Anchored(Anchor.Right);
        // This animator is separate from the one on the screen, so the row has its own IsOn flag
        // and can slide while the corner stays put.
        return Kit.Box("Boosters", 180, 56, row)
            .With(new Motion().Slide(row, 120, 0).When(HUD_View.IsOn), out var animator)
            .With(strip = new() { BonusesAnim = animator, Bonus_X2Nitro = nitro, Bonus_X2Money = money, Bonus_X2XP = xp });
    }

    private static RectNode Booster(string art)
    {
        var factor = Kit.Label(TextStyle.Number, out var text).Sized(32, 24).Anchored(Anchor.BottomRight, 2, -3);
        text.Value = "x2";
        return Kit.Picture("hud/plates#booster").With(Kit.Picture(art).Sized(34).At(0, 1), factor);
    }
}
