/*
 * Assembles the animated backdrop from layers of one drawing, picked by the name after the #.
 * Clouds, hook and eyes each get a motion of their own over the still scene, with embers added
 * last, and CoverParent sits on the whole so that the parts keep their places relative to each
 * other.
 */
namespace Rustmaw;

/// <summary>The scrapyard at sunset behind the preloader.</summary>
internal static class BootScenery
{
    private const string Backdrop = "boot/backdrop";

    /// <summary>Places are measured from the middle of the drawing, which is large enough for 4:3 and for 21:9.</summary>
    public static RectNode Build()
    {
        var clouds = Kit.Picture($"{Backdrop}#clouds").At(0, 310);
        var eyes = Kit.Picture($"{Backdrop}#eyes", out var glare).At(440, 46);
        var hook = Kit.Picture($"{Backdrop}#hook", out var load).At(-332, 202);
        // Taken from the sprite, not repeated as numbers; the picture must therefore have one.
        hook.Pivot = load.Sprite!.Pivot;
        // Leaves room for the swing of 0.35 below, as 0.65 + 0.35 is exactly 1.
        glare.Alpha = 0.65f;
        return Kit.Picture($"{Backdrop}#scene")
            .With(
                clouds.Swinging<RectNode, Node>(clouds, Property.X, 60, 36),
                hook.Rocking(3.5f, 4.2f),
                eyes.Swinging<RectNode, Graphic>(glare, Property.Alpha, 0.35f, 2.6f),
                Embers().At(0, -200))
            .With(new CoverParent());
    }

    /// <summary>
    /// At 12 a second and 3 to 6 seconds of life, about 54 embers are in the air; Prewarm has them
    /// there from the start.
    /// </summary>
    private static RectNode Embers() => new RectNode("Embers").With(new ParticleSystem
    {
        Sprites = [Art.Sprite("kit/glow")],
        Colors = [Palette.Ember, Palette.Brass, Palette.Rust],
        Blend = BlendMode.Additive,
        SortingOrder = 1,
        WorldSpace = false,
        Prewarm = true,
        Rate = 12,
        Shape = EmitterShape.Box(1680, 120),
        Direction = (60, 100),
        Speed = (30, 80),
        Lifetime = (3, 6),
        Size = (10, 22),
        SizeOverLife = new Curve((0, 0), (0.15f, 1), (1, 0)),
    });
}
