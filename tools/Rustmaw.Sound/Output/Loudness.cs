namespace Rustmaw.Sound;

/// <summary>Loudness in LUFS, weighted as broadcasters do for the ear's dullness to bass.</summary>
internal static class Loudness
{
    private const double Hop = 0.02;

    /// <summary>The loudest fifth of a second: about the time over which the ear sums a short sound.</summary>
    public static double Loudest(Signal[] channels) => ToLufs(Powers(channels, 0.2).Max());

    /// <summary>The average, leaving out rests and tails.</summary>
    public static double Overall(Signal[] channels)
    {
        var powers = Powers(channels, 0.4);
        var audible = powers.Max() / 1e4;
        var gate = powers.Where(power => power > audible).Average() / 10;
        return ToLufs(powers.Where(power => power > gate).Average());
    }

    private static double ToLufs(double power) => 10 * Math.Log10(power) - 0.691;

    private static double[] Powers(Signal[] channels, double window)
    {
        var hop = Signal.Count(Hop);
        var hops = (int)Math.Round(window / Hop);
        var energy = new double[channels[0].Length / hop + hops];
        foreach (var channel in channels)
        {
            var weighted = channel.Treble(1680, 4).HighPass(38, 0.5).Samples;
            for (var i = 0; i < weighted.Length; i++)
                energy[i / hop] += weighted[i] * weighted[i];
        }

        var starts = Enumerable.Range(0, energy.Length - hops + 1);
        return [.. starts.Select(start => energy[start..(start + hops)].Sum() / (hop * hops))];
    }
}
