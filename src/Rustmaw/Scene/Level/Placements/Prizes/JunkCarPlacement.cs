/*
 * Stands an intact car on the ground together with its wreck and a burst, both switched off. The
 * JunkCar component on the root is given all three.
 */
using static Rustmaw.TrackEffects;
using static Rustmaw.TrackPieces;

namespace Rustmaw;

public sealed class JunkCarPlacement : Placement
{
    public override bool SwaysCars => false;

    private const float Length = 6;

    /// <summary>
    /// The names, in lower case, pick the sprites, and each needs two: Van uses junk-cars#van and
    /// junk-cars#van-wreck.
    /// </summary>
    public enum Model
    {
        Sedan,
        Van,
        Pickup,
    }

    public Model Look { get; init; }

    protected override (float, float)? Footprint => (X - Length / 2, X + Length / 2);

    // The body is there so that a hit on the intact car's collider is heard by the root.
    public override Node Build(Track track) => Standing(track, "JunkCar", Length)
        .With(
            Picture(Part("junk-cars", Look)).With(Area(Length, 2.6f)).As(out var intact),
            Picture(Part("junk-cars", Look) + "-wreck").Inactive().As(out var wreck),
            Effect(Debris(12, 2, "cog", "nut", "shard"), Puffs(Palette.Bone, 2.5f)).At(0, 1.5f).As(out var crash))
        .With(new Body { Kind = BodyKind.Static }, new JunkCar { UnBrocken = intact, Brocken = wreck, Effect = crash });
}
