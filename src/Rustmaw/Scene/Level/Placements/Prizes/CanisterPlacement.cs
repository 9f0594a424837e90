/*
 * Builds a nitro pickup whose trigger sits on the root, while the pictures hang on a child that
 * bobs. The reach therefore stays still as the look moves.
 */
using static Rustmaw.TrackPieces;

namespace Rustmaw;

public sealed class CanisterPlacement : Placement
{
    public bool Double { get; init; }

    internal override TrackGroup Group => TrackGroup.Boosters;

    public override Node Build(Track track) => Root(track, "Canister")
        .With(Reach(2.2f), Double ? new NitroCollectibleX2() : new NitroCollectible())
        .With(new Node("Look").Bobbing(0.3f, 1.6f).With(
            Picture("pickups#halo", Behind).Tinted(Double ? Palette.Brass : Color.White).Spinning(9),
            Picture(Double ? "pickups#double" : "pickups#canister")));
}
