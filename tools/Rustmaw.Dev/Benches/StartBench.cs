/*
 * Times how long a started process takes to print a known line to its error stream, for the empty
 * window and for the game. Measure builds the game once, lets the two take turns, and prints the
 * median of each and their ratio. SecondsUntil does the timing and ends the process as soon as the
 * line has come. Where DISPLAY is not set, the whole command is started again under xvfb-run, and
 * that child does the measuring and prints the figures.
 */
using System.Diagnostics;

namespace Rustmaw.Dev;

/// <summary>
/// The time from starting the game to the splash's first frame in a real window, against the time that an empty window
/// of the same library takes, each started anew a few times in turn. Without a display it runs itself again under Xvfb.
/// </summary>
internal static class StartBench
{
    private const int Tries = 5;
    private const string Game = "src/Rustmaw.Desktop";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Bench("start")]
    public static void Measure(Figures figures)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            RunUnderXvfb();
            return;
        }

        var game = Build(Game);
        // The first command line argument is the path of this tool's own assembly, which dotnet
        // can start again with another command.
        var dev = Environment.GetCommandLineArgs()[0];
        var showing = WindowHost.Showing(Entry.FirstScene);
        List<double> empty = [], splash = [];
        for (var i = 0; i < Tries; i++)
        {
            empty.Add(SecondsUntil(EmptyWindow.Shown, dev, "empty-window"));
            // A new data directory for each try keeps what one start has saved from changing the
            // next.
            var data = Directory.CreateTempSubdirectory("rustmaw-start-");
            try
            {
                splash.Add(SecondsUntil(showing, game, "--verbose", "--data-dir", data.FullName));
            }
            finally
            {
                data.Delete(recursive: true);
            }
        }

        figures.Print("empty_window_seconds", Samples.Median(empty));
        figures.Print("splash_seconds", Samples.Median(splash));
        figures.Print("vs_empty_window", Samples.Median(splash) / Samples.Median(empty));
    }

    private static void RunUnderXvfb()
    {
        // The arguments begin with the tool's assembly, so the child runs dotnet with that path
        // and the same command. It finds DISPLAY set by xvfb-run and therefore does not come here
        // again. With -a, xvfb-run looks for a free display number.
        var xvfb = new ProcessStartInfo("xvfb-run", ["-a", "-s", "-screen 0 1280x720x24", "dotnet", .. Environment.GetCommandLineArgs()]);
        Process process;
        try
        {
            process = Process.Start(xvfb)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new UsageException("There is no display, and no xvfb-run to make one.");
        }
        using (process)
        {
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new UsageException($"The bench under xvfb-run ended with code {process.ExitCode}.");
        }
    }

    private static string Build(string project)
    {
        using var build = Process.Start(new ProcessStartInfo("dotnet", ["build", project, "--configuration", "Release", "--verbosity", "quiet"])
        {
            WorkingDirectory = Repository.Root,
            RedirectStandardOutput = true,
        })!;
        // Reading to the end must come before waiting: a build that fills the pipe would otherwise
        // block, and never exit.
        var output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        if (build.ExitCode != 0)
            throw new UsageException($"Could not build {project}:\n{output}");
        var name = Path.GetFileName(project);
        // For src/Rustmaw.Desktop this gives
        // artifacts/bin/Rustmaw.Desktop/release/Rustmaw.Desktop.dll under the repository's root.
        return Path.Combine(Repository.Root, "artifacts", "bin", name, "release", $"{name}.dll");
    }

    /// <summary>Starts a program with dotnet, and waits until it prints that line.</summary>
    private static double SecondsUntil(string line, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["ALSOFT_DRIVERS"] = "null";
        var seen = new TaskCompletionSource<double>(TaskCreationOptions.RunContinuationsAsynchronously);
        // The clock starts before the process does, so that the start of the runtime counts too.
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, given) =>
        {
            // The data is null once the stream ends. The line may also come more than once, and
            // only its first time counts, hence TrySetResult.
            if (given.Data?.Contains(line, StringComparison.Ordinal) == true)
                seen.TrySetResult(clock.Elapsed.TotalSeconds);
        };
        // Standard output is read only to be dropped. Left unread, its pipe could fill and block
        // the program before it shows anything.
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        try
        {
            if (!seen.Task.Wait(Patience))
                throw new UsageException($"dotnet {string.Join(' ', arguments)} did not print \"{line}\" in {Patience.TotalSeconds} s.");
            return seen.Task.Result;
        }
        finally
        {
            // A program that has shown its window usually keeps running, so it is killed with its
            // children, also after a timeout. Waiting for its end lets the caller delete the data
            // directory and keeps it from slowing the next try.
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }
}
