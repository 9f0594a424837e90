namespace Rustmaw.Testing;

/// <summary>
/// The broadcasters' weighting for loudness: a shelf of 4 dB over the treble, where the ear is keen, and a high-pass under
/// 38 Hz, where it hears little. Without it a rumble measures far louder than it sounds. One filter for each channel.
/// </summary>
internal sealed class EarWeighting
{
    private readonly Biquad shelf, highPass;

    public EarWeighting(int sampleRate)
    {
        shelf = Biquad.Shelf(sampleRate, hertz: 1681.97, decibels: 3.99984, q: 0.7071752);
        highPass = Biquad.HighPass(sampleRate, hertz: 38.13547, q: 0.5003270);
    }

    public double Next(double sample) => highPass.Next(shelf.Next(sample));

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        public static Biquad Shelf(int rate, double hertz, double decibels, double q)
        {
            var k = Math.Tan(Math.PI * hertz / rate);
            var high = Math.Pow(10, decibels / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / q + k * k;
            return new((high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public static Biquad HighPass(int rate, double hertz, double q)
        {
            var k = Math.Tan(Math.PI * hertz / rate);
            var a0 = 1 + k / q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
