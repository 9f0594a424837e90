namespace Chassis;

/// <summary>The state behind <see cref="Time"/>. Sums are doubles, so that they stay exact over days of play.</summary>
internal sealed class FrameClock
{
    public const double StepLength = 0.02;

    /// <summary>Absorbs the rounding in sums of frame lengths, so that a wait of one second takes exactly one.</summary>
    public const double Tolerance = 1e-6;

    private double frameDelta;
    private double unstepped;

    public float Scale { get; set; } = 1;
    public long FrameCount { get; private set; }
    public long StepCount { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public double UnscaledDelta { get; private set; }
    public bool InStep { get; private set; }
    public double Delta => InStep ? StepLength : frameDelta;

    /// <summary>How far the frame lies between the last physics step and the next, 0 to 1.</summary>
    public float StepFraction => Maths.Clamp01((float)(unstepped / StepLength));

    public void BeginFrame(double length)
    {
        FrameCount++;
        UnscaledDelta = length;
        UnscaledElapsed += length;
        frameDelta = length * Scale;
        Elapsed += frameDelta;
        unstepped += frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise returns to frame time.</summary>
    public bool BeginStep()
    {
        InStep = unstepped + Tolerance >= StepLength;
        if (InStep)
        {
            unstepped -= StepLength;
            StepCount++;
        }
        return InStep;
    }
}
