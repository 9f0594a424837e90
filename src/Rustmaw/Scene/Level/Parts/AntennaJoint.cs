namespace Rustmaw;

/// <summary>An antenna or a flag that stands on a body and follows its turns with a lag.</summary>
public sealed class AntennaJoint : Component
{
    private float CurrentRotation;

    public Node? ConnectedBody { get; set; }
    public float Height { get; init; }

    /// <summary>The lag, in seconds.</summary>
    public required float Smooth { get; init; }

    protected override void OnLateFrame()
    {
        if (!ConnectedBody.Exists())
            return;
        Node.Position = ConnectedBody.Position + Vector2.UnitY.Rotated(ConnectedBody.Rotation) * Height;
        Node.LocalRotation = CurrentRotation = Maths.LerpAngle(CurrentRotation, ConnectedBody.LocalRotation, Time.Delta / Smooth);
    }
}
