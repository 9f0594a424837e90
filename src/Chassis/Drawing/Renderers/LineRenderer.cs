using System.Runtime.InteropServices;

namespace Chassis;

/// <summary>
/// A band through given points. Its texture runs from x = 0 at the first point to 1 at the last, by distance, with y = 1
/// on the left of the way.
/// </summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>How much wider than the band a corner may get, so that a hairpin throws no spike.</summary>
    private const float MaxMitre = 2;

    private const int VerticesAcross = 4;

    public List<Vector2> Points { get; init; } = [];

    /// <summary>The points and widths are the world's; otherwise they are local to the node.</summary>
    public bool WorldSpace { get; set; } = true;

    public Material Material { get; set; } = new();
    public float StartWidth { get; set; } = 1;
    public float EndWidth { get; set; } = 1;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Takes the place of the two colours. It is sampled at the points only.</summary>
    public ColorGradient? Gradient { get; set; }

    protected internal override Matrix3x2 LocalToWorld => WorldSpace ? Matrix3x2.Identity : Node.LocalToWorld;

    protected internal override Rect? LocalBounds => Mesh.Around(Path, Math.Max(StartWidth, EndWidth) / 2 * MaxMitre);

    private ReadOnlySpan<Vector2> Path => CollectionsMarshal.AsSpan(Points);

    protected internal override void Draw(Painter painter)
    {
        // A point on top of the one before it has no direction.
        using var points = ScratchList<Vector2>.Rent();
        var length = 0f;
        foreach (var point in Path)
        {
            if (points.Items is [.., var last])
            {
                if ((point - last).Normalized() == default)
                    continue;
                length += Vector2.Distance(last, point);
            }
            points.Items.Add(point);
        }
        if (length > 0)
            Draw(painter, points.Items, length);
    }

    private void Draw(Painter painter, List<Vector2> points, float length)
    {
        using var vertices = ScratchList<MeshVertex>.Rent();
        using var triangles = ScratchList<int>.Rent();
        var travelled = 0f;
        var pixel = 1 / painter.PixelsPerUnit;
        for (var i = 0; i < points.Count; i++)
        {
            var arriving = points[i] - points[Math.Max(i - 1, 0)];
            var leaving = points[Math.Min(i + 1, points.Count - 1)] - points[i];
            travelled += arriving.Length();

            var share = travelled / length;
            var width = Maths.Lerp(StartWidth, EndWidth, share);
            var color = Gradient?.Evaluate(share) ?? Color.Lerp(StartColor, EndColor, share);

            // Each edge fades over one pixel, or it would be jagged. A band thinner than that grows fainter instead.
            var side = Side(arriving.Normalized(), leaving.Normalized()) / 2;
            var (inner, outer) = (side * Math.Max(width - pixel, 0), side * (width + pixel));
            var (solid, clear) = (color with { A = color.A * Maths.Clamp01(width / pixel) }, color with { A = 0 });
            vertices.Items.Add(new MeshVertex(points[i] + outer, new Vector2(share, 1), clear));
            vertices.Items.Add(new MeshVertex(points[i] + inner, new Vector2(share, 1), solid));
            vertices.Items.Add(new MeshVertex(points[i] - inner, new Vector2(share, 0), solid));
            vertices.Items.Add(new MeshVertex(points[i] - outer, new Vector2(share, 0), clear));
            for (var at = i * VerticesAcross; i > 0 && at < vertices.Items.Count - 1; at++)
                triangles.Items.AddRange(at - VerticesAcross, at - VerticesAcross + 1, at, at, at - VerticesAcross + 1, at + 1);
        }
        Material.Paint(painter, CollectionsMarshal.AsSpan(vertices.Items), CollectionsMarshal.AsSpan(triangles.Items));
    }

    // To the left of the corner's bisector, lengthened so that both stretches keep their width.
    private static Vector2 Side(Vector2 arriving, Vector2 leaving)
    {
        var either = arriving == default ? leaving : arriving;
        var along = (arriving + leaving).Normalized() is var middle && middle != default ? middle : either;
        return new Vector2(-along.Y, along.X) / Math.Max(Vector2.Dot(along, either), 1 / MaxMitre);
    }
}
