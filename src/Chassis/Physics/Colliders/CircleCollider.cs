/*
 * Turns the radius into one solver circle, or into none when it is zero or negative.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Chassis;

/// <summary>Stays round under an uneven scale, by taking the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Replace(ref field, value);
    } = 0.5f;

    private protected override IEnumerable<Shape> Shapes(Matrix3x2 placement)
    {
        // Each row's length is one axis's factor, whatever the rotation: scales 2 and 3 give 3.
        var scale = Math.Max(float.Hypot(placement.M11, placement.M12), float.Hypot(placement.M21, placement.M22));
        return Radius > 0 ? [new CircleShape(Radius * scale, 0) { Position = placement.Translation.ToSolver() }] : [];
    }
}
