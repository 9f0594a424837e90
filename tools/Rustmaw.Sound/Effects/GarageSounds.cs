/*
 * Holds the recipes for choosing, fitting and upgrading cars, along with the blaster and the
 * shocker. Short effects are sums of foley sounds shifted with At, while the long overhaul is a
 * timetable of start times given to Signal.Arrange. The two overhauls share Cutting, Hammering and
 * Finished, so a change to one of these helpers is heard in both.
 */
namespace Rustmaw.Sound;

/// <summary>The workshop, its robot arms and its guardians.</summary>
internal static class GarageSounds
{
    /// <summary>
    /// The flag's flaps are scaled by 1 - 1.7 * time, which is about 0.29 at the end of their 0.42
    /// s and would turn negative past 0.59 s. OnShocker hands Arc over as the recipe itself, so Arc
    /// receives the padded length, 3.5 s for the 1.5 s that are kept.
    /// </summary>
    public static Effect[] All =>
    [
        new("OnUpgradeBut", "wrench-upgrade", Level.Normal, () =>
            (ImpactWrench(0.22) * 0.8 + ImpactWrench(0.14).At(0.3) * 0.8
            + (Latch(440) + Chime(Pitch.Hertz("E6"), 0.6) * 0.5).At(0.48)).Room(0.5, 0.18)),
        new("OnFlagChoose", "flag-flap", Level.Normal, () =>
            (Whoosh(0.2, 500, 2400) * 0.5 + Pipe(587, 0.45).At(0.1) * 0.5
            + Beats(0.42, Glide(21, 11, 0.4), time => Snap(Dice.Between(450, 950), 0.08) * (1 - 1.7 * time)).At(0.12))
            .Room(0.4, 0.15)),
        new("OnTurboChoose", "turbo-flare", Level.Normal, () =>
            (Latch(620) * 0.6 + Flame(0.7, Glide(500, 3200, 0.25)).Swell(0.22).At(0.06) + Servo(0.4, 500, 1400).Swell(0.7) * 0.25
            + Steam(0.4).At(0.42) * 0.4).Room(0.4, 0.15)),
        new("OnSkinSwap", "spray-paint", Level.Normal, () =>
            (Beats(0.3, 11, _ => Pipe(Dice.Between(1500, 1750), 0.07) + Plate(700, 0.06) * 0.6)
            + Spray(0.18).At(0.36) * 0.5 + Spray(0.42).At(0.6) * 0.5 + Sparkle(0.25).At(0.98) * 0.3).Room(0.4, 0.15)),
        new("OnSelectCar", "beast-wakes", Level.Normal, () =>
            (Latch(380) * 0.7 + Rev(0.85, 125).At(0.06) + Roar(0.6, 150).At(0.14) * 0.55).Room(0.5, 0.18)),
        new("OnGarageVideoCar", "part-fitted", Level.Normal, () =>
            (Servo(0.25, 180, 380) * 0.4 + Slam(250, 0.35).At(0.23) * 0.8
            + Run("E5 G#5 B5", 0.08, pitch => Chime(pitch, 0.6)).At(0.32) * 0.8).Room(0.6, 0.2)),
        new("OnBlaster", "blaster-shot", Level.Interface, () =>
            (Fm(0.35, Glide(2400, 170, 0.2), 0.51, Glide(4, 0.6, 0.3)).Struck().Drive(2) + Arc(0.25).Struck() * 0.6
            + Thump(90, 0.15) * 0.6).Echo(0.085, 0.25).Room(0.4, 0.15)),
        Effect.Loop("OnShocker", "shocker-arc", Level.Tick, 1.5, Arc) with { Held = true },
        new("OnPremUpg", "overhaul", Level.Normal, Overhaul),
        new("OnPremUpgFast", "overhaul-fast", Level.Normal, () =>
            (Servo(0.3, 300, 900) * 0.5 + ImpactWrench(0.25).At(0.2) * 0.7 + Hammering(0.45, 11).At(0.5)
            + Cutting(0.45).At(0.9) * 0.5 + Finished().At(1.4)).Room(0.6, 0.2)),
    ];

    // The upgrade button stays locked for twelve seconds while the arms work.
    private static Signal Overhaul() => Signal.Arrange(
    [
        (0, Latch(300) + Steam(0.7) * 0.5),
        (0.3, Servo(1, 110, 260) * 0.4 + Chain(1) * 0.25),
        (1.3, Slam(140, 0.6) * 0.8),
        (1.8, Beats(1.2, 2.2, _ => ImpactWrench(0.28)) * 0.65),
        (3.1, Debris(0.5, 7, Bolt) * 0.5 + Servo(0.5, 320, 170) * 0.3),
        (3.7, Cutting(1.6) * 0.45),
        (5.3, Scrap() * 0.7 + Servo(0.4, 170, 340) * 0.3),
        (5.8, Hammering(1.4, 3.2) * 0.9),
        (7.3, Arc(1.5).Fade(0.02, 0.2) * 0.55),
        (8.8, Ratchet(0.3, 24, 850) * 0.6 + Ratchet(0.3, 24, 950).At(0.42) * 0.6),
        (9.6, Servo(0.9, 140, 620) * 0.4 + Whoosh(0.95, 300, 3200, 0.9) * 0.4),
        (10.5, Finished()),
    ]).Room(0.7, 0.2);

    private static Signal Spray(double seconds) => Noise(seconds).BandPass(5200, 1.4).LowPass(9000).Fade(0.02, 0.07).Unit();

    /// <summary>
    /// The inner points are fractions of the length, so the blade bites, sags and recovers at any
    /// duration. For 1.6 s the pitch goes from 180 to 520 at 0.4 s, down to 430 at 1.12 s and up to
    /// 540 at the end.
    /// </summary>
    private static Signal Cutting(double seconds) =>
        Grinder(seconds, Through((0, 180), (seconds * 0.25, 520), (seconds * 0.7, 430), (seconds, 540))).Fade(0.1, 0.15);

    /// <summary>
    /// Each blow rings for up to 0.5 s, longer than the gap between blows: about 0.31 s at 3.2 a
    /// second and 0.09 s at 11. The rings pile up, and more so in the fast version.
    /// </summary>
    private static Signal Hammering(double seconds, double perSecond) =>
        Beats(seconds, perSecond, _ => Pipe(Dice.Between(800, 900), 0.5) + Plate(340, 0.2) * 0.7 + Thump(100, 0.1) * 0.6);

    /// <summary>
    /// Starts at zero and leaves its placing to the caller. In the long overhaul it begins at 10.5
    /// s and its last chime starts 0.31 s later and lasts 0.9 s, so the dry sound is over by about
    /// 11.7 s, inside the twelve seconds of the lock.
    /// </summary>
    private static Signal Finished() =>
        Slam(165, 0.5) * 0.7 + Rev(1.1, 150) * 0.5 + Run("E5 B5 E6 G#6", 0.07, pitch => Chime(pitch, 0.9)).At(0.1) * 0.7;
}
