/*
 * Builds a beam and, over its middle half, a trigger for the first car. The trigger's ElevatorObj
 * holds the beam's body, and its burst throws bits of the beam's material.
 */
using static Rustmaw.TrackEffects;
using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>A beam that gives way under the first car, and is gone for those behind.</summary>
public sealed class SinkingPlacement : BeamPlacement
{
    public override Node Build(Track track)
    {
        // Being kinematic, it holds still under a car; mass, gravity and drag count only once it
        // is dynamic.
        var body = new Body { Kind = BodyKind.Kinematic, Mass = 300, GravityScale = 0.3f, Drag = 1, AngularDrag = 3 };
        var dust = Effect(Debris(8, Length / 3, Steel ? "nut" : "splinter")).At(Length / 2, 0);
        return Root(track, "Sinking").With(
            Deck().With(body),
            dust,
            new Node("Tread").At(Length / 2, 0).With(
                Area(Length / 2, 5),
                new ElevatorObj { rb2d = body },
                new Explosion { ParticleObj = dust, CanAI = true },
                FirstCarSound(Audio.Action.OnWoodCrash2)));
    }
}
