/*
 * Turns the bytes from MidiFile into a mono signal by running the synthesiser with a fixed
 * instrument file. Program checks Installed before rendering, and Band calls Play once for each
 * player.
 */
using System.Runtime.InteropServices;

namespace Rustmaw.Sound;

/// <summary>The sampled instruments.</summary>
internal static class SoundFont
{
    public const string Package = "musescore-general-soundfont-small";
    private const string Location = "/usr/share/sounds/sf3/MuseScore_General_Lite.sf3";

    public static bool Installed => File.Exists(Location);

    /// <summary>Plays a MIDI file dry and in mono: placing and room are the mix's business.</summary>
    public static Signal Play(byte[] midi)
    {
        // Asks for headerless 32-bit floats, which are read below as they stand, left and right in
        // turn.
        var raw = Tool.Synthesiser.Convert(midi, (from, to) =>
        [
            "-niq", "--reverb=0", "--chorus=0", $"--sample-rate={Signal.Rate}", "-o", "synth.dynamic-sample-loading=1",
            "-T", "raw", "-O", "float", "-F", to, Location, from,
        ]);
        var stereo = MemoryMarshal.Cast<byte, float>(raw);
        var mono = new float[stereo.Length / 2];
        // The sides are added, not averaged, so the sum may exceed 1; Band levels each take
        // afterwards by its measured loudness.
        for (var i = 0; i < mono.Length; i++)
            mono[i] = stereo[2 * i] + stereo[2 * i + 1];
        return new(mono);
    }
}
