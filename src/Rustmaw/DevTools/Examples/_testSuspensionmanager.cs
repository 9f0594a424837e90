namespace Rustmaw;

/// <summary>Readies a car and hangs one more wheel under it on a spring of its own.</summary>
public sealed class _testSuspensionmanager : Component
{
    private const float Upright = 90;

    public required CarEntity entity { get; init; }
    public required Node Body { get; init; }
    public required Node Wheel { get; init; }
    public float dampingRatio { get; set; } = 0.7f;
    public float frequency { get; set; } = 4;
    public float mass { get; set; } = 1;

    protected override void OnStart()
    {
        entity.Init();
        var wheel = Wheel.GetOrAdd<Body>();
        Body.Add(new WheelJoint
        {
            ConnectedBody = wheel,
            Angle = Upright,
            Damping = dampingRatio,
            Frequency = frequency,
            Anchor = Wheel.LocalPosition,
        });
        wheel.Mass = mass;
    }
}
