namespace Rustmaw.Sound;

internal sealed partial class Signal
{
    private const double Flat = 0.707;

    public Signal LowPass(Curve hertz, double q = Flat) => Filter(hertz, q, (low, _, _) => low);

    public Signal BandPass(Curve hertz, double q) => Filter(hertz, q, (_, band, _) => band);

    public Signal HighPass(Curve hertz, double q = Flat) => Filter(hertz, q, (_, _, high) => high);

    /// <summary>Raises or lowers everything above a frequency.</summary>
    public Signal Treble(double hertz, double decibels)
    {
        var gain = Decibels.ToGain(decibels);
        return Filter(hertz, Flat, (low, band, high) => low + band * Math.Sqrt(gain) + high * gain);
    }

    /// <summary>A guitar loudspeaker: body in the middle, and none of the sampled guitars' tiring fizz.</summary>
    public Signal Cabinet() => (this + BandPass(650, 0.9) * 1.2).HighPass(100).Treble(1900, -5).LowPass(5500);

    /// <summary>Soft saturation: 1 warms, 3 crunches, 8 snarls.</summary>
    public Signal Drive(double amount) => Unit().Map((sample, _) => Math.Tanh(sample * amount)).Unit();

    // A state-variable filter with trapezoidal integrators, which stays stable however fast the cutoff sweeps.
    private Signal Filter(Curve hertz, double q, Func<double, double, double, double> output)
    {
        double bandState = 0, lowState = 0, tunedTo = 0, g = 0;
        return Map((sample, time) =>
        {
            var cutoff = Math.Min(hertz[time], Rate * 0.45);
            if (cutoff != tunedTo)
                (tunedTo, g) = (cutoff, Math.Tan(Math.PI * cutoff / Rate));

            var high = (sample - (1 / q + g) * bandState - lowState) / (1 + g * (g + 1 / q));
            var band = g * high + bandState;
            var low = g * band + lowState;
            bandState = g * high + band;
            lowState = g * band + low;
            return output(low, band / q, high);
        });
    }
}
