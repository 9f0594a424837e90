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

    /// <summary>
    /// The velocity that takes a car from where it is to the next pose by the time that sample comes; from the pose that it
    /// is handed, when it is put on that one. A sample's own velocity would do only if nothing went differently between
    /// samples, but a car that follows has no engine or tilt that pushes it, and may be another model: it would fall
    /// behind, and be snapped onto its poses again and again.
    /// </summary>
    public static Vector3 Aim(CarEntity car, Vector3 pose, Vector3 next)
    {
        var (place, angle) = car.ReciveModule.IsAstray(pose) ? (new Vector2(pose.X, pose.Y), pose.Z) : (car.Body.Position, car.Body.Rotation);
        return new Vector3((new Vector2(next.X, next.Y) - place) / Interval, Maths.DeltaAngle(angle, next.Z) / Interval);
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
