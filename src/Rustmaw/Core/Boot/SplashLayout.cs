/*
 * Builds the splash screen's nodes and registers them under one name both as a scene and as a
 * template, which is how StartSplashWindow.instance can build the screen by name. Splash hands the
 * two covers and the logo's canvas group to StartSplashWindow, whose coroutine does the fading.
 */
namespace Rustmaw;

public static class SplashLayout
{
    public const string Name = "StartSplash";

    private static readonly Color NightBlue = Color.Hex(0x2B5C9E);

    [Scene(Name)]
    public static Node[] Scene() => [Splash()];

    [Template(Name)]
    public static Node Splash()
    {
        var (white, black) = (Kit.Solid(Palette.Ink), Kit.Solid(Color.Clear));
        var logo = Kit.Layer(
            "Korvane",
            Kit.Tinted("kit/glow", NightBlue with { A = 0.55f }).Sized(1000).At(0, 40),
            Twinkle(-236, 132, 26, 1.3f),
            Twinkle(214, 178, 18, 0.9f),
            Twinkle(262, 30, 30, 1.7f),
            Twinkle(-168, 20, 14, 1.1f),
            Kit.Picture("brand/korvane"));
        // The scale keys keep step with StartSplashWindow: its cover fade ends at 0.5, and three
        // LogoTime steps of 1 (in, hold, out) end at 3.5. Change the two together.
        return Kit.Screen(Name, 0, white, black, logo.With(new CanvasGroup(), out var group))
            .With(new Animator(new Clip().Keys<Node>(logo, Property.Scale, (0.5f, 0.88f), (3.5f, 1, Ease.Out))))
            .With(new StartSplashWindow { White = white.Get<Image>(), Black = black.Get<Image>(), Korvane = group });
    }

    private static RectNode Twinkle(float x, float y, float size, float period) =>
        Kit.Tinted("kit/sparkle", Palette.Brass).Sized(size).At(x, y).Pulsing(0.8f, period);
}
