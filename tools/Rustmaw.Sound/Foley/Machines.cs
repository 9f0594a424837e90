/*
 * Synthesises motors, beasts, springs, tools and horns from saw waves, noise and FM, or from many
 * small strikes laid out by Beats and Scatter. The tonal sounds derive filters and pulses from one
 * pitch curve, so that the timbre follows the speed. Larger sounds reuse smaller ones: Rev drives
 * Engine, and ImpactWrench joins Ratchet and Servo.
 */
namespace Rustmaw.Sound;

/// <summary>Things with moving parts, the beasts among them. Each peaks at 1.</summary>
internal static class Machines
{
    /// <summary>Cylinders firing into a rusty exhaust, unevenly enough to lope.</summary>
    public static Signal Engine(double seconds, Curve firings)
    {
        // The second set of pulses runs at a quarter of the firing rate, 14 a second for 56
        // firings, and so groups the bangs in fours.
        var bangs = (Saw(seconds, firings) + Saw(seconds, firings * 0.5) * 0.6 + Noise(seconds).LowPass(2200) * 1.4)
            .Shape(Pulses(seconds, firings, 3))
            .Shape(Pulses(seconds, firings * 0.25, 0.7));
        return (bangs.LowPass(320, 1.5) + bangs.BandPass(620, 3) * 1.2 + bangs.BandPass(1500, 2) * 0.6)
            .HighPass(45).Drive(3.5).LowPass(4500).Unit();
    }

    /// <summary>
    /// With a top of 150 the rate climbs from 50 to 150 at 40% of the length and falls to 75, while
    /// the fade takes the last half.
    /// </summary>
    public static Signal Rev(double seconds, double top) =>
        Engine(seconds, Through((0, top / 3), (seconds * 0.4, top), (seconds, top / 2))).Fade(0.04, seconds / 2);

    /// <summary>A rough throat behind a mouth that opens and closes again.</summary>
    public static Signal Roar(double seconds, double pitch)
    {
        var voice = Through((0, 0.7), (seconds * 0.25, 1.15), (seconds * 0.6, 1), (seconds, 0.55)) * pitch * Wander(45, 0.09);
        var mouth = Through((0, 0.55), (seconds * 0.3, 1.1), (seconds * 0.65, 1), (seconds, 0.5));
        // The lower saw is slightly off an exact octave. For a voice of 100 it runs at 50.3, so
        // its second harmonic, 100.6, beats slowly against the upper one.
        var throat = (Saw(seconds, voice) + Saw(seconds, voice * 0.503) * 0.7 + Noise(seconds) * 0.8).Shape(Wobble(29, 0.55));
        return (throat.BandPass(mouth * 680, 4) + throat.BandPass(mouth * 1150, 5) * 0.8 + throat.BandPass(2500, 6) * 0.3
            + throat.LowPass(220) * 0.4).Drive(3.5).LowPass(5500).Fade(seconds / 10, seconds / 2).Unit();
    }

    public static Signal Servo(double seconds, double from, double to)
    {
        var pitch = Glide(from, to, seconds) * Wander(30, 0.015);
        return (Saw(seconds, pitch).BandPass(pitch * 4, 1.5) + Fm(seconds, pitch * 3, 1.34, 1.5) * 0.15
            + Noise(seconds).BandPass(2600, 2) * 0.2).Shape(Pulses(seconds, pitch * 0.2, 0.7)).Fade(0.02, 0.04).Unit();
    }

    /// <summary>
    /// The pitch curve is read once per click, at that click's time, so each tooth has a steady
    /// pitch even when the curve glides.
    /// </summary>
    public static Signal Ratchet(double seconds, Curve teeth, Curve pitch) =>
        Beats(seconds, teeth, time => Plate(pitch[time], 0.04) * Dice.Between(0.7, 1) + Snap(3200, 0.012) * 0.5);

    public static Signal Chain(double seconds) => Scatter(seconds, 48, () => Plate(Dice.Between(1300, 2900), 0.08));

    /// <summary>Wood or a hinge that sticks and slips, <paramref name="slips"/> times a second.</summary>
    public static Signal Creak(double seconds, Curve slips, double body) =>
        Beats(seconds, slips * Wander(25, 0.16), _ => Wood(body, 0.03)).Swell(0.45).Unit();

    public static Signal Spring(double seconds, double from, double to)
    {
        // The glide is done at half the length. The wobble on top swings about 15 times a second
        // and dies away, from at most 28% at the start to about 1.4% after one second.
        var pitch = Glide(from, to, seconds / 2) * new Curve(time => 1 + 0.28 * Math.Exp(-3 * time) * Math.Sin(95 * time));
        return (Saw(seconds, pitch).LowPass(pitch * 5, 3) + Fm(seconds, pitch, 2.76, 1.4) * 0.5).Struck().Drive(2);
    }

    /// <summary>
    /// Steam outlasts the hammering: for 0.22 s of wrench it runs about 0.35 s.
    /// </summary>
    public static Signal ImpactWrench(double seconds) =>
        (Ratchet(seconds, 38, 620) + Servo(seconds, 380, 640) * 0.55 + Steam(seconds * 1.6) * 0.3).Drive(1.8);

    public static Signal Grinder(double seconds, Curve pitch) =>
        (Saw(seconds, pitch).BandPass(2100, 1.2) + Fm(seconds, pitch * 4, 1.5, 2) * 0.16
        + Noise(seconds).BandPass(3600, 2).Shape(Wander(40, 0.7)) * 0.8).Drive(2).LowPass(7000).Unit();

    /// <summary>
    /// The saw, the pulses and the sine share a rate of 100 so that they stay locked together. It
    /// also fits the shocker's loop, with 150 whole cycles in 1.5 s.
    /// </summary>
    public static Signal Arc(double seconds) =>
        (Saw(seconds, 100).Shape(Wander(38, 0.8)).Drive(5).BandPass(Wander(24, 0.7) * 1400, 1.2).Unit()
        + Noise(seconds).BandPass(4200, 1).Shape(Pulses(seconds, 100, 5) * Wander(19, 1)) * 0.7
        + Crackle(seconds, 45) * 0.7 + Sine(seconds, 100) * 0.1).Unit();

    /// <summary>A truck's air horn: a pair of reeds for each note, scooping up to pitch.</summary>
    public static Signal Horn(double seconds, string chord) =>
        Run(chord, 0, pitch => Saw(seconds, Glide(pitch * 0.93, pitch, 0.04)) + Saw(seconds, pitch * 1.006) * 0.6)
            .Drive(2).LowPass(Glide(3600, 2000, seconds), 1.4).Fade(0.008, seconds / 3).Unit();
}
