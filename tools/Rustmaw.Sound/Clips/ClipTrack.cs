namespace Rustmaw.Sound;

/// <summary>
/// The sound track of one of the game's video clips: a score that changes with each of its scenes, and the game's own
/// effects where something happens on the screen. It is exactly as long as the clip.
/// </summary>
/// <param name="File">Beside the clip, under the content folder, without its extension.</param>
/// <param name="Cues">Seconds into the clip, and the effect that plays there.</param>
internal sealed record ClipTrack(string Name, string File, double Seconds, Func<Score> Write, (double At, string Effect)[] Cues)
{
    /// <summary>The clips change scene every two seconds, which is a bar at this tempo.</summary>
    public const double BeatsPerMinute = 120;

    // Under the music, as in the game, but close enough for the cues to stand out.
    private const double EffectGain = 0.5;
    private const double FadeOut = 0.5;

    public static IReadOnlyList<ClipTrack> All { get; } =
    [
        new("house", "video/house", 8, ClipScores.House,
            [(0.05, "beast-wakes"), (2.0, "race-ignition"), (2.9, "ramp-jump"), (4.1, "spray-paint"), (6.0, "gate-beast-roar")]),
        new("race-rush", "remote/media/race-rush", 10, ClipScores.RaceRush,
            [(0.1, "countdown"), (1.6, "nitro-boost"), (3.2, "tyre-bounce"), (4.4, "ramp-jump"), (6.1, "gate-beast-chomp"),
                (8.0, "results-sting")]),
        new("garage-works", "remote/media/garage-works", 8, ClipScores.GarageWorks,
            [(0.05, "garage-gate"), (2.1, "spray-paint"), (3.2, "part-fitted"), (4.0, "fortune-spin"), (6.0, "fortune-jackpot")]),
    ];

    public Signal[] Render()
    {
        Dice.Seed(Name);
        var score = Write();
        if (Math.Abs(score.Seconds - Seconds) > 0.01)
            throw new InvalidOperationException($"The score of {Name} lasts {score.Seconds} s, and its clip {Seconds} s.");

        var music = Mastering.Music([Band.Jingle(score)])[0];
        var effects = Cues.Select(cue => (cue.At, Effect.All.Single(effect => effect.Name == cue.Effect).Render() * EffectGain));
        var mix = Signal.Arrange([(0, music), .. effects]);
        return [Mastering.Music([Fitted(mix)])[0]];
    }

    private Signal Fitted(Signal mix)
    {
        var samples = new float[Signal.Count(Seconds)];
        Array.Copy(mix.Samples, samples, Math.Min(samples.Length, mix.Length));
        return new Signal(samples).Fade(0.002, FadeOut);
    }
}
