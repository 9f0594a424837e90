using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Chassis;

/// <summary>A filled outline that does not cross itself. It may be concave, and run either way round.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>To change the shape, set a new list.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get;
        set => Replace(ref field, value.ToArray());
    } = [];

    internal static PolygonShape Convex(IEnumerable<Vector2> corners, Matrix3x2 placement) =>
        new(new Vertices(corners.Select(corner => Vector2.Transform(corner, placement).ToSolver())), 0);

    private protected override IEnumerable<Shape> Shapes(Matrix3x2 placement)
    {
        var outline = new Vertices(Points.Distinct().Select(point => point.ToSolver()));
        if (outline.Count < 3)
            return [];
        outline.ForceCounterClockWise();
        return Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit)
            .Select(piece => Convex(piece.Select(corner => corner.ToVector()), placement));
    }
}
