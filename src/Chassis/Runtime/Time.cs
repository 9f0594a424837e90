namespace Chassis;

/// <summary>Game time in seconds, and the wall clock.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = (float)FrameClock.StepLength;

    /// <summary>The scaled length of this frame; inside a physics step, <see cref="Step"/>.</summary>
    public static float Delta => (float)Clock.Delta;

    public static float UnscaledDelta => (float)Clock.UnscaledDelta;
    public static float Elapsed => (float)Clock.Elapsed;
    public static float UnscaledElapsed => (float)Clock.UnscaledElapsed;
    public static long FrameCount => Clock.FrameCount;

    /// <summary>Takes effect from the next frame. At 0 physics and scaled waits stand still; input goes on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    /// <summary>The local date and time. Use this rather than the system's, so that tests can move it.</summary>
    public static DateTime Now => DateTime.SpecifyKind(World.Current.Options.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => World.Current.Options.Clock.GetUtcNow().UtcDateTime;

    private static FrameClock Clock => World.Current.Clock;
}
