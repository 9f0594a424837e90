/*
 * Runs command-line programs as if they were functions from bytes to bytes. Convert writes the
 * input to a temporary folder, lets the caller build the arguments around the two paths, and
 * returns the output file's bytes. Installed lets Program check for each program before any
 * rendering begins.
 */
using System.Diagnostics;

namespace Rustmaw.Sound;

/// <summary>An outside program, and the Debian package that has it.</summary>
internal sealed record Tool(string Command, string Package)
{
    public static Tool Synthesiser { get; } = new("fluidsynth", "fluidsynth");
    public static Tool Encoder { get; } = new("oggenc", "vorbis-tools");
    /// <summary>
    /// Copies Encoder, so it must stay below it: static initialisers run in the order they are
    /// written.
    /// </summary>
    public static Tool Decoder { get; } = Encoder with { Command = "oggdec" };

    public bool Installed => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, Command)));

    /// <summary>Runs the program from one file into another; the arguments are given those two paths.</summary>
    public byte[] Convert(byte[] input, Func<string, string, string[]> arguments)
    {
        var folder = Directory.CreateTempSubdirectory("rustmaw-sound-");
        try
        {
            var (from, to) = (Path.Combine(folder.FullName, "in"), Path.Combine(folder.FullName, "out"));
            File.WriteAllBytes(from, input);
            var start = new ProcessStartInfo(Command, arguments(from, to)) { RedirectStandardError = true };
            using var process = Process.Start(start) ?? throw new IOException($"{Command} did not start.");
            // Read to the end before waiting: a program that filled the error pipe with nobody
            // reading would never exit.
            var complaints = process.StandardError.ReadToEnd();
            process.WaitForExit();
            // The output is read into memory before the finally block deletes the folder, which
            // happens on failure too.
            return process.ExitCode == 0 ? File.ReadAllBytes(to) : throw new IOException($"{Command} failed: {complaints}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
