/*
 * Keeps a car's hit points in a barrel and mirrors them in HealthValue. Init must come first, as
 * it passes the settings on to the barrel and opens the module to changes. Each later change goes
 * to the barrel and then through OnHealthChange, which rounds and copies the result.
 */
namespace Korvane.Car2D.Modules;

/// <summary>Hit points for a car.</summary>
public sealed class Health : Car2DModuleBase, IHealthModule
{
    private const float Dregs = 0.05f;

    public float MaxHealth { get; set; }

    public float HealthValue { get; set; }

    public bool Restore { get; set; }

    public float RestoreTime { get; set; }

    private Barrel? _barrel;

    public Barrel barrel => _barrel ??= Node.Add(new Barrel());

    public void Init(Action<float> healthChange)
    {
        barrel.OnValueChange = healthChange;
        Init();
    }

    public override void Init()
    {
        (barrel.MaxValue, barrel.Restore, barrel.RestoreTime) = (MaxHealth, Restore, RestoreTime);
        (HealthValue, moduleInited) = (MaxHealth, true);
    }

    public void UpdateModuleValue(float hpsetings)
    {
        if (!moduleInited)
            return;

        // The maximum is set before the value, since the assignment runs from right to left.
        barrel.Value = barrel.MaxValue = hpsetings;
        OnHealthChange();
    }

    /// <summary>A negative amount is damage.</summary>
    public void ChangeHealth(float dmg)
    {
        if (!IsReady)
            return;

        barrel.Increase(dmg);
        OnHealthChange();
    }

    /// <summary>By that many percent.</summary>
    public void IncreaseHealth(int addhealth) => ChangeHealth(barrel.MaxValue / 100 * addhealth);

    private void OnHealthChange()
    {
        if (!moduleEnabled)
            return;

        // A remainder such as 0.04 counts as nothing left.
        if (barrel.Value < Dregs)
            barrel.Value = 0;
        HealthValue = barrel.Value;
    }
}
