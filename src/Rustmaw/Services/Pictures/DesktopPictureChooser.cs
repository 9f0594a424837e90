/*
 * Runs an installed file dialog as a child process, zenity first and then kdialog, and turns its
 * output into a PictureChoice. Choose does this on a pool thread, since Run blocks until the
 * dialog closes. A null from Run moves on to the next program, while a cancelled dialog is an
 * answer and ends the search.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Rustmaw;

/// <summary>The desktop's own file chooser, from whichever of the usual programs is installed.</summary>
public sealed class DesktopPictureChooser : IPictureChooser
{
    private const string Patterns = "*.png *.jpg *.jpeg *.webp";

    public Task<PictureChoice> Choose(string title) => Task.Run(() =>
    {
        foreach (var program in Programs(title))
        {
            if (Run(program) is { } choice)
                return choice;
        }
        return PictureChoice.Unavailable;
    });

    private static IEnumerable<ProcessStartInfo> Programs(string title)
    {
        yield return Program("zenity", "--file-selection", $"--title={title}", $"--file-filter={Patterns}");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        yield return Program("kdialog", "--title", title, "--getopenfilename", home, Patterns);
    }

    private static ProcessStartInfo Program(string name, params string[] arguments) =>
        new(name, arguments) { RedirectStandardOutput = true, UseShellExecute = false };

    /// <summary>Nothing when the program is not there.</summary>
    private static PictureChoice? Run(ProcessStartInfo program)
    {
        try
        {
            using var process = Process.Start(program);
            if (process is null)
                return null;
            // Reading comes before waiting: a child that filled the pipe would block, and
            // WaitForExit would not return.
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            var path = output.TrimEnd('\r', '\n');
            return process.ExitCode == 0 && path.Length > 0 ? new PictureChoice(PictureChoiceOutcome.Chosen, path) : PictureChoice.Cancelled;
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when the program cannot be started, so Choose tries the
            // next.
            return null;
        }
    }
}
