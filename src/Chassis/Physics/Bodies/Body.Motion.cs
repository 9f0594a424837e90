namespace Chassis;

// The motion is kept here between steps, so that it works before the solver knows the body. Copies start at rest.
public sealed partial class Body
{
    private Vector2 velocity;
    private float spin;
    private Vector2 force;
    private float torque;
    private float? turnTarget;

    // Whether game code has set the body going since the last step, which wakes a sleeper.
    private bool nudged;

    /// <summary>Units a second. The solver caps the speed at 100.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => (velocity, nudged) = (value, nudged || value != velocity);
    }

    /// <summary>Degrees a second, counter-clockwise. The solver caps it at 4,500.</summary>
    public float AngularVelocity
    {
        get => spin;
        set
        {
            nudged |= (RotationLocked ? 0 : value) != spin;
            spin = RotationLocked ? 0 : value;
        }
    }

    public float GravityScale
    {
        get;
        set => (field, nudged) = (value, nudged || value != field);
    } = 1;

    /// <summary>The rate, per second, at which the velocity dies away.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    /// <summary>Whether the solver has let it sleep, having found it at rest.</summary>
    public bool IsAsleep => Carrier is { Native.Awake: false };

    /// <summary>Whether it would move in the next step even as a kinematic body.</summary>
    internal bool IsUnderWay => velocity != Vector2.Zero || spin != 0 || turnTarget is not null;

    /// <summary>Pushes at the centre of mass throughout the next step.</summary>
    public void AddForce(Vector2 amount) => (force, nudged) = (force + amount, true);

    /// <summary>Turns counter-clockwise throughout the next step.</summary>
    public void AddTorque(float amount) => (torque, nudged) = (torque + amount, true);

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector2 amount)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += amount / Mass;
    }

    /// <summary>Turns to that angle in the course of the next step, pushing what is in the way.</summary>
    public void MoveRotation(float degrees) => (turnTarget, nudged) = (degrees, true);

    internal void HandToSolver(SolverBody native, Vector2 gravity)
    {
        // A sleeper keeps still until it is touched, and gravity pulls only on what is awake: else it would never sleep.
        var wakes = nudged;
        nudged = false;
        if (Kind == BodyKind.Dynamic && !native.Awake)
        {
            if (!wakes)
                return;
            native.Awake = true;
        }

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
