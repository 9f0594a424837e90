/*
 * Covers chests, purchases, results and promotions, mixing foley with melodies from Fanfares. Most
 * recipes put a blow or a mechanical noise first and the bells, coins or glitter just after it.
 * The chest's background is the one loop here, is held until its caller stops it, and is built by
 * Shimmer.
 */
namespace Rustmaw.Sound;

/// <summary>Gift boxes, purchases, results and ranks.</summary>
internal static class RewardSounds
{
    public static Effect[] All =>
    [
        new("OnChestOn", "chest-lid", Level.Normal, () =>
            (Latch(480) * 0.7 + Creak(0.42, Glide(45, 130, 0.42), 560).At(0.06) * 0.7
            + (Wood(150, 0.22) + Thump(80, 0.2) * 0.7 + Chain(0.16) * 0.3).At(0.45)).Room(0.4, 0.15)),
        new("OnChestReward", "chest-burst", Level.Big, () =>
            (Thump(70, 0.3) * 0.6 + Wood(240) * 0.5 + Fanfares.Treasure() + Debris(0.9, 12, Coin).At(0.15) * 0.25
            + Sparkle(1.2).At(0.3) * 0.2).Room(0.9, 0.2)),
        Effect.Loop("OnChestBackground", "chest-shimmer", Level.Tick, 4, Shimmer) with { Held = true },

        // The timer runs down for one second.
        new("OnTimerChest", "clock-wind", Level.Normal, () =>
            (Beats(0.95, Glide(9, 32, 0.95), time => Wood(Glide(750, 1400, 1)[time], 0.05)) * 0.8
            + Whoosh(1, 400, 3000, 0.9) * 0.25
            + Beats(0.2, 24, _ => Pipe(Pitch.Hertz("E6"), 0.7)).At(1) * 0.8).Room(0.5, 0.15)),
        new("OnShopPurchaseReal", "cash-register", Level.Normal, () =>
            (Ratchet(0.09, 45, 800) * 0.6 + Latch(350).At(0.06) * 0.7
            + Run("E6 B6", 0.06, pitch => Chime(pitch, 0.9)).At(0.15) + Debris(0.5, 9, Coin).At(0.2) * 0.4).Room(0.5, 0.15)),
        new("OnAchievementUnlockNotifications", "achievement-fanfare", Level.Normal, () =>
            (Fanfares.Achievement() + Pipe(Pitch.Hertz("B5"), 0.5) * 0.3 + Sparkle(0.8).At(0.45) * 0.18).Room(0.9, 0.2)),
        new("OnResultOpen", "results-sting", Level.Big, () =>
            (Whoosh(0.2, 400, 2600, 0.8) * 0.4 + (Slam(165, 0.5) * 0.45 + Fanfares.Results()).At(0.15)).Room(0.8, 0.18)),

        // Up to three of these come a quarter of a second apart.
        new("OnResultsLight", "star-stamp", Level.Interface, () =>
            (Thump(95, 0.16) * 0.8 + Plate(660, 0.25) * 0.7 + Run("E6 B6", 0.015, pitch => Chime(pitch, 0.55))).Room(0.5, 0.2)),
        new("OnLevel1LevelUp", "rank-build-up", Level.Normal, () =>
            (Fanfares.DrumRoll() + Whoosh(2.1, 250, 4200, 0.93) * 0.4).Room(0.7, 0.2)),
        new("OnLevel2LevelUp", "rank-fanfare", Level.Big, () =>
            (Slam(165, 0.7) * 0.5 + Fanfares.RankUp() + Sparkle(1.5).At(1.1) * 0.16).Room(1.1, 0.22)),
    ];

    /// <summary>
    /// Receives the padded length from Effect.Loop, 6 s for a loop of 4 s, so every layer must fill
    /// the seconds it is given and not a fixed 4.
    /// </summary>
    private static Signal Shimmer(double seconds)
    {
        // The vibrato runs 5 times a second, which makes 20 whole cycles in the 4 s that are kept.
        // Wander is called anew for each note, so brightness and loudness need not move in step
        // across the chord.
        Signal Glow(double pitch) => Fm(seconds, Wobble(5, 0.003) * pitch, 2, Wander(2, 0.6) * 0.7).Shape(Wander(1.5, 0.5));
        Signal Glint() => Chime(Pitch.Hertz(Dice.Pick(["B5", "E6", "F#6", "A6", "B6"])), 0.7);
        // A step of 0 starts the five notes together as a chord. The room is added before the loop
        // is closed, so its tail is part of what gets joined.
        return (Run("E3 B3 E4 F#4 B4", 0, Glow) * 0.7 + Scatter(seconds, 8, Glint) * 0.7).Room(1.4, 0.5);
    }
}
