namespace Chassis;

// The motion is kept here between steps, so that it works before the solver knows the body. Copies start at rest.
public sealed partial class Body
{
    private Vector2 velocity;
    private float spin;
    private Vector2 force;
    private float torque;
    private float? turnTarget;

    /// <summary>Units a second. The solver caps the speed at 100.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    /// <summary>Degrees a second, counter-clockwise. The solver caps it at 4,500.</summary>
    public float AngularVelocity
    {
        get => spin;
        set => spin = RotationLocked ? 0 : value;
    }

    public float GravityScale { get; set; } = 1;

    /// <summary>The rate, per second, at which the velocity dies away.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    /// <summary>Whether it would move in the next step even as a kinematic body.</summary>
    internal bool IsUnderWay => velocity != Vector2.Zero || spin != 0 || turnTarget is not null;

    /// <summary>Pushes at the centre of mass throughout the next step.</summary>
    public void AddForce(Vector2 amount) => force += amount;

    /// <summary>Turns counter-clockwise throughout the next step.</summary>
    public void AddTorque(float amount) => torque += amount;

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector2 amount)
    {
        if (Kind == BodyKind.Dynamic)
            velocity += amount / Mass;
    }

    /// <summary>Turns to that angle in the course of the next step, pushing what is in the way.</summary>
    public void MoveRotation(float degrees) => turnTarget = degrees;

    internal void HandToSolver(SolverBody native, Vector2 gravity)
    {
        var rate = turnTarget is { } target ? Maths.DeltaAngle(Pose.Of(native).Rotation, target) / Time.Step : spin;
        native.LinearVelocity = velocity.ToSolver();
        native.AngularVelocity = rate * Maths.DegreesToRadians;
        if (Kind == BodyKind.Dynamic)
        {
            (native.LinearDamping, native.AngularDamping) = (Drag, AngularDrag);
            native.IgnoreGravity = true;
            native.ApplyForce((force + gravity * (GravityScale * Mass)).ToSolver(), native.WorldCenter);
            native.ApplyTorque(torque);
        }
        (force, torque) = (Vector2.Zero, 0);
    }

    internal void TakeFromSolver(SolverBody native)
    {
        if (Kind == BodyKind.Dynamic)
        {
            velocity = native.LinearVelocity.ToVector();
            if (turnTarget is null)
                spin = native.AngularVelocity * Maths.RadiansToDegrees;
        }
        turnTarget = null;
    }

    private void Stop() => (velocity, spin, force, torque, turnTarget) = (Vector2.Zero, 0, Vector2.Zero, 0, null);
}
