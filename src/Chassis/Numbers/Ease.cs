namespace Chassis;

/// <summary>How a motion spends its time between two values.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Draws back before it leaves.</summary>
    InBack,

    /// <summary>Overshoots, then settles.</summary>
    OutBack,

    /// <summary>Lands and hops, like something heavy.</summary>
    OutBounce,

    /// <summary>Keeps the old value until the time is up.</summary>
    Jump,
}

public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the way covered after the share <paramref name="t"/> (clamped to 0..1) of the time.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.In => t * t * t,
        Ease.Out => 1 - Ease.In.Apply(1 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.Jump => 0,
        _ => t,
    };

    // A fall and three hops under one gravity, each hop half as long as the one before.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peak, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - peak) * (time - peak);
    }
}
