namespace Rustmaw.Sound;

/// <summary>One channel of sound. Operations return a new signal; <c>+</c> layers two and <c>*</c> sets a level.</summary>
internal sealed partial class Signal(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples { get; } = samples;
    public int Length => Samples.Length;
    public double Seconds => (double)Length / Rate;
    public double Peak => Samples.Max(Math.Abs);

    public static Signal operator +(Signal a, Signal b) => Mix([a, b]);

    public static Signal operator *(Signal signal, double gain) => signal.Map((sample, _) => sample * gain);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for the samples in order, by time, so the source may keep state.</summary>
    public static Signal From(double seconds, Func<double, double> source) =>
        new Signal(new float[Count(seconds)]).Map((_, time) => source(time));

    public static Signal Mix(IEnumerable<Signal> layers) => Arrange(layers.Select(layer => (0.0, layer)));

    public static Signal Arrange(IEnumerable<(double Time, Signal Sound)> events)
    {
        var placed = events.Select(e => (Start: Count(e.Time), e.Sound)).ToList();
        var sum = new float[placed.Max(e => e.Start + e.Sound.Length)];
        foreach (var (start, sound) in placed)
        {
            for (var i = 0; i < sound.Length; i++)
                sum[start + i] += sound.Samples[i];
        }

        return new(sum);
    }

    public Signal At(double seconds) => Arrange([(seconds, this)]);

    /// <summary>A stretch of this signal, padded with silence where it runs out.</summary>
    public Signal Cut(double from, double seconds)
    {
        var part = new float[Count(seconds)];
        var start = Math.Min(Count(from), Length);
        Array.Copy(Samples, start, part, 0, Math.Min(part.Length, Length - start));
        return new(part);
    }

    /// <summary>Scaled to peak at 1, so that the levels in a recipe can be compared.</summary>
    public Signal Unit() => this * (1 / Peak);

    public Signal Shape(Curve level) => Map((sample, time) => sample * level[time]);

    public Signal Fade(double rise, double fall) => Shape(Through((0, 0), (rise, 1), (Seconds - fall, 1), (Seconds, 0)));

    /// <summary>Dies away over its whole length, like something struck.</summary>
    public Signal Struck(double attack = 0.001) => Shape(Glide(1, 0.004, Seconds)).Fade(attack, Seconds / 10);

    /// <summary>Rises to its loudest at the given share of its length, and falls again.</summary>
    public Signal Swell(double crest)
    {
        var ramp = Through((0, 0), (Seconds * crest, 1), (Seconds, 0));
        return Shape(ramp * ramp);
    }

    private Signal Map(Func<double, double, double> change)
    {
        var result = new float[Length];
        for (var i = 0; i < result.Length; i++)
            result[i] = (float)change(Samples[i], (double)i / Rate);
        return new(result);
    }
}
