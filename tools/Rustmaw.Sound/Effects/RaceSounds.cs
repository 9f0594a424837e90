namespace Rustmaw.Sound;

/// <summary>The start, the finish, nitro and pick-ups.</summary>
internal static class RaceSounds
{
    public static Effect[] All =>
    [
        // Played three seconds before the start, with the gate beast's roar and often the first nitro: at a big level the
        // start stood far above the rest of the race.
        new("OnStartCountDown", "countdown", Level.Normal, () =>
            (Beats(3, 1, _ => Horn(0.26, "B3 B4") + Pipe(Pitch.Hertz("B4"), 0.5) * 0.7 + Thump(80, 0.2) * 0.7) * 0.75
            + (Horn(0.95, "E4 B4 E5") * 0.8 + Slam(165, 0.6) * 0.5).At(3)).Room(0.7, 0.2)),
        new("OnRarurazi_Start", "gate-beast-roar", Level.Normal, () =>
            (Creak(0.45, Glide(30, 80, 0.45), 240) * 0.4 + Chain(0.6) * 0.2 + Roar(1.6, 88).At(0.1) + Steam(0.7).At(1.2) * 0.2)
            .Room(1, 0.25)),
        new("OnRarurazi_Finish", "gate-beast-chomp", Level.Big, () =>
            (Roar(0.3, 130) * 0.6 + (Slam(105, 0.8) + Crumple(300, 0.25) * 0.6 + Debris(0.5, 8, Bolt) * 0.25).At(0.2)
            + Run("A3 D3", 0.13, Bubble).At(0.8) * 0.55 + Roar(0.5, 56).LowPass(900).At(1.08) * 0.45).Room(0.7, 0.2)),

        // Nitro comes in short taps, so the loop is at full strength from its first sample.
        Effect.Loop("OnCarNitro", "nitro-burn", Level.Interface, 2, seconds =>
            Flame(seconds, 1700).Shape(Pulses(seconds, 36, 0.9)) + Rumble(seconds, 150) * 0.5 + Engine(seconds, 164) * 0.3
            + Noise(seconds).BandPass(Wobble(1, 0.06) * 3300, 7).Unit() * 0.2 + Crackle(seconds, 22) * 0.3) with { Held = true },
        new("OnCollectedNitro", "nitro-bottle", Level.Normal, () =>
            (Pipe(990, 0.2) * 0.6 + Run("E4 B4 E5 B5", 0.045, Bubble) + Steam(0.4).At(0.05) * 0.4
            + Chime(Pitch.Hertz("E6"), 0.45).At(0.18) * 0.6).Room(0.4, 0.15)),
        new("OnBnsNitro", "nitro-boost", Level.Normal, () =>
            (Thump(75, 0.25) * 0.7 + Flame(0.9, Glide(600, 4500, 0.4)).Swell(0.15) + Servo(0.55, 260, 1100).Swell(0.6) * 0.5)
            .Room(0.5, 0.15)),
        new("OnAntiNitro", "nitro-drain", Level.Normal, () =>
            (Snap(1100, 0.05) + Steam(0.8) * 0.5 + Servo(0.7, 560, 70).Fade(0.01, 0.4) * 0.6
            + Run("B4 G4 E4 Bb3 E3", 0.12, Bubble).At(0.08) * 0.7 + Engine(0.5, Glide(42, 12, 0.5)).Swell(0.2).At(0.45) * 0.5)
            .Room(0.3, 0.12)),
        new("OnGameShutter", "flip-snapshot", Level.Normal, () =>
            (Snap(3400, 0.03) + Latch(980).At(0.03) * 0.8 + Whoosh(0.3, 900, 5000, 0.3) * 0.4
            + Run("B5 E6 B6", 0.05, pitch => Chime(pitch, 0.4)).At(0.09) * 0.7).Room(0.4, 0.18)),
        new("OnRubysAdd", "ruby-pickup", Level.Normal, () =>
            (Run("G#6 B6 E7", 0.05, pitch => Chime(pitch, 0.4)) + Debris(0.2, 5, Shard) * 0.35 + Bubble(520) * 0.5)
            .Room(0.5, 0.2)),
    ];
}
