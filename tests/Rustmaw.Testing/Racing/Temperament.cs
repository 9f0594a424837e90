namespace Rustmaw.Testing;

/// <summary>How a <see cref="KeyboardRacer"/> drives.</summary>
public sealed record Temperament
{
    public Flips Flips { get; init; } = Flips.Back;

    /// <summary>The seconds that a jump must leave after a flip, for the driver to dare it.</summary>
    public float Caution { get; init; } = 0.1f;

    /// <summary>The share of the time in which the driver is willing to burn nitro, from 0 to 1.</summary>
    public float Nitro { get; init; } = 1;

    /// <summary>The seconds from one burst of nitro to the next. It decides which ramps are taken fast, and so the line.</summary>
    public float Rhythm { get; init; } = 5;

    /// <summary>The degrees by which the driver keeps the nose up in the air.</summary>
    public float Lean { get; init; }
}

/// <summary>Each value is the way that the car tilts.</summary>
public enum Flips
{
    Front = -1,
    None,
    Back,
}
