/*
 * Runs the sound project with dotnet as a child process in the repository's root, and returns its
 * exit code as the command's own.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Rustmaw.Dev;

internal static class SoundsCommand
{
    public static Command Make()
    {
        var names = new Argument<string[]>("NAME") { Description = "The sounds to render; by default all." };
        var command = new Command("sounds", "Render the sound effects and the music from their sources.") { names };
        command.SetAction(given => Render(given.GetValue(names) ?? []));
        return command;
    }

    private static int Render(string[] names)
    {
        // What follows the lone "--" goes to the program, not to dotnet; without names nothing
        // follows it.
        string[] arguments = ["run", "--configuration", "Release", "--project", "tools/Rustmaw.Sound", "--", .. names];
        using var studio = Process.Start(new ProcessStartInfo("dotnet", arguments) { WorkingDirectory = Repository.Root })!;
        // ExitCode can only be read once the process has ended.
        studio.WaitForExit();
        return studio.ExitCode;
    }
}
