namespace Rustmaw;

/// <summary>The 3D test car's driver: steering and throttle from the arrows, and each wheel's pose from its collider.</summary>
public sealed class dravik_test_3dCar_controller : Component
{
    public required WheelCollider[] WColForward { get; init; }
    public required WheelCollider[] WColBack { get; init; }
    public required Node[] wheelsF { get; init; }
    public required Node[] wheelsB { get; init; }

    /// <summary>The car's body, whose centre of mass is put where <see cref="COM"/> stands.</summary>
    public Body? carRig { get; init; }
    public Node? COM { get; init; }
    public float wheelOffset { get; set; } = 0.1f;
    public float wheelRadius { get; set; } = 0.34f;
    public float maxSteer { get; set; } = 30;
    public float maxAccel { get; set; } = 25;
    public float maxBrake { get; set; } = 50;
    public WheelData[] wheels { get; private set; } = [];

    protected override void OnStart()
    {
        if (carRig is not null && COM is not null)
            carRig.CenterOfMass = COM.LocalPosition;
        wheels =
        [
            .. WColForward.Select((col, i) => new WheelData(wheelsF[i], col, wheelsF[i].LocalPosition)),
            .. WColBack.Select((col, i) => new WheelData(wheelsB[i], col, wheelsB[i].LocalPosition)),
        ];
    }

    protected override void OnStep()
    {
        var (horizontal, vertical) = (Axis(Key.Right, Key.Left), Axis(Key.Up, Key.Down));
        foreach (var col in WColForward)
            col.steerAngle = maxSteer * horizontal;
        foreach (var col in WColBack)
            (col.brakeTorque, col.motorTorque) = vertical == 0 ? (maxBrake, 0f) : (0f, maxAccel * vertical);

        foreach (var wheel in wheels)
        {
            // No ground: the wheel hangs at its rest height.
            wheel.wheelTransform.LocalPosition = wheel.wheelStartPos with { Y = wheel.wheelStartPos.Y - wheelOffset };
            wheel.rotation = Spin(wheel.rotation, wheel.col.rpm, Time.Delta);
            wheel.wheelTransform.LocalRotation = wheel.rotation;
        }
    }

    /// <summary>The spin after a step, kept within 0 to 360 degrees for any speed.</summary>
    public static float Spin(float rotation, float rpm, float step)
    {
        var spun = (rotation + step * rpm * 360 / 60) % 360;
        return spun < 0 ? spun + 360 : spun;
    }

    private static float Axis(Key positive, Key negative) => (Input.Held(positive) ? 1 : 0) - (Input.Held(negative) ? 1 : 0);

    public sealed class WheelData(Node wheelTransform, WheelCollider col, Vector2 wheelStartPos)
    {
        public Node wheelTransform { get; } = wheelTransform;
        public WheelCollider col { get; } = col;
        public Vector2 wheelStartPos { get; } = wheelStartPos;
        public float rotation { get; set; }
    }
}
