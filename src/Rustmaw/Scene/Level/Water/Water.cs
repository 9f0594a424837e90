/*
 * Builds a pool from a rectangle around its node. OnStart casts rays to find the banks, fills the
 * space between them with columns, a surface line and splash triggers, and then starts looking for
 * the camera. Each trigger's WaterDetector calls back to Splash. The node positions, bed heights
 * and meshes made here are shared with the wave code, whose frame step waits for Inited.
 */
namespace Rustmaw;

/// <summary>A pool that finds its banks and its bed when it starts, slows what drives through it, and makes waves.</summary>
public sealed partial class Water : Component
{
    private const float LineWidth = 0.1f;

    /// <summary>How far the water reaches into its bed, so that no seam shows.</summary>
    private const float BedOverlap = 0.5f;
    private const float CameraSearchPause = 0.3f;

    private float[] xpositions = [], bed = [];
    private Mesh[] meshes = [];
    private CameraController? _camera;

    /// <summary>Of the surface line.</summary>
    public required Material mat { get; init; }

    /// <summary>An inactive node with a mesh renderer, which is copied for each column.</summary>
    public required Node watermesh { get; init; }

    /// <summary>Columns to a unit.</summary>
    public float Detalization { get; init; } = 5;

    public SortingLayer SortingLayer { get; init; } = SortingLayers.Water;
    public int SortingOrder { get; init; } = 10;

    // The rectangle, counted from the node.
    public float _Left { get; init; } = -10;
    public float _Width { get; init; } = 20;
    public float _Top { get; init; }
    public float _Bottom { get; init; } = -3;

    public float Drag { get; init; } = 10;

    /// <summary>Divides every splash.</summary>
    public float Density { get; init; } = 100;

    /// <summary>The surface line, once there is one.</summary>
    public LineRenderer? Body { get; private set; }

    public bool Inited { get; private set; }

    /// <summary>
    /// Equals the rectangle's height only while _Bottom is not above the node.
    /// </summary>
    private float Depth => _Top + Math.Abs(_Bottom);

    public void SpawnWater()
    {
        var corner = Node.Position + new Vector2(_Left, _Top);
        var (left, right) = (LeftPoint(corner), RightPoint(corner + Vector2.UnitX * _Width));
        SpawnWater(left, Math.Abs(right - left), corner.Y, Node.Position.Y + _Bottom);
    }

    /// <summary>Fills a rectangle of the world. One too narrow for a single column stays dry.</summary>
    public void SpawnWater(float Left, float Width, float Top, float Bottom)
    {
        // The default 5 columns to a unit make 100 columns over 20 units, with 101 nodes.
        var count = Maths.RoundToInt(Detalization * Width);
        if (count == 0)
            return;

        // The drag area covers the configured rectangle, not just the water between the banks.
        // With the defaults its middle is (0, -1.5) from the node.
        var middle = new Vector2(_Left + _Width / 2, (_Top + _Bottom) / 2);
        Node.With(
            new BoxCollider { Offset = middle, Size = new Vector2(_Width, _Top - _Bottom), IsTrigger = true },
            new AreaEffector { Drag = Drag });

        xpositions = [.. Enumerable.Range(0, count + 1).Select(k => k * Width / count + Left)];
        // The bed meets the surface at both banks, so the water tapers to nothing there; only the
        // inner nodes look for ground.
        bed = [Top, .. xpositions[1..^1].Select(x => GroundHeight(new Vector2(x, Top))), Top];
        Body = Node.Add(new LineRenderer
        {
            Points = [.. xpositions.Select(x => new Vector2(x, Top))],
            Material = mat,
            StartWidth = LineWidth,
            EndWidth = LineWidth,
            SortingLayer = SortingLayer,
            SortingOrder = SortingOrder + 1,
        });
        meshes = [.. Enumerable.Range(0, count).Select(_ => AddColumn())];
        // The outermost columns get no trigger. A trigger's middle is the x that its detector
        // passes to Splash.
        for (var i = 1; i < count - 1; i++)
            AddTrigger(new Vector2((i + 0.5f) * Width / count + Left, (Top + Bottom) / 2), Width / count);

        // Calm reads the positions, the bed and the meshes, so it has to come after them.
        Calm(Top);
        Inited = true;
    }

    public float LeftPoint(Vector2 pos) => Bank(pos, Vector2.UnitX);

    public float RightPoint(Vector2 pos) => Bank(pos, -Vector2.UnitX);

    /// <summary>
    /// With no hit the subtraction gives null as well, and the rectangle's bottom is used.
    /// </summary>
    public float GroundHeight(Vector2 pos) =>
        Physics.RayCast(pos, -Vector2.UnitY, Depth, LayerMask.Of(Layers.Ground))?.Point.Y - BedOverlap
        ?? Node.Position.Y + _Bottom;

    protected override void OnStart()
    {
        SpawnWater();
        Run(FindCamera());
    }

    /// <summary>
    /// The ray runs inward along the surface from a corner and reaches no further than half the
    /// width, so each side searches its own half. With no hit the corner itself is the bank.
    /// </summary>
    private float Bank(Vector2 from, Vector2 direction) =>
        Physics.RayCast(from, direction, _Width / 2, LayerMask.AllBut(Layer.Default))?.Point.X ?? from.X;

    private Mesh AddColumn()
    {
        // UpdateMeshes writes world positions as vertices, so the copy has to sit unturned at the
        // world's origin.
        var column = watermesh.Instantiate(Node);
        (column.Position, column.Rotation, column.Active) = (Vector2.Zero, 0, true);
        var renderer = column.Get<MeshRenderer>();
        (renderer.SortingLayer, renderer.SortingOrder) = (SortingLayer, SortingOrder);
        renderer.Mesh.SetCoordinates(Vector2.UnitY, Vector2.One, Vector2.Zero, Vector2.UnitX);
        // Vertices 0 and 1 are the surface, left and right, and 2 and 3 the bed, in the order that
        // UpdateMeshes sets them.
        renderer.Mesh.SetTriangles(0, 1, 3, 3, 2, 0);
        return renderer.Mesh;
    }

    private void AddTrigger(Vector2 position, float width) => new Node("Trigger") { LocalPosition = Node.ToLocal(position) }
        .With(new BoxCollider { Size = new Vector2(width, Depth), IsTrigger = true }, new WaterDetector { Density = Density })
        .Spawn(Node);

    private IEnumerator<Wait> FindCamera()
    {
        // The search ends with the first camera found; until then the pool moves at any distance.
        while (_camera is null)
        {
            yield return Wait.Seconds(CameraSearchPause);
            _camera = Scenes.Find<CameraController>();
        }
    }
}
