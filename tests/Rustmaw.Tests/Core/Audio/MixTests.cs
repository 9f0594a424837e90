namespace Rustmaw.Tests;

public sealed class MixTests
{
    /// <summary>Effects are meant to sit well over the music; stacked at a race's start they once stood 16 dB over it.</summary>
    private const double LoudestSecondOverMusic = 13;

    [GameFact]
    public void NoSecondOfTheMenusAndARaceClipsOrTowersOverTheMusic()
    {
        var mix = MixRecording.OverMenusAndARace();
        var seconds = mix.Levels(1, 0.1);

        Assert.True(mix.Seconds > 60, $"The recording lasts only {mix.Seconds:F0} s.");
        Assert.Equal(0, mix.SamplesNearCeiling);
        Assert.InRange(seconds.Max() - mix.MusicBed, 0, LoudestSecondOverMusic);
    }
}
