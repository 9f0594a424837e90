/*
 * Decides from corners in world coordinates whether two fixtures overlap. The corners of both are
 * copied to the stack; then each set is tested against the other's outline, and last the sides
 * against each other. One yes settles it, so the later tests run only when the earlier ones fail.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Chassis;

/// <summary>Whether two convex shapes overlap, each taken as corners (one for a circle) with a radius around them.</summary>
internal static class Overlap
{
    public static bool Test(Fixture first, Fixture second)
    {
        var a = Corners(first, stackalloc Vector2[CornerCount(first.Shape)]);
        var b = Corners(second, stackalloc Vector2[CornerCount(second.Shape)]);
        // Two circles of radius 0.5 reach a little over 1, so with centres 0.9 apart they overlap.
        var reach = first.Shape.Radius + second.Shape.Radius + Settings.LinearSlop;
        return Reaches(a, b, reach) || Reaches(b, a, reach) || OutlinesCross(a, b);
    }

    /// <summary>
    /// Sizes the buffers that Corners fills to the end, so both must treat a shape alike.
    /// </summary>
    private static int CornerCount(Shape shape) => shape switch
    {
        PolygonShape polygon => polygon.Vertices.Count,
        EdgeShape => 2,
        _ => 1,
    };

    private static Span<Vector2> Corners(Fixture fixture, Span<Vector2> corners)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = fixture.Shape switch
            {
                PolygonShape polygon => polygon.Vertices[i],
                EdgeShape edge => i == 0 ? edge.Vertex1 : edge.Vertex2,
                var circle => ((CircleShape)circle).Position,
            };
            corners[i] = fixture.Body.GetWorldPoint(corner).ToVector();
        }
        return corners;
    }

    /// <summary>Whether one of the points is inside the counter-clockwise outline, or within reach of it.</summary>
    private static bool Reaches(ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> outline, float reach)
    {
        foreach (var point in points)
        {
            // A point or a line has no inside, so for these only the distance counts.
            var inside = outline.Length > 2;
            var from = outline[^1];
            foreach (var to in outline)
            {
                // A circle's outline is one corner, which makes both ends equal; zero then avoids
                // a division by zero.
                var along = from == to ? 0 : Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to);
                if (Vector2.DistanceSquared(point, Maths.Lerp(from, to, along)) <= reach * reach)
                    return true;
                inside &= Side(from, to, point) > 0;
                from = to;
            }
            if (inside)
                return true;
        }
        return false;
    }

    private static bool OutlinesCross(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        for (var i = 0; i < a.Length; i++)
            for (var k = 0; k < b.Length; k++)
            {
                var (p, q, r, s) = (a[i], a[(i + 1) % a.Length], b[k], b[(k + 1) % b.Length]);
                // Needed for shapes that cross with no corner in the other, as a 4 by 1 box over a
                // 1 by 4 box. Each side must have the other's ends on opposite sides of it: here
                // -6 and 10, a negative product. A circle's side has no length and gives 0, so it
                // never crosses.
                if (Side(p, q, r) * Side(p, q, s) < 0 && Side(r, s, p) * Side(r, s, q) < 0)
                    return true;
            }
        return false;
    }

    /// <summary>Positive where the point lies to the left of the line.</summary>
    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
