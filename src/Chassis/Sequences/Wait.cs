namespace Chassis;

/// <summary>What a sequence yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double amount = 0, object? subject = null) => (Kind, Amount, Subject) = (kind, amount, subject);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => Frames(1);

    /// <summary>Until the end of the next physics step.</summary>
    public static Wait Step => new(WaitKind.Step);

    internal WaitKind Kind { get; }
    internal double Amount { get; }
    internal object? Subject { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>In game time, so it stands still while the time scale is 0. At least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>Asks once a frame; does not wait at all if the condition already holds.</summary>
    /// <param name="limit">Go on anyway after this many unscaled seconds.</param>
    public static Wait Until(Func<bool> condition, float limit = float.PositiveInfinity) => new(WaitKind.Until, limit, condition);

    /// <summary>Until another sequence has ended or been stopped.</summary>
    public static Wait For(Sequence other) => new(WaitKind.Sequence, subject: other);

    /// <summary>Runs these steps as a part of the waiting sequence: stopping it stops them too.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}

internal enum WaitKind
{
    Frames,
    Step,
    Seconds,
    UnscaledSeconds,
    Until,
    Sequence,
    Steps,
}
