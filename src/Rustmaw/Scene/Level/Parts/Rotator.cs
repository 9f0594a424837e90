namespace Rustmaw;

/// <summary>Swings a hinged part to and fro, by reversing the hinge's motor at either end.</summary>
public sealed class Rotator : Component
{
    private float startAngle;
    private bool isLeft;

    /// <summary>Degrees to each side.</summary>
    public float dx { get; init; } = 30;

    /// <summary>Applies from the first reversal; until then the hinge keeps its own speed.</summary>
    public float motorSpeed { get; init; } = 20;

    public float NextAngle { get; private set; }

    public void CalculateNextAngle()
    {
        NextAngle += NextAngle < dx ? 360 - dx : -dx;
        if (NextAngle < 3)
            NextAngle = 359;
    }

    protected override void OnStart() => startAngle = Node.Rotation;

    protected override void OnFrame()
    {
        // Signed, since a part that hangs at 0° swings through 359°.
        var swung = Maths.DeltaAngle(startAngle, Node.Rotation);
        if (isLeft ? swung <= dx : swung >= -dx)
            return;

        isLeft = !isLeft;
        var joint = Get<HingeJoint>();
        joint.Motor = joint.Motor.GetValueOrDefault() with { Speed = isLeft ? -motorSpeed : motorSpeed };
    }
}
