/*
 * Makes the one-shot sounds of ramps, tyres, water and bridges. Each recipe adds a contact noise
 * to a longer movement, such as a spring, a rush of air or a rattle, and puts the sum in a small
 * room at Normal level.
 */
namespace Rustmaw.Sound;

/// <summary>Things that a car drives over or into without breaking them.</summary>
internal static class TrackSounds
{
    /// <summary>
    /// The tyre's pitch drops from 210 to 120 in 0.04 s and recovers to 250 by 0.3 s, which gives
    /// the squash and rebound. The bridge's knocks come at about 12 a second, made uneven by
    /// Wander.
    /// </summary>
    public static Effect[] All =>
    [
        new("OnSpringboard", "springboard", Level.Normal, () =>
            (Latch(280) * 0.7 + Spring(0.9, 105, 260).At(0.03) + Whoosh(0.55, 400, 2400, 0.35).At(0.05) * 0.35).Room(0.4, 0.15)),
        new("OnBounds", "tyre-bounce", Level.Normal, () =>
            (Thump(85, 0.22) + Fm(0.4, Through((0, 210), (0.04, 120), (0.3, 250)), 1, Glide(3, 0.4, 0.3)).Struck()
            + Snap(700, 0.05) * 0.5).Room(0.3, 0.15)),
        new("OnJamp", "ramp-jump", Level.Normal, () =>
            (Plate(220, 0.25) * 0.6 + Thump(80, 0.15) * 0.6 + Whoosh(0.8, 300, 2600, 0.3)
            + Engine(0.7, Glide(95, 210, 0.4)).Swell(0.3) * 0.6).Room(0.4, 0.15)),
        new("OnWater", "splash", Level.Normal, () =>
            (Bubble(120) * 0.7 + Snap(1400, 0.2) * 0.7
            + Noise(1.1).BandPass(Glide(1300, 3800, 0.5), 0.8).Shape(Wander(55, 0.7)).Struck(0.05).Unit()
            + Debris(0.95, 46, () => Bubble(Dice.Between(350, 1900))).At(0.07) * 0.55).Room(0.4, 0.15)),
        new("OnBridgeAvto", "bridge-rattle", Level.Normal, () =>
            (Beats(1.2, Wander(6, 0.25) * 12, _ => Wood(Dice.Between(150, 260), 0.14) + Thump(85, 0.08) * 0.4).Fade(0.002, 0.6)
            + Creak(0.8, Glide(85, 40, 0.8), 430).At(0.3) * 0.4 + Chain(1.1).Swell(0.3) * 0.2).Room(0.4, 0.15)),
    ];
}
