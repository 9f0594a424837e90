using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>A beam on a pivot at its middle, which rests with its left end down.</summary>
public sealed class SeesawPlacement : Placement
{
    public float Length { get; init; } = 26;

    /// <summary>Degrees that it tips to each side.</summary>
    public float Angle { get; init; } = 14;

    protected override (float, float)? Footprint => (X - Length / 2, X + Length / 2);

    // The weight off its middle brings it back for the next car.
    public override Node Build(Track track) => Root(track, "Seesaw").OnTrestle(track, 2.5f)
        .With(Reach(3), PlayerSound(Audio.Action.OnWodden))
        .With(Beam(steel: false, Length).Turned(Angle).With(
            new Body { Mass = 25, CenterOfMass = new Vector2(-Length / 8, 0) },
            new HingeJoint { Limits = (0, 2 * Angle) }));
}
