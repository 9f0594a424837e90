namespace Rustmaw;

/// <summary>
/// The least of a wheel of the 3D tests: it holds its torques and its steering, and spins by them. There is no 3D world
/// here, so it never touches ground and is never pushed back by it.
/// </summary>
public sealed class WheelCollider : Component
{
    /// <summary>Spin gained each second per unit of motor torque, in revolutions per minute.</summary>
    private const float SpinPerTorque = 60;

    public float steerAngle { get; set; }
    public float motorTorque { get; set; }
    public float brakeTorque { get; set; }

    /// <summary>Revolutions per minute; positive forwards.</summary>
    public float rpm { get; private set; }

    public bool isGrounded => false;

    public bool GetGroundHit(out Vector3 point)
    {
        point = Vector3.Zero;
        return isGrounded;
    }

    protected override void OnStep()
    {
        rpm += motorTorque * SpinPerTorque * Time.Delta;
        var braking = brakeTorque * SpinPerTorque * Time.Delta;
        rpm = Math.Abs(rpm) <= braking ? 0 : rpm - MathF.Sign(rpm) * braking;
    }
}
