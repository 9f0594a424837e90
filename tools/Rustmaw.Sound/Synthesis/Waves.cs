namespace Rustmaw.Sound;

/// <summary>The raw sources. Pitches are in hertz.</summary>
internal static class Waves
{
    public static Signal Noise(double seconds) => Signal.From(seconds, _ => Dice.Between(-1, 1));

    public static Signal Sine(double seconds, Curve pitch) => Oscillate(seconds, pitch, (turns, _) => Math.Sin(Math.Tau * turns));

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its pitch; odd ratios sound like metal.</summary>
    public static Signal Fm(double seconds, Curve pitch, double ratio, Curve depth) =>
        Oscillate(seconds, pitch, (turns, time) => Math.Sin(Math.Tau * turns + depth[time] * Math.Sin(Math.Tau * turns * ratio)));

    public static Signal Saw(double seconds, Curve pitch) => Oscillate(seconds, pitch, (turns, time) =>
    {
        // The drop is rounded over a sample to each side, which keeps its overtones from folding back.
        var step = pitch[time] / Signal.Rate;
        var phase = turns % 1;
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    });

    /// <summary>A level that jumps to 1 on every beat and dies away before the next.</summary>
    public static Curve Pulses(double seconds, Curve rate, double sharpness)
    {
        var level = Oscillate(seconds, rate, (turns, _) => Math.Exp(-sharpness * (turns % 1))).LowPass(900);
        return new(time => level.Samples[Math.Min(Signal.Count(time), level.Length - 1)]);
    }

    private static Signal Oscillate(double seconds, Curve pitch, Func<double, double, double> wave)
    {
        var turns = 0.0;
        return Signal.From(seconds, time => wave(turns += pitch[time] / Signal.Rate, time));
    }
}
