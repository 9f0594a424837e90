/*
 * Supplies one-shot sounds for clicks, panels, typing, notices and counters. They are kept at the
 * Interface and Tick levels, below the Normal of most other effects, and where a room is used it
 * is added after the layers are summed. Small offsets inside a recipe, often under 0.05 s, make
 * two strikes read as one mechanical action.
 */
namespace Rustmaw.Sound;

/// <summary>Buttons, windows and counters. These are heard most, so they are short and dry.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// The ruby counter reads its pitch curve at the time of each beat, so the chimes climb from
    /// 1760 towards 2350. A chime struck near 0.42 s would ring to about 0.51 s, and a bolt can
    /// last 0.2 s, so the Cut at 0.49 s is what keeps the sound within its half second.
    /// </summary>
    public static Effect[] All =>
    [
        new("OnGUI_ButClick", "click", Level.Interface, () =>
            (Wood(520, 0.08) + Thump(170, 0.08) * 0.7 + Pipe(1320, 0.09).At(0.022) * 0.4).Room(0.15, 0.1)),
        new("OnGUI_ButClick1", "click-latch", Level.Interface, () => Latch(760).Room(0.15, 0.1)),
        new("OnScrinOn", "window-slide", Level.Interface, () =>
            (Whoosh(0.32, 350, 2200, 0.65) + Ratchet(0.2, 45, 1100).At(0.03) * 0.15 + Latch(330).At(0.22) * 0.55)
            .Room(0.3, 0.12)),
        new("OnDropdown", "panel-drop", Level.Interface, () =>
            Whoosh(0.12, 1800, 600) * 0.4 + (Thump(110, 0.12) * 0.8 + Plate(410, 0.2) + Chain(0.14) * 0.3).At(0.07)),
        new("OnGuiDenied", "denied-honk", Level.Interface, () =>
            (Horn(0.13, "Bb2 E3") + Horn(0.28, "G2 C#3").At(0.16) + Plate(190, 0.2) * 0.6).LowPass(1900).Room(0.25, 0.1)),
        new("OnTyping", "key-strike", Level.Tick, () =>
            Snap(3000, 0.02) * 0.6 + (Plate(1150, 0.05) + Wood(380, 0.05)).At(0.012)),
        new("OnErase", "key-erase", Level.Tick, () => Whoosh(0.09, 2800, 900, 0.25) + Wood(260, 0.06).At(0.035) * 0.7),
        new("OnNotifications", "notice-bell", Level.Interface, () =>
            (Run("B5 E6", 0.11, pitch => Chime(pitch, 0.7)) + Wood(490) * 0.3).Room(0.6, 0.2)),

        // The ruby counter starts this again after half a second, so it must be over by then.
        new("OnGUI_Scoring", "ruby-count", Level.Interface, () =>
            Beats(0.42, 19, time => Chime(Glide(1760, 2350, 0.42)[time], 0.09) + Bolt() * 0.3).Cut(0, 0.49).Fade(0.001, 0.03)),
        new("OnGUI_XP_Scoring", "experience-count", Level.Interface, () =>
            Run("E5 F#5 A5 B5 E6", 0.055, pitch => Chime(pitch, 0.11) + Wood(pitch, 0.05) * 0.6) + Servo(0.28, 220, 440) * 0.12),
        new("OnRateUsStar", "star-ping", Level.Interface, () =>
            (Bubble(620) * 0.7 + Chime(Pitch.Hertz("B5"), 0.5).At(0.02) + Sparkle(0.2).At(0.06) * 0.25).Room(0.5, 0.2)),
    ];
}
