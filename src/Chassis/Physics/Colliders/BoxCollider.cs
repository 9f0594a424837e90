/*
 * Turns the size into one convex polygon of four corners, placed by the given matrix.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Chassis;

/// <summary>A rectangle centred on the offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Replace(ref field, value);
    } = Vector2.One;

    private protected override IEnumerable<Shape> Shapes(Matrix3x2 placement)
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        // No area, no shape: a size of (2, 0) gives none.
        return x * y == 0 ? [] : [PolygonCollider.Convex([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], placement)];
    }
}
