/*
 * Puts all the developer's commands under one root, parses the arguments and runs the command they
 * choose. Expected failures end as one line on the error stream and exit code 1; otherwise the
 * exit code is the command's own.
 */
using System.CommandLine;

namespace Rustmaw.Dev;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var root = new RootCommand("The developer's tools.")
        {
            ShotsCommand.Make(),
            LintCommand.Make(),
            BenchCommand.Make(),
            EmptyWindow.Make(),
            BareRelay.Make(),
            DriveCommand.Make(),
            RecordCommand.Make(),
            ReplaysCommand.Make(),
            SoundsCommand.Make(),
            PublishCommand.Make(),
            SceneCommand.Make(),
            MonkeyCommand.Make(),
        };

        var parsed = root.Parse(arguments);
        // Only the first parsing error is shown. With no arguments at all the check is skipped,
        // and Invoke gives the answer instead.
        if (arguments.Length > 0 && parsed.Errors is [var error, ..])
            return Fail($"{error.Message} See --help.");
        try
        {
            // The library's own handler is switched off, since it would catch the exceptions
            // before the filter below sees them.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception)
            when (exception is ContentException or DesktopException or GameTestException or UsageException)
        {
            return Fail(exception.Message);
        }
    }

    /// <summary>
    /// Returns the exit code so that callers can report and leave in one statement.
    /// </summary>
    private static int Fail(string message)
    {
        Console.Error.WriteLine($"dev: {message}");
        return 1;
    }
}
