namespace Chassis.Desktop;

/// <summary>Says how many game frames to run before the next picture, so that their rate holds on any display.</summary>
public sealed class FramePacer
{
    /// <summary>Time lost beyond this is given up, so that the game does not race ahead after a long stall.</summary>
    public const double MaxCatchUpSeconds = 0.25;

    /// <summary>
    /// How many frames the game may be off the clock to keep its beat. Without it the jitter of a 60 Hz display would turn
    /// a steady 2, 2, 2, 2 into 1, 3, 2, 1.
    /// </summary>
    private const double Slack = 0.75;

    private double owed;
    private int beat = 1;

    /// <param name="seconds">The real time since the last call.</param>
    /// <returns>0 when it is too early; then sleep for <see cref="TimeToNextFrame"/>.</returns>
    public int FramesDue(double seconds, int frameRate)
    {
        owed = Math.Min(owed + seconds * frameRate, Math.Max(1, MaxCatchUpSeconds * frameRate));
        if (owed < 1)
            return 0;

        if (Math.Abs(owed - beat) > Slack)
            beat = (int)Math.Round(owed);
        owed -= beat;
        return beat;
    }

    /// <summary>Rounded up to whole milliseconds, since a shorter sleep is no sleep at all.</summary>
    public TimeSpan TimeToNextFrame(int frameRate) => TimeSpan.FromMilliseconds(Math.Ceiling(1000 * (1 - owed) / frameRate));
}
