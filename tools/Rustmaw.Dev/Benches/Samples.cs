namespace Rustmaw.Dev;

/// <summary>Where measurements stand among themselves.</summary>
internal static class Samples
{
    /// <summary>The measurement that <paramref name="percent"/> % of them lie below, rounded down to one of them.</summary>
    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)((long)sorted.Count * percent / 100)];
    }

    public static double Median(IEnumerable<double> values) => Percentile(values, 50);
}
