/*
 * Shapes filtered noise into wind, steam, fire and rumble, and short pieces into crackles and
 * bubbles. Filters come first, then the envelope, and Unit or Drive last, so that callers can
 * weigh a sound with a plain factor.
 */
namespace Rustmaw.Sound;

/// <summary>Wind, steam, fire and water. Each peaks at 1.</summary>
internal static class Air
{
    public static Signal Whoosh(double seconds, double from, double to, double crest = 0.5) =>
        Noise(seconds).BandPass(Glide(from, to, seconds), 1.8).LowPass(7000).Swell(crest).Unit();

    public static Signal Steam(double seconds) => Noise(seconds).BandPass(Glide(5500, 3200, seconds), 1.3).Struck(0.012).Unit();

    public static Signal Rumble(double seconds, double cutoff) =>
        Noise(seconds).LowPass(cutoff).LowPass(cutoff * 2).HighPass(35).Shape(Wander(11, 0.55)).Drive(1.6);

    public static Signal Flame(double seconds, Curve brightness) =>
        Noise(seconds).LowPass(brightness * Wander(17, 0.4), 1.1).HighPass(70).Shape(Wander(34, 0.5)).Drive(1.8);

    public static Signal Crackle(double seconds, double perSecond) =>
        Scatter(seconds, perSecond, () => Snap(Dice.Between(1300, 5500), Dice.Between(0.004, 0.018)));

    public static Signal Blast(double seconds) =>
        (Flame(seconds, Glide(4200, 130, seconds * 0.65)).Struck() + Thump(44, seconds * 0.6) * 0.8 + Snap(1900, 0.08) * 0.6)
        .Drive(3);

    /// <summary>A bubble's pitch climbs as it nears the surface.</summary>
    public static Signal Bubble(double pitch)
    {
        // Low bubbles last longer: a pitch of 120 gives about 0.26 s and 1900 about 0.045 s. The
        // pitch must be above zero.
        var seconds = 0.03 + 28 / pitch;
        return Sine(seconds, Glide(pitch, pitch * 1.9, seconds)).Struck(0.003).Unit();
    }
}
