/*
 * Turns the command line into LaunchOptions, plays the game through Launcher.Play and reports the
 * outcome as an exit code. Parsing comes first, so bad arguments end the run before the data
 * folder is claimed. A ContentException or DesktopException from the game passes through Invoke to
 * Main, which prints its message without a stack trace.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Rustmaw.Protocol;

namespace Rustmaw.Desktop;

internal static class Program
{
    private const int Failure = 1;
    private const int BadUsage = 2;

    private static int Main(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress and settings are kept. Two players on one machine need one each.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.PerUser(),
        };
        var server = new Option<ServerAddress?>("--server")
        {
            Description = "Join the server that printed this address, instead of playing on the built-in one.",
            HelpName = "ADDRESS",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseAddress,
        };
        var verbose = new Option<bool>("--verbose") { Description = "Print what the game is doing, not only what goes wrong." };

        var command = new RootCommand(Entry.Title) { dataFolder, server, verbose };
        command.SetAction(given =>
            Launcher.Play(new LaunchOptions(given.GetRequiredValue(dataFolder), given.GetValue(server),
                given.GetValue(verbose))));

        var parsed = command.Parse(arguments);
        // Only the first error is told. With --help there is none, so Invoke prints the help.
        if (parsed.Errors is [var error, ..])
            return Fail($"{error.Message} See --help.", BadUsage);
        try
        {
            // The library's own handler would swallow the exception before the catch below could
            // see it.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is ContentException or DesktopException)
        {
            return Fail(exception.Message, Failure);
        }
    }

    private static ServerAddress? ParseAddress(ArgumentResult given)
    {
        try
        {
            // The arity of exactly one guarantees this token.
            return ServerAddress.Parse(given.Tokens[0].Value);
        }
        catch (FormatException exception)
        {
            // The error stops Main before Invoke, so this null is not mistaken for an omitted
            // --server.
            given.AddError(exception.Message);
            return null;
        }
    }

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine($"rustmaw: {message}");
        return exitCode;
    }
}
