namespace Rustmaw.Tests;

public sealed class MixTests
{
    /// <summary>Effects are meant to sit well over the music; stacked at a race's start they once stood 16 dB over it.</summary>
    private const double LoudestSecondOverMusic = 13;

    /// <summary>
    /// How far over the music an effect alone may come at its loudest: under the first it is lost in the music's own loud
    /// bars, and over the second it towers over the rest, whose biggest moments stand about 11.5 dB over it.
    /// </summary>
    private const double QuietestEffect = 4, LoudestEffect = 12.5;

    /// <summary>The menus' theme and the race's take turns, and neither should jump out at the change.</summary>
    private const double ThemesApart = 2;

    [GameFact]
    public void NoSecondOfTheMenusAndARaceClipsOrTowersOverTheMusic()
    {
        var mix = MixRecording.OverMenusAndARace();
        var seconds = mix.Levels(1, 0.1);
        var bed = mix.MusicBed;

        Assert.True(mix.Seconds > 150, $"The recording lasts only {mix.Seconds:F0} s.");
        Assert.Equal(0, mix.SamplesNearCeiling);
        Assert.InRange(seconds.Max() - bed, 0, LoudestSecondOverMusic);
        Assert.InRange(mix.BedOf("music/menu") - mix.BedOf("music/race"), -ThemesApart, ThemesApart);

        var effects = mix.Alone.Where(clip => clip.Key.StartsWith("effects/", StringComparison.Ordinal)).ToList();
        Assert.True(effects.Count > 30, $"Only {effects.Count} effects sounded.");
        Assert.All(effects, effect => Assert.True(effect.Value.Loudest - bed is >= QuietestEffect and <= LoudestEffect,
            $"{effect.Key} comes {effect.Value.Loudest - bed:F1} dB over the music."));
    }
}
