/*
 * Turns a decoded clip into one row of the console report, so that each published sound can be
 * judged by numbers. Line takes the worst channel for peak, offset, ends and seam, and leaves both
 * loudness figures to Loudness, which weighs the channels together. Program prints Heading once
 * and then a Line for each clip.
 */
namespace Rustmaw.Sound;

/// <summary>What a file is like once decoded, which is what the player hears.</summary>
internal static class Measurements
{
    /// <summary>
    /// The column widths match the format widths in Line (30, 7, 7, 8, 8, 9, 7, 7), so change both
    /// together.
    /// </summary>
    public const string Heading =
        "clip                          seconds   peak loudest overall   offset   ends   seam  (usual step)";

    public static string Line(string clip, Signal[] channels, bool seamless)
    {
        var peak = Decibels.FromGain(channels.Max(channel => channel.Peak));
        // The distance of the mean sample from zero: a constant shift, which costs headroom
        // without being heard.
        var offset = channels.Max(channel => Math.Abs(channel.Samples.Average()));
        var ends = channels.Max(channel => Math.Max(Math.Abs(channel.Samples[0]), Math.Abs(channel.Samples[^1])));
        var line = $"{clip,-30}{channels[0].Seconds,7:F2}{peak,7:F1}{Loudness.Loudest(channels),8:F1}"
            + $"{Loudness.Overall(channels),8:F1}{offset,9:F5}{ends,7:F4}";
        if (!seamless)
            return line;

        // When a loop wraps, the last sample is followed by the first. A jump much larger than the
        // usual step is likely to click.
        var seam = channels.Max(channel => Math.Abs(channel.Samples[0] - channel.Samples[^1]));
        return $"{line}{seam,7:F4}  ({channels.Max(UsualStep):F4})";
    }

    /// <summary>
    /// Root mean square of the differences between neighbouring samples, so it needs at least two
    /// of them.
    /// </summary>
    private static double UsualStep(Signal sound) =>
        Math.Sqrt(sound.Samples.Zip(sound.Samples.Skip(1), (a, b) => (double)(b - a) * (b - a)).Average());
}
