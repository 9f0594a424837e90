/*
 * Builds a spinning blade on one leg, with sparks that fly without a break from its upper left. A
 * single trigger circle of the blade's radius serves the drag, the burst and the crash sound, so
 * the blade has no solid collider.
 */
using static Rustmaw.TrackEffects;
using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>A spinning blade that takes the speed out of a car that touches it.</summary>
public sealed class SawPlacement : Placement
{
    private const float Radius = 3, Drag = 2.2f;

    protected override (float, float)? Footprint => (X - Radius, X + Radius);

    public override Node Build(Track track)
    {
        var root = Root(track, "Saw");
        return root
            .With(Leg(track, root, Vector2.Zero), Picture("hazards#saw").Spinning(-0.7f))
            .With(new Node("Sparks").At(-2, 2).With(Sparks()))
            .With(Effect(Debris(14, 2, "spark", "nut")).As(out var bite))
            .With(Reach(Radius), new AreaEffector { Drag = Drag }, new Explosion { ParticleObj = bite })
            .With(Hum(Audio.Action.OnSawCircle), PlayerSound(Audio.Action.OnMetalCrasher1));
    }
}
