namespace Rustmaw;

/// <summary>Spreads a location's props along a track. They fall the same way in every race on it.</summary>
public static class PropLayout
{
    /// <summary>How far the props go on before the start and after the finish.</summary>
    private const float Overrun = 110;

    /// <summary>Kept free around the gates.</summary>
    private const float GateRoom = 16;

    private const float SteepestSlope = 24, GreatestBump = 0.3f;

    /// <summary>The share of the ground's slope by which a prop leans.</summary>
    private const float Lean = 0.7f;

    public static Node Along(Track track)
    {
        var scenery = SceneryInfo.Of(track.Location);

        // Not the game's dice: scenery must neither change from race to race nor change how a seeded race goes.
        var dice = new Random(track.Name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
        var props = new Node("Props");
        Spread(scenery.Roadside, spacing: (16, 40), depth: (0.2f, 0.3f), SortingLayers.Backdrop, order: 10);
        Spread(scenery.Tufts, spacing: (7, 22), depth: (0.1f, 0.2f), SortingLayers.Backdrop, order: 11);
        Spread(scenery.Buried, spacing: (16, 36), depth: (5.5f, 12), SortingLayers.Ground, GroundLayout.BuriedOrder, tilt: 35);
        Spread(scenery.Foreground, spacing: (90, 170), depth: (14, 15), SortingLayers.Foreground, order: 0);
        return props;

        void Spread(Sprite[] pictures, FloatRange spacing, FloatRange depth, SortingLayer layer, int order, float tilt = 0)
        {
            var pick = 0;
            for (var x = track.File.Start - Overrun; x < track.File.Finish + Overrun; x += Between(spacing))
            {
                // Never the same one twice running.
                pick = (pick + dice.Next(1, pictures.Length)) % pictures.Length;
                var (picture, scale) = (pictures[pick], Between((0.85f, 1.15f)));
                var width = picture.Bounds.Width * scale;
                if (!IsSolid(track, x, width) || (layer == SortingLayers.Backdrop && !HasRoom(track, x, width)))
                    continue;

                props.With(new Node(picture.Name).At(x, track.Ground.HeightAt(x) - Between(depth)).Scaled(scale)
                    .Turned(track.Ground.SlopeAt(x, width) * Lean + Between((-tilt, tilt)))
                    .With(new SpriteRenderer { Sprite = picture, SortingLayer = layer, SortingOrder = order }));
            }
        }

        float Between(FloatRange range) => Maths.Lerp(range.Min, range.Max, dice.NextSingle());
    }

    private static bool IsSolid(Track track, float x, float width) =>
        Math.Abs(track.Ground.SlopeAt(x, width)) < SteepestSlope
        && !track.Gaps.Any(gap => x > gap.From - width && x < gap.To + width);

    private static bool HasRoom(Track track, float x, float width) =>
        BumpAt(track.Ground, x, width) < GreatestBump
        && Math.Min(Math.Abs(x - track.File.Start), Math.Abs(x - track.File.Finish)) > GateRoom
        && !track.Caves.Any(cave => x > cave.First.X && x < cave.Last.X)
        && !track.File.Objects.Exists(placement => placement.Occupies(x, width / 2));

    /// <summary>How far the ends of a prop would hang in the air.</summary>
    private static float BumpAt(Profile ground, float x, float width) =>
        ground.HeightAt(x) - (ground.HeightAt(x - width / 2) + ground.HeightAt(x + width / 2)) / 2;
}
