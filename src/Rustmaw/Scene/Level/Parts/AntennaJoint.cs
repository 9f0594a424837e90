namespace Rustmaw;

/// <summary>An antenna or a flag that stands on a body and follows its turns with a lag.</summary>
public sealed class AntennaJoint : Component
{
    private float CurrentRotation, prev;

    /// <summary>Its angle when the level began.</summary>
    public float StartAngle { get; private set; }

    /// <summary>How fast the body turned at the last frame, in degrees a frame.</summary>
    public float speed { get; private set; }

    public Node? ConnectedBody { get; set; }
    public float Height { get; init; }

    /// <summary>The lag, in seconds.</summary>
    public required float Smooth { get; init; }

    protected override void OnLateFrame()
    {
        if (!ConnectedBody.Exists())
            return;
        Node.Position = ConnectedBody.Position + Vector2.UnitY.Rotated(ConnectedBody.Rotation) * Height;
        speed = Math.Abs(Maths.DeltaAngle(prev, ConnectedBody.LocalRotation));
        prev = ConnectedBody.LocalRotation;
        Node.LocalRotation = CurrentRotation = Maths.LerpAngle(CurrentRotation, ConnectedBody.LocalRotation, Time.Delta / Smooth);
    }

    protected override void OnStart() => StartAngle = Node.Rotation;
}
