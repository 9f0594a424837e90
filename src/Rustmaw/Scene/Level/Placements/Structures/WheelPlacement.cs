using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>A great wheel, best sunk into the road, that turns under a car and carries it over.</summary>
public sealed class WheelPlacement : Placement
{
    private const float DrawnRadius = 5;

    public float Radius { get; init; } = 7;

    /// <summary>A cog in place of a mill wheel.</summary>
    public bool Steel { get; init; }

    protected override (float, float)? Footprint => (X - Radius, X + Radius);

    public override Node Build(Track track) => Root(track, "Wheel").OnTrestle(track, Radius / 2)
        .With(Hum(Steel ? Audio.Action.OnCircleRotation : Audio.Action.OnWoodWheel))
        .With(new Node("Rim") { Layer = Layers.Ground }
            .With(Picture(Steel ? "structures#wheel-iron" : "structures#wheel-wood").Scaled(Radius / DrawnRadius))
            .With(new Body { Kind = BodyKind.Kinematic }, new CircleCollider { Radius = Radius }, Reach(4 * Radius))
            .With(new StepRotator { dx = -90, rotateTime = 0.8f }));
}
