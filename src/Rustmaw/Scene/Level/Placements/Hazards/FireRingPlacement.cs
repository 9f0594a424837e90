/*
 * Builds a hoop on two splayed legs, with flames spaced around an ellipse. The flames and the
 * hoop's pictures are split between two sorting layers, so that a car passes between the near half
 * and the far one. A trigger circle at the centre sets off a burst that is off until then.
 */
using static Rustmaw.TrackEffects;
using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>A burning hoop to jump through, which flares when the player does.</summary>
public sealed class FireRingPlacement : Placement
{
    private const int FlameCount = 14;

    private static readonly Vector2 Radii = new(2.1f, 6.25f);

    public override Node Build(Track track)
    {
        var root = Root(track, "FireRing");
        var foot = new Vector2(0, -Radii.Y);
        return root
            .With(Leg(track, root, foot, -2), Leg(track, root, foot, 2))
            .With(Picture("hazards#ring-back"), Picture("hazards#ring-front", layer: SortingLayers.Particles))
            .With([.. Enumerable.Range(0, FlameCount).Select(Flame)])
            .With(Effect(Debris(22, Radii.Y / 2, "flame", "spark")).As(out var flare))
            .With(Reach(Radii.X), new Explosion { ParticleObj = flare }, Hum(Audio.Action.OnFireInCircle));
    }

    // The left half of the hoop is the near one.
    private static Node Flame(int index)
    {
        // The half step keeps flames off the exact sides. Index 0 stands at 12.9 degrees with x
        // about 2.05, on the far half; index 5 at 141.4 degrees with x about -1.64, on the near
        // one.
        var place = Maths.Direction(360f * (index + 0.5f) / FlameCount) * Radii;
        return Picture("debris#flame", InFront, place.X < 0 ? SortingLayers.Particles : null)
            .At(place.X * 1.15f, place.Y + 0.5f).Scaled(1.1f).Pulsing(0.45f, 0.28f + 0.05f * (index % 4));
    }
}
