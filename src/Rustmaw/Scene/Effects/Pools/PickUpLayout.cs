/*
 * Builds the effect that Pool copies under the name TurboEffect: a ring that swells and fades
 * while a burst of sparks flies out, all within Seconds.
 */
namespace Rustmaw;

public static class PickUpLayout
{
    private const float Seconds = 0.6f;

    /// <summary>A flash around the car that has collected nitro. It switches itself off, which frees it for the pool.</summary>
    [Template(nameof(Pool.Effects.TurboEffect))]
    public static Node Flash()
    {
        var ring = new Node("Ring").With(new SpriteRenderer { Sprite = Art.Sprite("effects/ring"), Color = Palette.Nitro }, out var glow);
        var flash = new Node(nameof(Pool.Effects.TurboEffect)).With(ring).With(new ParticleSystem
        {
            Sprites = [Art.Sprite("kit/sparkle")],
            Bursts = [(0, 16)],
            Loop = false,
            WorldSpace = false,
            Speed = (12, 24),
            Drag = 3,
            Lifetime = (Seconds / 2, Seconds),
            Size = (1, 2),
            Colors = [Color.White, Palette.Nitro],
            SizeOverLife = Curve.Between(1, 0, Ease.In),
        });
        // The ring has faded by 0.42 s, but hiding waits until 0.6 s, the longest life of a spark
        // from the burst at 0, so that none is cut off.
        return flash.With(new Animator(new Clip()
            .Keys(ring, Property.Scale, (0, 0.8f), (Seconds, 3.4f, Ease.Out))
            .Keys(glow, Property.SpriteAlpha, (0, 1), (Seconds * 0.7f, 0))
            .Hide(flash, Seconds)));
    }
}
