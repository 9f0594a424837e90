namespace Rustmaw;

/// <summary>Counts frames and, <see cref="updateRate"/> times a second, turns the count into a rate for a text.</summary>
public sealed class FrameCounter
{
    public const string Format = "FPS : {0:0.0}";

    public int frameCount { get; private set; }
    public float nextUpdate { get; set; }
    public float updateRate { get; init; } = 4;
    public float fps { get; private set; }

    public string Shown => string.Format(System.Globalization.CultureInfo.InvariantCulture, Format, fps);

    /// <summary>One frame more, at the given time. Returns whether the rate changed.</summary>
    public bool Count(float now)
    {
        frameCount++;
        if (now <= nextUpdate)
            return false;
        nextUpdate += 1 / updateRate;
        (fps, frameCount) = (updateRate * frameCount, 0);
        return true;
    }
}
