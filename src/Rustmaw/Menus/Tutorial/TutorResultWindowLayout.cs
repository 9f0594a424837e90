/*
 * Builds the window that TutorResultWindow opens over the tutorial race, registered under that
 * class's Name so that its Create finds this template by the same constant. The buttons get no
 * click handlers here; Create binds them after the build.
 */
namespace Rustmaw;

public static class TutorResultWindowLayout
{
    [Template(TutorResultWindow.Name)]
    public static Node Window()
    {
        var window = Kit.Window(
            "TUTORIAL",
            620,
            350,
            Kit.Row(
                    18,
                    Kit.Icon("car", 110).Rocking(8, 1.8f),
                    Kit.Label("Ready for real rivals, or one more lap of the tutorial?", TextStyle.Heading with { Wraps = true })
                        .Sized(380, 110))
                .Anchored(Anchor.Top, 0, -24),
            Kit.Row(
                    16,
                    Kit.Button("Restart", "DRIVE AGAIN", Hue.Rust, out var restart).Sized(240, 68),
                    Kit.Button("Rase", "RACE", Hue.Green, out var race).Sized(240, 68).Pulsing(0.04f))
                .Anchored(Anchor.Bottom, 0, 8));
        // Starts inactive because ShowWin returns at once on an active node, and would then never
        // stop the race.
        return Kit.Screen(TutorResultWindow.Name, HudLayout.Order + 50, Kit.Dim().As(out var dim), window).Inactive()
            .With(new Motion().Fade(dim).Pop(window).OnActivation())
            .With(new TutorResultWindow { Rase = race, Restart = restart });
    }
}
