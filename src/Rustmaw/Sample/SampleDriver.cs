/*
 * Drives each wheel with a constant torque up to a top spin, then places the camera and shifts its
 * two backdrop layers once the frame's movement is done.
 */
namespace Rustmaw;

/// <summary>Turns the sample car's wheels, and follows it with the camera that it is on.</summary>
public sealed class SampleDriver : Component
{
    private const float TopSpin = 900;
    private const float Torque = 900;

    public required Node Car { get; init; }
    public required Body[] Wheels { get; init; }
    public required Node Far { get; init; }
    public required Node Near { get; init; }

    protected override void OnStep()
    {
        // The sign is negative, so the limit is a lower bound: a wheel at -850 is still pushed,
        // one at -900 is not.
        foreach (var wheel in Wheels)
            if (wheel.AngularVelocity > -TopSpin)
                wheel.AddTorque(-Torque);
    }

    protected override void OnLateFrame()
    {
        Node.Position = new Vector2(Car.Position.X + 12, 2);
        // Both layers hang on the camera and slide against the car's travel. At X = 1000 Far has
        // moved by -4 and Near by -15, which makes Near seem closer.
        Far.LocalPosition = Far.LocalPosition with { X = -Car.Position.X * 0.004f };
        Near.LocalPosition = Near.LocalPosition with { X = -Car.Position.X * 0.015f };
    }
}
