namespace Rustmaw;

public sealed partial class CameraController
{
    private float _time;

    public bool isShaking { get; private set; }

    /// <summary>Shakes for that many seconds. During a shake it only makes that one last longer.</summary>
    public void Shake(float radius, float frequency, float time)
    {
        if (isShaking)
        {
            _time += time;
            return;
        }
        Shake(radius, frequency, isShake: true);
        Run(EndShakeAfter(time));
    }

    /// <summary>Switches a shake without an end on or off.</summary>
    public void Shake(float radius, float frequency, bool isShake)
    {
        isShaking = isShake;
        if (isShake)
            Run(Jitter(radius, frequency));
    }

    private IEnumerator<Wait> EndShakeAfter(float seconds)
    {
        for (_time = seconds; _time > 0; _time -= Time.Delta)
            yield return Wait.Frame;
        isShaking = false;
    }

    private IEnumerator<Wait> Jitter(float radius, float frequency)
    {
        while (isShaking)
        {
            offset.ShakeFactor = new Vector2(Rng.Range(0, radius), Rng.Range(0, radius));
            yield return Wait.Seconds(1 / frequency);
        }
        offset.ShakeFactor = Vector2.Zero;
    }
}
