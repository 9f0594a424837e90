namespace Rustmaw.Dev;

/// <summary>
/// The mix that a player hears over the menus, a practice race, a league race and their results, set against the bed: the
/// median second of music alone, weighted as the ear hears. Each clip is measured in the mix by the loudest fifth of a
/// second in the second after it starts, which holds whatever sounded with it, and alone by its own loudest fifth of a
/// second at the loudest volume it played at, with its peak. The loudest seconds and any near the ceiling are listed with
/// the clips that sounded in them.
/// </summary>
internal static class MixBench
{
    private const double Hop = 0.1;

    /// <summary>About the time over which the ear sums a short sound.</summary>
    private const double Moment = 0.2;

    /// <summary>A second this far over the bed stands out of the mix.</summary>
    private const double StandsOut = 10;

    [Bench("mix")]
    public static void Measure(Figures figures)
    {
        var recording = MixRecording.OverMenusAndARace();
        var seconds = recording.Levels(1, Hop);
        var moments = recording.Levels(Moment, Hop / 5);
        var bed = recording.MusicBed;

        figures.Print("seconds", recording.Seconds);
        figures.Print("peak_dbfs", 20 * Math.Log10(recording.Peak));
        figures.Print("samples_near_ceiling", recording.SamplesNearCeiling);
        figures.Print("music_bed_db", bed);
        foreach (var music in recording.Starts.Select(start => start.Clip).Where(clip => clip.StartsWith("music/", StringComparison.Ordinal)).Distinct())
            figures.Print($"music_bed_db.{music}", recording.BedOf(music));
        figures.Print("median_second_vs_bed_db", MixRecording.Median(seconds) - bed);
        figures.Print("loudest_second_vs_bed_db", seconds.Max() - bed);
        figures.Print("loudest_moment_vs_bed_db", moments.Max() - bed);
        figures.Print($"seconds_over_bed_by_{StandsOut}_db", Runs(seconds, bed + StandsOut).Select(at => (int)at).Distinct().Count());

        var effects = recording.Starts.GroupBy(start => start.Clip, start => Loudest(moments, start.Seconds) - bed);
        foreach (var effect in effects.OrderByDescending(effect => effect.Max()))
            figures.Print($"vs_bed_db.{effect.Key}", effect.Max());

        var alone = recording.Starts.GroupBy(start => start.Clip, start => start.Volume)
            .Where(clip => recording.Alone.ContainsKey(clip.Key))
            .Select(clip => (clip.Key, Levels: recording.Alone[clip.Key], Gain: 20 * Math.Log10(Math.Max(clip.Max(), 1e-6))))
            .OrderByDescending(clip => clip.Levels.Loudest + clip.Gain);
        foreach (var (clip, levels, gain) in alone)
        {
            figures.Print($"alone_vs_bed_db.{clip}", levels.Loudest + gain - bed);
            figures.Print($"alone_peak_dbfs.{clip}", 20 * Math.Log10(levels.Peak) + gain);
        }

        var loudest = seconds.Select((level, i) => (level, at: i * Hop)).OrderByDescending(second => second.level);
        foreach (var (level, at) in loudest.Where(second => second.level > bed + StandsOut / 2).Take(12))
            Console.Error.WriteLine($"{at,6:F1} s {level - bed,5:F1} dB over the bed: {string.Join(", ", recording.SoundingAt(at, 1))}");
        Console.Error.WriteLine($"{recording.PeakAt,6:F2} s the peak: {string.Join(", ", recording.SoundingAt(recording.PeakAt - 0.05, 0.1))}");
        foreach (var at in recording.NearCeiling.Take(12))
            Console.Error.WriteLine($"{at,6:F2} s near the ceiling: {string.Join(", ", recording.SoundingAt(at - 0.05, 0.1))}");
    }

    /// <summary>The loudest moment of the second that follows.</summary>
    private static double Loudest(double[] moments, double from)
    {
        var first = (int)(from / (Hop / 5));
        var last = Math.Min(moments.Length, first + (int)(1 / (Hop / 5)));
        return first < last ? moments[first..last].Max() : double.NegativeInfinity;
    }

    /// <summary>Where the windows over the threshold begin, one for each run of them.</summary>
    private static IEnumerable<double> Runs(double[] levels, double threshold)
    {
        for (var i = 0; i < levels.Length; i++)
            if (levels[i] > threshold && (i == 0 || levels[i - 1] <= threshold))
                yield return i * Hop;
    }
}
