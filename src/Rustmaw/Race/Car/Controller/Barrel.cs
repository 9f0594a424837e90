namespace Korvane.Car2D;

/// <summary>A tank of nitro, health or ammunition. It drains and refills by frame time.</summary>
public sealed class Barrel : Component
{
    private float _maxValue;
    private float _value;

    /// <summary>Setting the capacity fills the tank, silently.</summary>
    public float MaxValue
    {
        get => _maxValue;
        set => _maxValue = _value = value;
    }

    public float Value
    {
        get => _value;
        set
        {
            _value = value;
            OnValueChange?.Invoke(MaxValue > 0 ? _value / MaxValue : 0);
        }
    }

    /// <summary>What a second of use takes.</summary>
    public float UsageValue { get; set; } = 1;

    public bool Restore { get; set; }

    /// <summary>Seconds from empty to full.</summary>
    public float RestoreTime { get; set; }

    /// <summary>Hears how full the tank is, from 0 to 1.</summary>
    public Action<float>? OnValueChange { get; set; }

    public bool isUse { get; private set; }

    public void Use(bool use) => isUse = use;

    public void Use(float _using) => Increase(-_using);

    /// <summary>Drains one frame's worth.</summary>
    public void Use()
    {
        Use(Time.Delta * UsageValue);
        if (_value <= 0)
            isUse = false;
    }

    public void Increase(float amount) => Value = Math.Clamp(_value + amount, 0, MaxValue);

    public void Increase(int percent) => Increase(MaxValue / 100 * percent);

    protected override void OnFrame()
    {
        if (isUse)
            Use();
        else if (Restore)
            Increase(RestoreTime > 0 ? MaxValue / RestoreTime * Time.Delta : MaxValue);
    }
}
