/*
 * Builds the table of collision and breakage sounds, each a recipe that layers a hard first hit
 * with ringing or crumpling matter and, in many, small pieces set a little later with At.
 * Effect.All gathers the table, but nothing is synthesised then: a recipe runs when Effect.Render
 * has seeded Dice with the effect's name and calls Make. Random pitches and lengths therefore hang
 * on that name and on the order of the draws, so a layer added in front can change the ones after
 * it.
 */
namespace Rustmaw.Sound;

/// <summary>Whatever breaks: first the blow, then the material, then the pieces landing.</summary>
internal static class CrashSounds
{
    /// <summary>
    /// Debris takes a count of pieces and an uncalled function, so separate pieces get their own
    /// draws from Dice. The hubcap scales each plate by 1 - time, from full at 0 to about 0.3 near
    /// 0.7 s; beats later than 1 s would make that factor negative.
    /// </summary>
    public static Effect[] All =>
    [
        Crash("OnCrushCar1", "car-crush-glass", () =>
            Slam(150, 0.45) + Crumple(340, 0.3) * 0.8 + Debris(0.7, 30, Shard).At(0.05) * 0.55),
        Crash("OnCrushCar2", "car-crush-hubcap", () =>
            Slam(115, 0.5) + Crumple(240, 0.38) * 0.8
            + Beats(0.7, Glide(7, 30, 0.7), time => Plate(690, 0.14) * (1 - time)).At(0.3) * 0.4),
        Crash("OnCrushCar3", "car-crush-horn", () =>
            Slam(185, 0.4) + Crumple(430, 0.24) * 0.8 + Horn(0.4, "F4 Ab4").Shape(Wobble(14, 0.6)).At(0.14) * 0.22
            + Spring(0.5, 260, 170).At(0.25) * 0.25 + Debris(0.6, 9, Bolt).At(0.1) * 0.35),
        Crash("OnBadLandings", "bad-landing", () =>
            Thump(58, 0.35) + Crumple(190, 0.16) * 0.7 + Spring(0.45, 150, 85).At(0.06) * 0.4
            + Debris(0.4, 6, Bolt).At(0.08) * 0.3),
        new("OnBoom", "explosion", Level.Big, () =>
            (Blast(1.7) + Rumble(1.9, 140).Swell(0.12) * 0.4 + Debris(1.1, 14, Scrap).At(0.25) * 0.2).Room(1.1, 0.22)),
        Crash("OnWoodCrash1", "plank-snap", () =>
            Debris(0.07, 9, () => Snap(2300, 0.02)) + (Wood(230, 0.2) + Thump(95, 0.15) * 0.6).Drive(2).At(0.03)
            + Debris(0.45, 11, Splinter).At(0.07) * 0.6),
        Crash("OnWoodCrash2", "timber-collapse", () =>
            (Wood(135, 0.3) + Thump(65, 0.3) * 0.7 + Snap(1500, 0.14)).Drive(2) + Creak(0.3, Glide(120, 45, 0.3), 390) * 0.5
            + Debris(0.85, 14, () => Wood(Dice.Between(160, 480), 0.16)).At(0.12) * 0.8 + Debris(0.5, 16, Splinter) * 0.5),
        Crash("OnCrashBox", "crate-burst", () =>
            (Wood(185, 0.22) + Wood(310, 0.16) + Thump(120, 0.12) + Snap(900, 0.18)).Drive(2.5)
            + Debris(0.35, 14, Splinter).At(0.03) * 0.65 + Debris(0.3, 4, Bolt).At(0.14) * 0.25),
        Crash("OnWodden", "log-knock", () =>
            Wood(175, 0.28) + Thump(90, 0.16) * 0.5 + Wood(235, 0.2).At(0.13) * 0.55 + Wood(205, 0.16).At(0.22) * 0.3),
        Crash("OnMetalCrasher1", "barrel-clang", () =>
            Slam(175, 1) + Pipe(233, 0.9).Shape(Wobble(7, 0.5)) * 0.5 + Plate(185, 0.5).At(0.3) * 0.45
            + Plate(195, 0.4).At(0.5) * 0.25),
        Crash("OnMetalCrasher2", "scrap-clatter", () =>
            Slam(310, 0.4) + Debris(0.8, 13, Scrap).At(0.04) * 0.7
            + Debris(0.7, 6, () => Pipe(Dice.Between(420, 900), 0.45)).At(0.08) * 0.5),
        Crash("OnRockCrash", "rock-break", () =>
            (Thump(52, 0.4) + Snap(800, 0.25)).Drive(2.5) + Debris(0.95, 42, Stone).At(0.03) * 0.9
            + Rumble(0.9, 260).Struck() * 0.6),
        Crash("OnIceCrash", "ice-shatter", () =>
            Snap(3200, 0.2) + Thump(105, 0.16) * 0.6 + Fm(0.14, Glide(3000, 500, 0.14), 1.41, 2).Struck() * 0.4
            + Debris(0.8, 55, Shard).At(0.02) * 0.9),
        Crash("OnIceDrop", "icicle-fall", () =>
            Debris(0.08, 5, () => Snap(4200, 0.015)) * 0.7 + Pipe(2100, 0.25) * 0.4 + Whoosh(0.32, 4200, 1300, 0.8) * 0.3
            + (Pipe(1250, 0.3) * 0.6 + Thump(150, 0.1) * 0.5 + Debris(0.4, 18, Shard)).At(0.3)),
    ];

    /// <summary>
    /// Drive and room are applied to the finished sum, so the layers saturate together and share
    /// one space. The level is fixed at Normal; OnBoom is Big with a longer room, so it calls the
    /// constructor directly.
    /// </summary>
    private static Effect Crash(string action, string name, Func<Signal> make) =>
        new(action, name, Level.Normal, () => make().Drive(1.4).Room(0.5, 0.15));
}
