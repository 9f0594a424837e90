/*
 * Makes the sounds of gates, league screens and race buttons. A moving part such as a shutter,
 * whoosh or servo usually leads to a heavy stop, and the stop's At is matched to the length of the
 * movement. Changing one of the two without the other opens a gap or an overlap.
 */
namespace Rustmaw.Sound;

/// <summary>The yard's gates and the way to a race.</summary>
internal static class MenuSounds
{
    /// <summary>
    /// The garage shutter starts at 0.06 s and runs 0.62 s, so its slam is set at 0.68 s. Offsets
    /// nest: in the race ignition the roar's 0.15 s lies inside a group placed at 0.3 s, so it
    /// enters at 0.45 s.
    /// </summary>
    public static Effect[] All =>
    [
        // The screen starts to fade 0.7 s after the gate is pressed.
        new("OnGate", "garage-gate", Level.Normal, () =>
            (Latch(260) * 0.8 + (Shutter(0.62) + Servo(0.62, 95, 150) * 0.5).At(0.06) * 0.6 + Slam(130, 0.6).At(0.68) * 0.8)
            .Room(0.7, 0.2)),
        new("OnGate2Friend", "arena-gate", Level.Interface, () =>
            (Steam(0.3) * 0.5 + Shutter(0.3) * 0.6 + Slam(210, 0.35).At(0.3) * 0.8).Room(0.4, 0.15)),
        new("OnLigClick", "leagues-open", Level.Normal, () =>
            (Whoosh(0.35, 250, 2000, 0.75) * 0.8 + Chain(0.28) * 0.3
            + (Slam(165, 0.5) + Pipe(Pitch.Hertz("E4"), 0.9) * 0.6).At(0.27)).Room(0.6, 0.2)),
        new("OnLigOut", "leagues-swipe", Level.Interface, () =>
            Whoosh(0.3, 2300, 380, 0.3) + Ratchet(0.2, Glide(50, 20, 0.2), 900) * 0.25 + Wood(210).At(0.22) * 0.45),
        new("OnStartRaceBut", "race-ignition", Level.Normal, () =>
            (Latch(420) * 0.7 + Servo(0.3, 110, 170).Shape(Wobble(13, 0.8)).At(0.05) * 0.3
            + (Blast(0.3) * 0.6 + Rev(1.2, 150) + Roar(0.9, 120).At(0.15) * 0.35).At(0.3)).Room(0.5, 0.15)),
        new("OnPractickBut", "practice-toot", Level.Normal, () =>
            (Horn(0.1, "E4 G#4") * 0.6 + Horn(0.18, "E4 G#4").At(0.15) * 0.6 + Rev(0.7, 105).At(0.22)).Room(0.4, 0.15)),
    ];

    private static Signal Shutter(double seconds) =>
        (Beats(seconds, Glide(17, 30, seconds), _ => Plate(Dice.Between(230, 300), 0.12))
        + Chain(seconds) * 0.45 + Rumble(seconds, 220).Fade(0.05, 0.1) * 0.4).Unit();
}
