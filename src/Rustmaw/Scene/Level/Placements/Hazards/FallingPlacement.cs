using static Rustmaw.TrackEffects;
using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>Hangs until the player comes near, and then drops. Cars pass through it.</summary>
public sealed class FallingPlacement : Placement
{
    public enum Thing
    {
        Boulder,
        Icicle,
        Log,
    }

    public Thing Look { get; init; }

    /// <summary>How far ahead of it the player sets it off.</summary>
    public float Lead { get; init; } = 35;

    public override Node Build(Track track)
    {
        // Not solid for cars even while it hangs, or one that comes too soon for it, such as a bot, runs into it.
        var thing = Picture(Part("hazards", Look)).With(new Body { Kind = BodyKind.Kinematic, Mass = 20 }, out var body);
        thing.Layer = Layers.NonCollision;
        if (Look == Thing.Icicle)
            thing.With(new CircleCollider { Radius = 0.5f, Offset = -Vector2.UnitY }, new ResetCollider());
        else
            thing.With(new PolygonCollider { Points = Outline(Look), Material = new PhysicsMaterial(1, Bounciness: 0.3f) });
        body.AngularDrag = 5;

        var (debris, sound) = Look switch
        {
            Thing.Boulder => ("stone", Audio.Action.OnRockCrash),
            Thing.Icicle => ("shard", Audio.Action.OnIceDrop),
            _ => ("splinter", Audio.Action.OnWoodCrash2),
        };
        var crumbs = Effect(Debris(6, 1.5f, debris), Puffs(Palette.Bone, 1.5f, count: 4));
        return Root(track, "Falling").With(thing, crumbs, Tripwire(
            Lead, new Freezer { Body = body, DisableLayer = true }, new Explosion { ParticleObj = crumbs }, PlayerSound(sound)));
    }

    /// <summary>
    /// A boulder's own corners, and a log's eight sides: a round thing would roll on the slightest slope for ever, and
    /// never rest.
    /// </summary>
    private static Vector2[] Outline(Thing look) => look == Thing.Boulder
        ? [.. BoulderCorners.Select(corner => new Vector2(corner.X, -corner.Y) * (Radius / 74))]
        : [.. Enumerable.Range(0, 8).Select(side => Vector2.UnitX.Rotated(22.5f + side * 45) * Radius)];

    private const float Radius = 1.7f;

    // As drawn, with y down.
    private static readonly Vector2[] BoulderCorners =
        [new(-74, 20), new(-66, -36), new(-24, -72), new(34, -66), new(72, -26), new(76, 28), new(40, 68), new(-34, 70)];
}
