/*
 * Pushes a list of bodies along one direction for as long as a barrel can pay for it. Init fills
 * in the barrel's settings, UsePower decides whether the push is on, and OnFrame then pushes and
 * tells the barrel in every frame whether it is being used.
 */
namespace Korvane.Car2D.Modules;

public enum ForceMode
{
    Force,
    Impulse,
}

/// <summary>A push with a tank of its own: a turbo as a force, or a jump as an impulse.</summary>
public sealed class Power : Car2DModuleBase, IPowerModule
{
    private const float Dregs = 0.05f;

    public ForceMode ForceMode { get; set; }

    public float PowerValue { get; set; }

    /// <inheritdoc cref="Thrust"/>
    public float Angle { get; set; }

    public float MaxCapacity { get; set; }

    public float Capacity { get; set; }

    public float UsageValue { get; set; } = 1;

    public bool Restore { get; set; }

    public float RestoreTime { get; set; } = 1;

    public List<Body> Body { get; set; } = [];

    public bool isUsed { get; private set; }

    private Barrel? _barrel;

    public Barrel barrel => _barrel ??= Node.Add(new Barrel());

    /// <summary>
    /// This is in degrees: an Angle of 3 gives 90.
    /// </summary>
    public float Radian => Angle * Thrust.DegreesAnHour;

    public Vector2 powerDirection => Thrust.Direction(Body, Radian);

    public void Init(List<Body> bodyes, Action<float>? callback)
    {
        (Body, barrel.OnValueChange) = (bodyes, callback);
        Init();
    }

    public override void Init()
    {
        Capacity = barrel.MaxValue = MaxCapacity;
        (barrel.Restore, barrel.RestoreTime, barrel.UsageValue) = (Restore, RestoreTime, UsageValue);
        moduleInited = true;
    }

    /// <summary>
    /// The coefficient is a share of 100 units, so 0.5 makes a full tank of 50.
    /// </summary>
    public void UpdateModuleValue(float coefficient)
    {
        if (moduleInited)
            barrel.Value = barrel.MaxValue = coefficient * 100;
    }

    public void UsePower(bool _isUse)
    {
        if (!IsReady)
            return;

        // The tank must hold at least one UsageValue: with 1, a tank of 0.5 refuses. The answer
        // stands until the next call.
        isUsed = _isUse && barrel.Value >= UsageValue;
        if (isUsed && barrel.Value < Dregs)
            (barrel.Value, isUsed) = (0, false);
    }

    public void UsePowerImmediately()
    {
        if (!IsReady)
            return;

        foreach (var body in Body)
        {
            // Scaling by mass gives light and heavy bodies the same change of speed. The direction
            // comes from the first body alone.
            var push = powerDirection * PowerValue * body.Mass;
            if (ForceMode == ForceMode.Impulse)
                body.AddImpulse(push);
            else
                body.AddForce(push);
        }

        Capacity = barrel.Value;
    }

    public void Increase(float value)
    {
        if (moduleEnabled)
            barrel.Increase(value);
    }

    protected override void OnFrame()
    {
        if (isUsed)
            UsePowerImmediately();
        barrel.Use(isUsed);
    }
}
