namespace Rustmaw.Sound;

internal static class Looping
{
    /// <summary>Cuts a loop out of a longer take, blending what followed its end into its start.</summary>
    public static Signal Close(Signal take, double from, double seconds, double overlap)
    {
        var loop = take.Cut(from, seconds);
        var head = loop.Cut(0, overlap).Samples;
        var sequel = take.Cut(from + seconds, overlap).Samples;

        // Like sounds add by amplitude and unlike ones by power; allowing for that avoids both a bump and a dip.
        var likeness = Math.Max(0, Dot(head, sequel) / Math.Sqrt(Dot(head, head) * Dot(sequel, sequel)));
        for (var i = 0; i < head.Length; i++)
        {
            var rise = (double)i / head.Length;
            var fall = 1 - rise;
            var level = Math.Sqrt(rise * rise + fall * fall + 2 * likeness * rise * fall);
            loop.Samples[i] = (float)((head[i] * rise + sequel[i] * fall) / level);
        }

        return loop;
    }

    /// <summary>Turns a loop to begin where it passes most gently through zero, so that starting it does not click.</summary>
    public static Signal StartQuietly(Signal loop)
    {
        const int Reach = 4;
        var samples = loop.Samples;
        var start = Enumerable.Range(Reach, samples.Length - 2 * Reach)
            .MinBy(i => samples[(i - Reach)..(i + Reach)].Sum(Math.Abs));
        return new([.. samples[start..], .. samples[..start]]);
    }

    private static double Dot(float[] a, float[] b) => a.Zip(b, (x, y) => (double)x * y).Sum();
}
