/*
 * Joins the wheels to the body with spring joints, sets masses and wheel material, and turns the
 * body on request. Init needs both the body and the wheels; it builds the joints and then applies
 * the settings. Rotate only stores a direction, which OnStep turns into spin in each physics step,
 * at a rate that depends on whether a ray finds ground below. The same step holds the centre of
 * mass in place and rescues wheels that the ground cuts off from the car.
 */
namespace Korvane.Car2D.Modules;

/// <summary>Hangs the wheels on springs, gives the car its weight and grip, and tilts it.</summary>
public sealed class Suspension : Car2DModuleBase, ISuspensionModule
{
    private const float GroundReach = 7;
    private const float WheelBounciness = 0.5f;

    private float direction;

    public float BodyMass { get; set; }

    /// <summary>Of all the wheels together.</summary>
    public float WheelMass { get; set; }

    /// <inheritdoc cref="WheelJoint.Frequency"/>
    public float Frequency { get; set; }

    /// <inheritdoc cref="WheelJoint.Damping"/>
    public float Damping { get; set; }

    /// <inheritdoc cref="WheelJoint.Travel"/>
    public float? Travel { get; set; }

    public float WheelsFriction { get; set; } = 0.5f;

    /// <summary>How fast the car tilts on the ground, in degrees a second.</summary>
    public float GroundRotation { get; private set; } = 250;

    /// <summary>How fast it tilts in the air.</summary>
    public float RotationAcceleration { get; set; } = 300;

    public bool FixedCenterOfMass { get; set; } = true;

    public float COMHeight { get; set; } = -1;

    public Body? Body { get; set; }

    public List<Body>? Wheels { get; set; }

    public List<WheelJoint> Joints { get; } = [];

    public bool isOnGround => HasGroundWithin(GroundReach);

    public float rotationSpeed
    {
        get => Body?.AngularVelocity ?? 0;
        set => Body?.AngularVelocity = value;
    }

    /// <summary>The way the car falls.</summary>
    public Vector2 Down => Body is { GravityScale: < 0 } ? Vector2.UnitY : -Vector2.UnitY;

    public bool HasGroundWithin(float reach) => Physics.RayCast(Node.Position, Down, reach, Layers.Drivable) is not null;

    public void Init(Body body, List<Body> wheels)
    {
        (Body, Wheels) = (body, wheels);
        Init();
    }

    public override void Init()
    {
        if (Wheels is null || Body is null)
            return;

        // Joints are matched to wheels by position in the list, so a second Init adds them only
        // for wheels appended since. Joints that exist keep their old spring values.
        foreach (var wheel in Wheels.Skip(Joints.Count))
        {
            Joints.Add(Body.Node.Add(new WheelJoint
            {
                ConnectedBody = wheel,
                Anchor = wheel.Node.LocalPosition,
                Frequency = Frequency,
                Damping = Damping,
                Travel = Travel,
            }));
        }

        // This must be set before UpdateSettings, which does nothing on a module that is not
        // initialised.
        moduleInited = true;
        GroundRotation = ExtensionMethods.GameConstants.RotationOnGround;
        UpdateSettings();
    }

    public void UpdateSettings()
    {
        if (!moduleInited)
            return;

        // The wheels share the mass evenly: 30 over two wheels gives 15 each.
        foreach (var wheel in Wheels!)
            wheel.Mass = WheelMass / Wheels.Count;
        Body!.Mass = BodyMass;
        SetFrictionCoeficient(WheelsFriction, WheelBounciness);
    }

    public void SetFrictionCoeficient(float friction, float bounciness)
    {
        var material = new PhysicsMaterial(friction, bounciness, "InstanceWheelMaterilal");
        // Stops at the first inactive wheel, so the wheels after it keep their material.
        foreach (var wheel in (Wheels ?? []).TakeWhile(wheel => wheel.Node.Active))
        {
            foreach (var collider in wheel.FindAllInChildren<Collider>(includeInactive: true))
                collider.Material = material;
        }
    }

    /// <summary>
    /// The direction holds until the next call that is accepted, so the caller has to pass 0 to end
    /// the tilt.
    /// </summary>
    public void Rotate(float direction)
    {
        if (IsReady)
            this.direction = direction;
    }

    protected override void OnStep()
    {
        if (!IsReady)
            return;

        // The spin is set outright instead of being built up by torque: 0.5 on the ground at 250
        // gives 125 degrees a second. At 0 the body keeps whatever spin physics gives it.
        if (direction != 0)
            rotationSpeed = direction * (isOnGround ? GroundRotation : RotationAcceleration);
        if (FixedCenterOfMass)
            Body!.CenterOfMass = new Vector2(0, COMHeight);
        PullBackBuriedWheels();
    }

    private void PullBackBuriedWheels()
    {
        foreach (var wheel in Wheels!)
        {
            // Drivable ground between the car's centre and the wheel's means that the wheel has
            // sunk in or gone through, so it is put back at the car's centre.
            if (Physics.LineCast(Node.Position, wheel.Position, Layers.Drivable) is not null)
                wheel.Position = Node.Position;
        }
    }
}
