using System.Runtime.InteropServices;

namespace Chassis;

/// <summary>
/// Triangles built at run time, of at most 32,767 vertices. The setters copy what they are given, and a copy of a node
/// gets a mesh of its own.
/// </summary>
public sealed class Mesh
{
    private readonly List<Vector2> positions = [];
    private readonly List<Vector2> coordinates = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];

    public ReadOnlySpan<Vector2> Positions => CollectionsMarshal.AsSpan(positions);

    /// <summary>Texture coordinates from the bottom left; (0, 0) for a vertex that has none.</summary>
    public ReadOnlySpan<Vector2> Coordinates => CollectionsMarshal.AsSpan(coordinates);

    /// <summary>White for a vertex that has none.</summary>
    public ReadOnlySpan<Color> Colors => CollectionsMarshal.AsSpan(colors);

    /// <summary>Three vertex indices each, in either winding.</summary>
    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(triangles);

    /// <summary>The box around the positions; none without any.</summary>
    public Rect? Bounds { get; private set; }

    public void SetPositions(params ReadOnlySpan<Vector2> values)
    {
        Replace(positions, values);
        Bounds = Around(values);
    }

    public void SetCoordinates(params ReadOnlySpan<Vector2> values) => Replace(coordinates, values);

    public void SetColors(params ReadOnlySpan<Color> values) => Replace(colors, values);

    public void SetTriangles(params ReadOnlySpan<int> values) => Replace(triangles, values);

    public void Clear()
    {
        SetPositions();
        SetCoordinates();
        SetColors();
        SetTriangles();
    }

    internal static Rect? Around(ReadOnlySpan<Vector2> points, float margin = 0)
    {
        if (points.IsEmpty)
            return null;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return Rect.FromCorners(min - new Vector2(margin), max + new Vector2(margin));
    }

    private static void Replace<T>(List<T> list, ReadOnlySpan<T> values)
    {
        CollectionsMarshal.SetCount(list, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(list));
    }
}
