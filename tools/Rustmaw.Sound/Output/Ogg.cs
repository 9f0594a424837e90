/*
 * Carries signals to and from Ogg Vorbis by way of the command-line tools, with headerless 16-bit
 * samples as the common ground. Encode interleaves the channels and Decode parts them again, both
 * scaling by 32767, so a decoded signal can be measured against the one that went in.
 */
using System.Runtime.InteropServices;

namespace Rustmaw.Sound;

internal static class Ogg
{
    public static byte[] Encode(Signal[] channels, int quality)
    {
        var frames = new short[channels[0].Length * channels.Length];
        // In stereo, i = 5 is sample 2 of channel 1. A sample beyond full scale throws an
        // OverflowException here instead of wrapping round into a loud crack.
        for (var i = 0; i < frames.Length; i++)
            frames[i] = checked((short)Math.Round(channels[i % channels.Length].Samples[i / channels.Length] * short.MaxValue));

        // The stream's serial number is random unless given, and would change every file on every run.
        return Tool.Encoder.Convert(MemoryMarshal.AsBytes(frames.AsSpan()).ToArray(), (from, to) =>
        [
            "-Q", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Signal.Rate}", $"-q{quality}", "--serial=1",
            "-o", to, from,
        ]);
    }

    /// <summary>
    /// The raw stream does not tell its channel count, so the caller must pass the one used for
    /// encoding.
    /// </summary>
    public static Signal[] Decode(byte[] ogg, int channels)
    {
        var raw = Tool.Decoder.Convert(ogg, (from, to) => ["-Q", "--raw", "-o", to, from]);
        var frames = MemoryMarshal.Cast<byte, short>(raw).ToArray();
        return [.. Enumerable.Range(0, channels).Select(channel =>
            new Signal([.. frames.Where((_, i) => i % channels == channel).Select(sample => (float)sample / short.MaxValue)]))];
    }
}
