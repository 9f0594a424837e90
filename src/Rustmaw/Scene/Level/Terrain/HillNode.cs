namespace Korvane.Hills;

/// <summary>One cubic Bézier curve, drawn as a textured strip: ground that cars drive on, or a band along it.</summary>
public sealed partial class HillNode : Component
{
    /// <summary>How the strip's lower edge is formed.</summary>
    public enum GroundStyle
    {
        /// <summary>A level line, <see cref="segmentHeight"/> above the node.</summary>
        STRAIGHT,

        /// <summary><see cref="segmentHeight"/> straight below the curve.</summary>
        BEZIER,

        /// <summary><see cref="segmentHeight"/> from the curve, at right angles to it.</summary>
        PIPE,
    }

    /// <summary>The curve's control points, counted from the node's position.</summary>
    public Vector2 p0, p1, p2, p3;
    public int elementNumber = 10;
    public float segmentHeight = 100;
    public bool groundCollider = true;
    public bool snapToParent;
    public bool destrucible;
    public GroundStyle groundStyle = GroundStyle.BEZIER;
    public SortingLayer sortingLayer = SortingLayer.Default;
    public int sortingOrder;

    /// <summary>Tints the two edges, which is how the ground darkens with depth.</summary>
    public Color UpperColor = Color.White, LowerColor = Color.White;

    /// <summary>The strip's upper edge, in the world.</summary>
    public Vector2[] physicsVertices { get; private set; } = [];

    /// <summary>The strip's lower edge, in the world.</summary>
    public Vector2[] groundVertices { get; private set; } = [];

    public MeshRenderer meshFilter => Node.GetOrAdd<MeshRenderer>();
    public Mesh mesh => meshFilter.Mesh;
    public float Left => p0.X + Node.Position.X;
    public float Right => p3.X + Node.Position.X;

    public Bezier Curve
    {
        get => new(p0, p1, p2, p3);
        set => (p0, p1, p2, p3) = value;
    }

    public static Vector2 getBezierCoordinates(Vector2 P1, Vector2 P2, Vector2 P3, Vector2 P4, float t) =>
        new Bezier(P1, P2, P3, P4).At(t);

    /// <summary>The n + 1 samples of a curve, in the world.</summary>
    public Vector2[] calculatePhysicVertices(Vector2 P1, Vector2 P2, Vector2 P3, Vector2 P4, int n) =>
        new Bezier(P1, P2, P3, P4).Shifted(Node.Position).Samples(n);

    public void calculateMesh()
    {
        physicsVertices = calculatePhysicVertices(p0, p1, p2, p3, elementNumber);
        groundVertices = new Vector2[physicsVertices.Length];
        for (var k = 0; k < physicsVertices.Length; k++)
        {
            groundVertices[k] = LowerPoint(k);
            if (groundStyle == GroundStyle.STRAIGHT && physicsVertices[k].Y <= groundVertices[k].Y)
                (physicsVertices[k], groundVertices[k]) = (groundVertices[k], physicsVertices[k]);
        }
        UpdateMesh();
    }

    public void UpdateMesh()
    {
        var origin = Node.Position;
        mesh.SetStrip([.. physicsVertices.Select(point => point - origin)], [.. groundVertices.Select(point => point - origin)]);
        mesh.SetColors([.. physicsVertices.SelectMany(_ => (Color[])[UpperColor, LowerColor])]);
        CalculateUVs();
        if (groundCollider)
            makeCollider();
    }

    /// <summary>The collider follows the curve itself, whatever has been done to the drawn strip.</summary>
    public void makeCollider() => Node.GetOrAdd<EdgeCollider>().Points = Curve.Samples(elementNumber);

    public void checkColliderEnabled()
    {
        if (!groundCollider)
            Find<EdgeCollider>()?.Destroy();
    }

    public void SnapToParent()
    {
        if (Node.Parent?.Find<HillNode>() is not { } parent)
            return;
        Node.LocalPosition = Node.LocalPosition with { X = 0 };
        (Curve, elementNumber) = (parent.Curve, parent.elementNumber);
        calculateMesh();
    }

    protected override void OnCreate() => calculateMesh();

    protected override void OnStart()
    {
        if (snapToParent)
            SnapToParent();
        calculateMesh();
        (meshFilter.SortingLayer, meshFilter.SortingOrder) = (sortingLayer, sortingOrder);
    }

    private Vector2 LowerPoint(int k)
    {
        var sample = physicsVertices[k];
        if (groundStyle == GroundStyle.STRAIGHT)
            return sample with { Y = Node.Position.Y + segmentHeight };
        if (groundStyle == GroundStyle.BEZIER)
            return sample with { Y = sample.Y - segmentHeight };

        var along = k < elementNumber ? physicsVertices[k + 1] - sample : sample - physicsVertices[k - 1];
        return sample + along.Normalized().Rotated(-90) * segmentHeight;
    }
}
