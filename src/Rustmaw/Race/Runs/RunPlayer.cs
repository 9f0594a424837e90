namespace Rustmaw;

/// <summary>Counts through recorded runs while the race is on, by the same rule of time by which they were sampled.</summary>
public abstract class RunPlayer : Component
{
    private bool isEnabled;
    private int step;
    private float elapsedTime;

    /// <summary>The physics time from one sample to the next: whole steps, summed as the sender sums them.</summary>
    public static float Interval
    {
        get
        {
            var (steps, elapsed, period) = (0, 0f, 1f / ExtensionMethods.GameConstants.SendingRate);
            for (; elapsed < period; steps++)
                elapsed += Time.Step;
            return steps * Time.Step;
        }
    }

    public void CheckRaceState(RaceManagerBase.RaceComands rc)
    {
        if (rc is RaceManagerBase.RaceComands.Start or RaceManagerBase.RaceComands.Finish)
            isEnabled = rc == RaceManagerBase.RaceComands.Start;
    }

    protected override void OnStep()
    {
        if (!isEnabled)
            return;

        elapsedTime += Time.Step;
        if (elapsedTime < 1f / ExtensionMethods.GameConstants.SendingRate)
            return;
        elapsedTime = 0;
        Play(step++);
    }

    /// <summary>Applies that sample of each run.</summary>
    protected abstract void Play(int index);
}
