/*
 * Makes the three phases of a spinning wheel and its prize as separate effects that are heard in
 * turn. The lever leads into a held loop of pegs and axle noise, the slowing effect takes over
 * from it, and the jackpot closes. Peg and Axle are shared by the loop and the slowing, so the
 * change between them is hard to hear.
 */
namespace Rustmaw.Sound;

/// <summary>The wheel of fortune: a second's wind-up, 2.5 s at speed and 1.7 s of slowing down.</summary>
internal static class FortuneSounds
{
    /// <summary>
    /// The slowing starts at the loop's rate, so both read this. Times the loop's 2 s it must stay
    /// whole: 20 gives 40 pegs, while 20.25 would give 40.5 and a limp at the seam.
    /// </summary>
    private const double PegsPerSecond = 20;

    public static Effect[] All =>
    [
        new("OnFortune0_Start", "fortune-lever", Level.Normal, () =>
            (Coin() * 0.5 + Ratchet(0.65, Glide(11, 26, 0.65), Glide(480, 820, 0.65)).At(0.14) * 0.8
            + Creak(0.6, Glide(40, 100, 0.6), 330).At(0.2) * 0.3
            + (Latch(250) + Spring(0.4, 130, 190) * 0.45 + Whoosh(0.35, 400, 1800) * 0.4).At(0.85)).Room(0.4, 0.15)),
        Effect.Loop("OnFortune1_Rolling", "fortune-spin", Level.Interface, 2, seconds =>
            (Beats(seconds, PegsPerSecond, _ => Peg()) + Axle(seconds)).Room(0.3, 0.12)) with { Held = true },
        new("OnFortune2_RollingEnd", "fortune-slow", Level.Interface, () =>
            (Beats(1.5, Glide(PegsPerSecond, 3.5, 1.5), _ => Peg()) + Axle(1.4).Fade(0.01, 1.3) + Latch(300).At(1.62) * 0.8)
            .Room(0.3, 0.12)),
        new("OnFortune3_Reward", "fortune-jackpot", Level.Big, () =>
            (Fanfares.Jackpot() + Beats(0.5, 16, _ => Pipe(Pitch.Hertz("B5"), 0.4)) * 0.25 + Debris(1.2, 20, Coin).At(0.5) * 0.3)
            .Room(0.8, 0.2)),
    ];

    private static Signal Peg() => Wood(Dice.Between(760, 840), 0.06) + Pipe(1650, 0.05) * 0.35 + Thump(190, 0.04) * 0.35;

    /// <summary>
    /// Unit comes before the 0.18, so the weight against the pegs does not depend on how much noise
    /// the filter lets through.
    /// </summary>
    private static Signal Axle(double seconds) => Noise(seconds).BandPass(Wobble(2, 0.3) * 420, 2).Unit() * 0.18;
}
