/*
 * Adds room and echo by running a signal through delay lines. Reverb feeds eight Repeats loops
 * side by side, then passes their sum through four Diffuse stages in a row; Room and Echo layer
 * the result over the dry sound. Map keeps a signal's length, so Cut first pads the input to leave
 * space for the tail.
 */
namespace Rustmaw.Sound;

internal sealed partial class Signal
{
    // Seconds. No two share a period, so the echoes smear and do not ring.
    private static readonly double[] Walls = [0.0233, 0.0271, 0.0297, 0.0337, 0.0371, 0.0411, 0.0437, 0.0479];
    private static readonly double[] Diffusers = [0.0113, 0.0071, 0.0037, 0.0013];

    public Signal Room(double seconds, double wet) => this + Reverb(seconds) * wet;

    /// <summary>The reflections alone. Two sizes a little apart make the left and right of a wide room.</summary>
    public Signal Reverb(double seconds, double size = 1)
    {
        var input = Cut(0, Seconds + seconds).HighPass(220);
        // A trip round the loop takes wall * size, so the gain falls to 0.001 after the given
        // seconds whatever the size: for 2 seconds and 0.0411 it is 0.87 a trip.
        var tail = Mix(Walls.Select(wall => input.Repeats(wall * size, Math.Pow(0.001, wall * size / seconds))));
        return Diffusers.Aggregate(tail, (sound, delay) => sound.Diffuse(delay * size)) * 0.2;
    }

    public Signal Echo(double delay, double wet) => this + Cut(0, Seconds + delay * 6).Repeats(delay, 0.35) * wet;

    /// <summary>
    /// Gives only the delayed sound. Each trip loses some treble, and the delay must round to at
    /// least one sample.
    /// </summary>
    private Signal Repeats(double delay, double feedback)
    {
        var line = new double[Count(delay)];
        var position = 0;
        var dulled = 0.0;
        return Map((sample, _) =>
        {
            var heard = line[position];
            dulled = double.Lerp(dulled, heard, 0.6);
            line[position] = sample + dulled * feedback;
            position = (position + 1) % line.Length;
            return heard;
        });
    }

    private Signal Diffuse(double delay)
    {
        const double Feedback = 0.6;
        var line = new double[Count(delay)];
        var position = 0;
        return Map((sample, _) =>
        {
            var heard = line[position] - sample * Feedback;
            line[position] = sample + heard * Feedback;
            position = (position + 1) % line.Length;
            return heard;
        });
    }
}
