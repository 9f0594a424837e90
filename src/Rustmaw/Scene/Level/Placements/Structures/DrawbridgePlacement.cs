using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>A beam that stands on its left end, and comes down when a car draws near.</summary>
public sealed class DrawbridgePlacement : BeamPlacement
{
    private const float Upright = 80, Speed = 80;

    /// <summary>Degrees above the horizontal at which it comes to rest.</summary>
    public float Angle { get; init; }

    /// <summary>How far ahead of it a car sets it off.</summary>
    public float Lead { get; init; } = 60;

    public override Node Build(Track track) => Root(track, "Drawbridge").OnTrestle(track, 1.5f).With(
        new Node("Leaf").Turned(Upright).With(Deck()).With(new Body { Kind = BodyKind.Kinematic }, out var leaf),
        Tripwire(
            Lead,
            new CircleRotator { Body = leaf, Speed = -Speed, Tilt = Upright - Angle },
            FirstCarSound(Steel ? Audio.Action.OnMetalCrasher1 : Audio.Action.OnWoodCrash2)));
}
