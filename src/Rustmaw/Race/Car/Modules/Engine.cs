namespace Korvane.Car2D.Modules;

/// <summary>Turns the wheels up to a spin limit, locks them as a brake, and burns the nitro.</summary>
public sealed class Engine : Car2DModuleBase, IEngineModule
{
    private const float TorqueUnit = 100;

    private List<Body> _body = [];
    private Action<float>? _noscallback;
    private Barrel? _barrel;
    private float nosspeedpercent = 50;

    public delegate void OnNOSUsingDelegate(bool isUsing);

    /// <summary>Nitro went on or off. An empty tank says "off" at every call.</summary>
    public event OnNOSUsingDelegate? OnNOSUsingEvent;

    /// <summary>How fast the first wheel turned at the last <see cref="Move"/>.</summary>
    public float Speed { get; private set; }

    /// <summary>The wheels' spin limit, in degrees a second.</summary>
    public float MaxSpeed { get; set; }

    public float Torque { get; set; }

    /// <summary>The nitro's push for each unit of the body's mass.</summary>
    public float NOSPower { get; set; }

    /// <inheritdoc cref="Thrust"/>
    public float NOSAngle { get; set; }

    /// <summary>The size of the tank. Like the three settings after it, it is read by <see cref="Init()"/> only.</summary>
    public float NOSMaxValue { get; set; }

    public float NOSUsageValue { get; set; }

    public bool NOSIsRestore { get; set; }

    public float NOSRestoreTime { get; set; }

    /// <summary>-1 for a mirrored car.</summary>
    public int LocalDirection { get; set; } = 1;

    public List<Body>? Wheels { get; set; }

    /// <summary>What the nitro pushes; by default the engine's own body.</summary>
    public List<Body> Body
    {
        get
        {
            if (_body.Count == 0 && Find<Body>() is { } own)
                _body.Add(own);
            return _body;
        }
        set => _body = value;
    }

    /// <summary>Hears how full the tank is, from 0 to 1.</summary>
    public Action<float>? OnNOSChangeCallback
    {
        get => _noscallback;
        set => barrel.OnValueChange = _noscallback = value;
    }

    /// <summary>Hears the nitro input of every call, or 0 while the tank is empty.</summary>
    public Action<float>? OnNOSUsingCallback { get; set; }

    public Barrel barrel => _barrel ??= Node.Add(new Barrel());

    public bool isTurbo { get; private set; }

    public float Radian => NOSAngle * Thrust.DegreesAnHour;

    public Vector2 powerDirection => Thrust.Direction(Body, Radian);

    public void Init(List<Body> wheels, List<Body> bodyes)
    {
        (Wheels, Body, nosspeedpercent) = (wheels, bodyes, ExtensionMethods.GameConstants.NOSSpeedPercent);
        Init();
    }

    public override void Init()
    {
        if (Wheels is null)
        {
            Log.Error("To init this module you need to select wheels in inspector ,or set them as parameters of Init method");
            return;
        }

        barrel.MaxValue = NOSMaxValue;
        barrel.Value = NOSMaxValue / 2;
        (barrel.UsageValue, barrel.Restore, barrel.RestoreTime) = (NOSUsageValue, NOSIsRestore, NOSRestoreTime);
        moduleInited = true;
    }

    public void UpdateModuleValue(float maxSpeed)
    {
        if (moduleInited)
            MaxSpeed = maxSpeed;
    }

    public void Move(float direction)
    {
        if (!IsReady || Wheels is not [var first, ..])
            return;

        Speed = Math.Abs(first.AngularVelocity);
        var limit = isTurbo ? MaxSpeed + MaxSpeed * nosspeedpercent / 100 : MaxSpeed;
        var drive = -direction * LocalDirection;
        foreach (var wheel in Wheels)
        {
            if (wheel.AngularVelocity * Math.Sign(drive) < limit)
                wheel.AddTorque(Torque * TorqueUnit * drive);
        }
    }

    public void Break(bool onoff)
    {
        if (!moduleInited)
            return;

        foreach (var wheel in Wheels!)
            wheel.RotationLocked = onoff;
    }

    /// <summary>1 pushes. -1 burns nitro and lifts the spin limit without a push.</summary>
    public void NOS(float direction)
    {
        if (!IsReady)
            return;

        var isEmpty = barrel.Value <= 0;
        var input = isEmpty ? 0 : direction;
        if (input == 1)
        {
            foreach (var body in Body)
                body.AddForce(powerDirection * LocalDirection * NOSPower * body.Mass);
        }

        OnNOSUsingCallback?.Invoke(input);
        var burns = Math.Abs(input) == 1;
        if (isEmpty || burns != barrel.isUse)
            OnNOSUsingEvent?.Invoke(burns);
        barrel.Use(burns);
        isTurbo = burns;
    }

    public void IncreaseNOS(float value) => barrel.Increase(value);

    public void IncreaseNOS(int percents) => barrel.Increase(percents);
}
