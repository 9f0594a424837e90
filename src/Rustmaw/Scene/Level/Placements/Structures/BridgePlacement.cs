/*
 * Builds a rope bridge along one sagging curve. Its samples serve as the collider, the ropes, the
 * slats and the hangers, so what is seen matches what is driven on. No body is added, so nothing
 * swings.
 */
using static Rustmaw.TrackPieces;

namespace Rustmaw;

/// <summary>A rope bridge. It hangs still, so that every car, and every recorded run, finds the same road.</summary>
public sealed class BridgePlacement : Placement
{
    private const float SlatPitch = 1.1f, RailHeight = 2.6f, RopeWidth = 0.22f;
    private const int SlatsPerHanger = 3;

    /// <summary>
    /// One material is shared by the ropes of every bridge.
    /// </summary>
    private static readonly Material Rope = new() { Color = Color.Hex(0x5A3326) };

    /// <summary>The x of the far end, which lies on the ground.</summary>
    public required float To { get; init; }

    /// <summary>How far its middle hangs down.</summary>
    public float Sag { get; init; } = 2.5f;

    protected override (float, float)? Footprint => (X, To);

    public override Node Build(Track track)
    {
        var (from, to) = (PositionOn(track), track.Ground.PointAt(To));
        // A cubic curve's middle drops by only three quarters of what its two inner control points
        // do. A sag of 2.5 therefore needs a dip of 3.33.
        var dip = new Vector2(0, -Sag * 4 / 3);
        var curve = new Bezier(from, Maths.Lerp(from, to, 1 / 3f) + dip, Maths.Lerp(from, to, 2 / 3f) + dip, to);
        // One sample per slat pitch, and at least two, so that a very short bridge still has both
        // ends.
        var deck = curve.Samples(Math.Max(2, (int)(Vector2.Distance(from, to) / SlatPitch)));
        var rail = Vector2.UnitY * RailHeight;

        // The root stays at the origin, unlike those of other placements, because the curve's
        // points are already in world coordinates.
        var root = new Node("Bridge") { Layer = Layers.Ground }.With(new EdgeCollider { Points = deck })
            .With(Line(deck.Select(point => point + rail)), Line(deck.Select(point => point - Vector2.UnitY * RopeWidth)))
            .With(Picture("structures#pole").At(from.X, from.Y), Picture("structures#pole").At(to.X, to.Y))
            .With(new Node("Entry").At(from.X, from.Y).With(Area(2, 5), PlayerSound(Audio.Action.OnBridgeAvto)));
        // The ends are left out, since a slat takes its slope from the neighbours on both sides.
        for (var i = 1; i < deck.Length - 1; i++)
        {
            root.With(Picture("structures#slat").At(deck[i].X, deck[i].Y).Turned((deck[i + 1] - deck[i - 1]).Angle()));
            if (i % SlatsPerHanger == 0)
                root.With(Line([deck[i], deck[i] + rail]));
        }
        return root;
    }

    private static LineRenderer Line(IEnumerable<Vector2> points) => new()
    {
        Points = [.. points],
        Material = Rope,
        StartWidth = RopeWidth,
        EndWidth = RopeWidth,
        SortingLayer = SortingLayers.Objects,
        SortingOrder = Support - 1,
    };
}
