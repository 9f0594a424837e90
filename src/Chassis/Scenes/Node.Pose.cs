namespace Chassis;

public partial class Node
{
    private Matrix3x2 localToWorld;

    // A stale node's descendants are stale too, which lets invalidation stop early.
    private bool poseIsStale = true;

    /// <summary>The node or an ancestor moved. Raised again only once <see cref="LocalToWorld"/> has been read.</summary>
    internal event Action? PoseChanged;

    public Vector2 LocalPosition
    {
        get => Offset + Origin;
        set => Offset = value - Origin;
    }

    /// <summary>Degrees counter-clockwise, read back in [0, 360).</summary>
    public float LocalRotation
    {
        get;
        set => SetPoseField(ref field, Maths.Repeat(value, 360));
    }

    public Vector2 LocalScale
    {
        get;
        set => SetPoseField(ref field, value);
    } = Vector2.One;

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <inheritdoc cref="LocalRotation"/>
    public float Rotation
    {
        get => Parent is null ? LocalRotation : Maths.Repeat(Parent.Rotation + LocalRotation * Parent.Handedness, 360);
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The product of the local scales from the root down.</summary>
    public Vector2 Scale
    {
        get => Parent is null ? LocalScale : LocalScale * Parent.Scale;
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0 } inherited ? value / inherited : value;
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (poseIsStale)
            {
                var local = Matrix3x2.CreateScale(LocalScale);
                if (LocalRotation != 0)
                    local *= Matrix3x2.CreateRotation(LocalRotation * Maths.DegreesToRadians);
                local.Translation = LocalPosition;
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                poseIsStale = false;
            }
            return localToWorld;
        }
    }

    /// <summary>The local position, counted from <see cref="Origin"/>.</summary>
    internal Vector2 Offset
    {
        get;
        set => SetPoseField(ref field, value);
    }

    private protected virtual Vector2 Origin => Vector2.Zero;

    /// <summary>-1 where the node is mirrored, so that its children turn the other way.</summary>
    private float Handedness => Scale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private protected void SetPoseField<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        if (poseIsStale)
            return;
        poseIsStale = true;
        PoseChanged?.Invoke();
        foreach (var child in children)
            child.InvalidatePose();
    }
}
