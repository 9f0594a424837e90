namespace Rustmaw.Sound;

/// <summary>Brings finished sounds to their loudness, with room left for several to play at once.</summary>
internal static class Mastering
{
    private const double EffectCeiling = -6;

    // A track's bed sounds on under everything else for seconds on end, so its spikes would stand in every pile-up of
    // effects.
    private const double BedCeiling = -10;
    private const double MusicLoudness = -26;
    private const double MusicCeiling = -13;

    // The themes play under everything else, and lower than this the effects bury them.
    private const double ThemeLoudness = -23;
    private const double ThemeCeiling = -10;
    private const double InaudibleTail = -48;

    public static Signal OneShot(Signal raw, Level level)
    {
        var sound = Levelled(raw.HighPass(30).LowPass(15000), level, EffectCeiling);
        var floor = sound.Peak * Decibels.ToGain(InaudibleTail);
        var end = Array.FindLastIndex(sound.Samples, sample => Math.Abs(sample) > floor);

        // The encoder smears a sharp attack backwards; a moment of silence keeps that off the first sample.
        return new Signal(sound.Samples[..end]).Fade(0.0005, 0.02).At(0.004);
    }

    public static Signal Loop(Signal raw, Level level)
    {
        // The limiter must see the loop's end before its start, and its start after its end.
        var thrice = Levelled(new Signal([.. raw.Samples, .. raw.Samples, .. raw.Samples]).LowPass(15000), level,
            level == Level.Bed ? BedCeiling : EffectCeiling);
        return Looping.StartQuietly(thrice.Cut(raw.Seconds, raw.Seconds));
    }

    /// <summary>The music of the menus and of the races.</summary>
    public static Signal[] Theme(Signal[] sides) => AtLoudness(sides, ThemeLoudness, ThemeCeiling);

    /// <summary>Music that has a clip to itself.</summary>
    public static Signal[] Music(Signal[] sides) => AtLoudness(sides, MusicLoudness, MusicCeiling);

    private static Signal[] AtLoudness(Signal[] sides, double loudness, double ceiling)
    {
        var gain = Decibels.ToGain(loudness - Loudness.Overall(sides));
        return [.. sides.Select(side => Limited(side * gain, ceiling))];
    }

    private static Signal Levelled(Signal sound, Level level, double ceiling)
    {
        // Limiting takes some loudness away again, hence the rounds.
        for (var round = 0; round < 3; round++)
            sound = Limited(sound * Decibels.ToGain((int)level - Loudness.Loudest([sound])), ceiling);
        return sound;
    }

    private static Signal Limited(Signal sound, double ceiling)
    {
        const double Attack = 0.002, Release = 0.03;
        var limit = Decibels.ToGain(ceiling);
        var gains = Array.ConvertAll(sound.Samples, sample => Math.Min(1, limit / Math.Abs(sample)));
        for (var i = gains.Length - 2; i >= 0; i--)
            gains[i] = Math.Min(gains[i], double.Lerp(gains[i + 1], 1, 1 / (Attack * Signal.Rate)));
        for (var i = 1; i < gains.Length; i++)
            gains[i] = Math.Min(gains[i], double.Lerp(gains[i - 1], 1, 1 / (Release * Signal.Rate)));
        return new([.. sound.Samples.Select((sample, i) => (float)(sample * gains[i]))]);
    }
}
