/*
 * Works on a list of point indices: each corner that Snip accepts as an ear is written out as a
 * triangle and its tip dropped, until two indices remain or no ear is found.
 */
namespace Korvane.Components;

/// <summary>Cuts an outline that does not cross itself into triangles, by clipping ears.</summary>
public sealed class Triangulator(IReadOnlyList<Vector2> points)
{
    /// <summary>Three indices of points for each triangle.</summary>
    public int[] Triangulate()
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        // Snip takes only left turns as ears, so a clockwise outline has to be walked backwards.
        if (Area() < 0)
            left.Reverse();

        var triangles = new List<int>();
        // A whole round without a cut ends the loop, so an outline with no ear left gives fewer
        // triangles instead of looping forever.
        for (int at = 0, misses = 0; left.Count > 2 && misses < left.Count; at = (at + 1) % left.Count)
        {
            var tip = (at + 1) % left.Count;
            var (a, b, c) = (left[at], left[tip], left[(at + 2) % left.Count]);
            misses++;
            if (!Snip(a, b, c, left))
                continue;
            triangles.AddRange(a, b, c);
            left.RemoveAt(tip);
            misses = 0;
        }
        return [.. triangles];
    }

    /// <summary>Positive for an outline that runs counter-clockwise.</summary>
    public float Area() => points.Select((point, i) => Turn(points[0], point, points[(i + 1) % points.Count])).Sum() / 2;

    /// <summary>
    /// Zero counts as inside, so a point lying on an edge also blocks the ear.
    /// </summary>
    private static bool InsideTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private bool Snip(int a, int b, int c, List<int> left) => Turn(points[a], points[b], points[c]) > 0
        && !left.Exists(i => i != a && i != b && i != c && InsideTriangle(points[a], points[b], points[c], points[i]));
}
