namespace Rustmaw;

/// <summary>
/// Draws ground: a pattern that darkens with depth, the ragged dark band, the bright top line and an ink edge. Each of
/// these has one sorting order for the whole track, so each costs one batch.
/// </summary>
public static class GroundLayout
{
    /// <summary>In world units: the height of one repeat of the ground and cave patterns, and of the two bands.</summary>
    public const float PatternHeight = 20, LineHeight = 3.2f, TopHeight = 1.6f;

    public const int PatternOrder = 0, BuriedOrder = 1, LineOrder = 2, TopOrder = 3, EdgeOrder = 4;

    /// <summary>How far down the pattern keeps darkening, and how far the dark goes on below that.</summary>
    public const float ShadeDepth = 16, DeepHeight = 110;

    private const float EdgeWidth = 0.24f;

    /// <summary>Bands stop here, or a cliff would smear them.</summary>
    private const float SteepestBand = 72;

    private static readonly Material Ink = new() { Color = Palette.Ink };

    private static LevelsInfoScript Table => ExtensionMethods.LevelsConstants;

    public static Color ShadeOf(Location location) =>
        Table.GroundsInfo.FindLast(ground => ground.Location == location)?.GroundShade ?? Color.White;

    /// <summary>Every segment's node stays at the origin, so that the textures run on from one to the next.</summary>
    public static Node Segment(Bezier curve, Track track)
    {
        var shade = ShadeOf(track.Location);
        var isGapFloor = track.Gaps.Any(gap => curve.P0.X > gap.From && curve.P3.X < gap.To);
        var segment = HillManager.NewSegment(Table.GroundMaterial);
        segment.Node.Layer = Layers.Ground;
        (segment.Curve, segment.elementNumber, segment.sortingLayer) = (curve, Profile.StepsOf(curve), SortingLayers.Ground);
        Pattern(segment, ShadeDepth, isGapFloor ? shade : Color.White, shade);

        var deep = HillManager.NewDecoration(segment, Table.GroundMaterial);
        deep.Node.At(0, -ShadeDepth);
        Pattern(deep, DeepHeight, shade, shade);

        return segment.Node.With(Bands(curve)).With(Edge(curve.Samples(segment.elementNumber)));
    }

    /// <summary>The dark band and the top line along a curve.</summary>
    public static Node[] Bands(Bezier curve) => Math.Abs((curve.P3 - curve.P0).Angle()) > SteepestBand ? []
        : [Band(curve, Table.LineMaterial, LineHeight, LineOrder), Band(curve, Table.TopMaterial, TopHeight, TopOrder)];

    public static LineRenderer Edge(IEnumerable<Vector2> points) => new()
    {
        Points = [.. points],
        Material = Ink,
        StartWidth = EdgeWidth,
        EndWidth = EdgeWidth,
        SortingLayer = SortingLayers.Ground,
        SortingOrder = EdgeOrder,
    };

    private static void Pattern(HillNode hill, float height, Color upper, Color lower)
    {
        (hill.groundStyle, hill.textureStyle) = (HillNode.GroundStyle.BEZIER, HillNode.TextureStyle.CONSTANT);
        (hill.segmentHeight, hill.textureRepeatHeight, hill.sortingOrder) = (height, PatternHeight, PatternOrder);
        (hill.UpperColor, hill.LowerColor) = (upper, lower);
    }

    private static Node Band(Bezier curve, Material material, float height, int order) =>
        new Node("Band").With(new MeshRenderer { Material = material }, new HillNode
        {
            Curve = curve,
            elementNumber = Profile.StepsOf(curve),
            segmentHeight = height,
            textureStyle = HillNode.TextureStyle.FIXED_WIDTH,
            groundCollider = false,
            sortingLayer = SortingLayers.Ground,
            sortingOrder = order,
        });
}
