using NVorbis;

namespace Rustmaw.Testing;

/// <summary>How loud one clip of <c>content/audio</c> is on its own as the mixer plays it, weighted as in a <see cref="MixRecording"/>.</summary>
/// <param name="Peak">The largest sample, as a share of full scale.</param>
/// <param name="Loudest">The loudest fifth of a second, in dB of full scale.</param>
public sealed record ClipLevels(double Peak, double Loudest)
{
    /// <summary>Null for a clip that is not a file of <c>content/audio</c>, such as the sound of a downloaded video.</summary>
    public static ClipLevels? Measure(string clip)
    {
        var path = $"audio/{clip}.ogg";
        if (!Content.Exists(path))
            return null;

        using var reader = new VorbisReader(new MemoryStream(Content.ReadBytes(path)), closeOnDispose: true);
        var channels = reader.Channels;
        var samples = new float[reader.TotalSamples * channels];
        samples = [.. samples[..reader.ReadSamples(samples, 0, samples.Length)].Select(sample => sample * AudioOutput.Headroom)];
        return new(samples.Max(Math.Abs), LoudestMoment(samples, channels, reader.SampleRate));
    }

    private static double LoudestMoment(float[] samples, int channels, int rate)
    {
        var weightings = Enumerable.Range(0, channels).Select(_ => new EarWeighting(rate)).ToArray();
        var frames = samples.Length / channels;
        var sums = new double[frames + 1];
        for (var i = 0; i < frames; i++)
        {
            var power = 0.0;
            for (var channel = 0; channel < channels; channel++)
            {
                var heard = weightings[channel].Next(samples[i * channels + channel]);
                power += heard * heard;
            }
            sums[i + 1] = sums[i] + power / channels;
        }

        // A clip shorter than the window is heard with the silence after it, as in the mix.
        var window = (int)(0.2 * rate);
        var span = Math.Min(frames, window);
        var loudest = Enumerable.Range(0, frames - span + 1).Max(i => sums[i + span] - sums[i]) / window;
        return 10 * Math.Log10(Math.Max(loudest, 1e-12));
    }
}
