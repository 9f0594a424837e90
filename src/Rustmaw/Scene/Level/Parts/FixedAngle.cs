namespace Rustmaw;

/// <summary>Stays upright, and on the same side of its parent, however that turns.</summary>
public sealed class FixedAngle : Component
{
    private const float Distance = 5;

    private Vector2 startAnchor;

    protected override void OnStart() => startAnchor = Vector2.UnitY.Rotated(Node.Parent?.Rotation ?? 0);

    protected override void OnLateFrame()
    {
        if (Node.Parent is { } parent)
            (Node.Position, Node.Rotation) = (parent.Position + startAnchor * Distance, 0);
    }
}
