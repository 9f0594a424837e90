namespace Korvane.Hills;

// The operations that ground is made with. Those that make a segment return it not yet alive, unless its parent is.
public sealed partial class HillManager
{
    /// <summary>How far a straight floor lies below the lowest control point.</summary>
    private const float FloorDepth = 30;

    public bool mySnap = true, myLockY = true, myDekoOffset = true;
    public float mySnapDistance, myLockYValue, myDekoOffsetValue;

    public static HillNode NewSegment(Material material) => Place("HillSegment", material, new HillNode
    {
        Curve = new Bezier(default, new(5, 0), new(10, 0), new(15, 0)),
        segmentHeight = -5,
        groundStyle = HillNode.GroundStyle.STRAIGHT,
        textureStyle = HillNode.TextureStyle.CONSTANT,
    });

    /// <summary>A band that follows the segment.</summary>
    public static HillNode NewDecoration(HillNode segment, Material material)
    {
        var band = Place(segment.Node.Name + "Deko", material, new HillNode
        {
            Curve = segment.Curve,
            elementNumber = segment.elementNumber,
            segmentHeight = 3,
            textureStyle = HillNode.TextureStyle.FIXED_WIDTH,
            sortingLayer = segment.sortingLayer,
            sortingOrder = 1,
            snapToParent = true,
            groundCollider = false,
        });
        band.Node.SetParent(segment.Node);
        return band;
    }

    /// <summary>A copy that goes on where the segment ends, or ends where it begins.</summary>
    public static HillNode Continue(HillNode segment, bool toTheRight) =>
        Twin(segment, toTheRight ? segment.p3 : -segment.p3, segment.Curve);

    /// <summary>Cuts a segment in two, and returns the second part.</summary>
    public static HillNode Divide(HillNode segment, float t)
    {
        var (first, second) = segment.Curve.Split(t);
        var rest = Twin(segment, Vector2.Zero, second);
        segment.Curve = first;
        foreach (var part in (HillNode[])[segment, rest])
        {
            part.segmentHeight = part.Curve.Lowest - FloorDepth;
            Rebuild(part);
        }
        return rest;
    }

    /// <summary>Gives all the ground one floor.</summary>
    public void AlignHeights()
    {
        var floor = FreshGround().Select(hill => hill.Curve.Lowest + hill.Node.Position.Y).DefaultIfEmpty().Min() - FloorDepth;
        foreach (var hill in hillNodes)
        {
            hill.segmentHeight = floor - hill.Node.Position.Y;
            Rebuild(hill);
        }
    }

    /// <summary>Moves every ground segment's node onto its first point, leaving the curve where it is.</summary>
    public void ResetOrigins()
    {
        foreach (var hill in FreshGround())
        {
            hill.Node.Position += hill.p0;
            hill.Curve = hill.Curve.Shifted(-hill.p0);
            Rebuild(hill);
        }
    }

    /// <summary>The end of another ground segment that is near enough to a dragged point, or else the point itself.</summary>
    public Vector2 getSnapPoint(HillNode dragged, Vector2 point) => FreshGround()
        .Where(hill => mySnap && hill != dragged)
        .SelectMany(hill => (Vector2[])[hill.Node.Position + hill.p0, hill.Node.Position + hill.p3])
        .FirstOrDefault(end => Vector2.Distance(end, point) < mySnapDistance, point);

    /// <summary>Puts a moved segment back on the height that the settings hold it to.</summary>
    public void ApplyLocks(HillNode hill)
    {
        if (hill.snapToParent && myDekoOffset)
            hill.Node.At(0, myDekoOffsetValue);
        else if (!hill.snapToParent && myLockY && hill.groundStyle == HillNode.GroundStyle.STRAIGHT)
            hill.Node.Position = hill.Node.Position with { Y = myLockYValue };
        Rebuild(hill);
    }

    private static HillNode Place(string name, Material material, HillNode hill) =>
        new Node(name).With(new MeshRenderer { Material = material }).Add(hill);

    private static HillNode Twin(HillNode segment, Vector2 shift, Bezier curve)
    {
        var twin = segment.Node.Copy().Named(segment.Node.Name).Get<HillNode>();
        twin.Node.LocalPosition += shift;
        twin.Curve = curve;
        if (segment.Node.World is null)
            twin.Node.SetParent(segment.Node.Parent);
        else
            twin.Node.Spawn(segment.Node.Parent);
        return twin;
    }

    private static void Rebuild(HillNode segment)
    {
        segment.calculateMesh();
        foreach (var band in segment.FindAllInChildren<HillNode>().Where(band => band.snapToParent))
            band.SnapToParent();
    }
}
