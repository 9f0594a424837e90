/*
 * Runs the game as a child process, again and again on one data folder, and ends it at random
 * moments. After each end, Examine reads the saved stores and the server's database as the next
 * start would find them. Problems are gathered in a list and not asserted at once, so one run
 * reports them all together with its seed. The account first seen in a save is remembered, and
 * later rounds must match it. RunningGame collects the log, and VirtualDisplay provides a screen.
 */
using System.Diagnostics;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Rustmaw.Server;
using Rustmaw.Server.Tests;

namespace Rustmaw.Desktop.Tests;

/// <summary>
/// The real program in a real window, with its built-in server, killed at random moments from its start to well after its
/// first saves, and in its first race. Each start must find a whole save, the account that the server gave it, and a sound database.
/// </summary>
public sealed class KillTests : IDisposable
{
    /// <summary>
    /// The upper bound is exclusive, so a kill comes 0 to 8999 milliseconds after the start, or
    /// after the race has appeared.
    /// </summary>
    private const int LatestKillMilliseconds = 9000;
    private const string UserKey = "sfs_user";
    private const string RaceShown = "Showing Level_Tutorial1";
    private static readonly TimeSpan RaceWait = TimeSpan.FromMinutes(2);

    private readonly TemporaryFolder folder = new();
    private readonly List<string> failures = [];
    private string? account;

    private static CancellationToken Stopping => TestContext.Current.CancellationToken;

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task AGameKilledAtAnyMomentStartsAgainWithItsLastSave()
    {
        using var display = VirtualDisplay.Start();
        // A fixed seed makes the delays repeatable, though the exact moment still varies with the
        // speed of the machine.
        var random = new Random(Kills.Seed);
        for (var round = 0; round < Kills.Rounds; round++)
        {
            using var game = Start(display);
            // Every other kill comes in the tutorial race, where a new player lands by then without touching anything.
            if (round % 2 == 1)
                await Until(() => game.Says(RaceShown), RaceWait);
            await Task.Delay(random.Next(LatestKillMilliseconds), Stopping);
            // On Linux this is SIGKILL, which the game cannot catch, so it gets no chance to
            // finish a write.
            game.Process.Kill();
            await game.Process.WaitForExitAsync(Stopping);
            Examine($"after kill {round + 1}", game.Complaints);
        }

        using (var last = Start(display))
        {
            await Until(() => last.Says("Logged as"));
            // SIGTERM, unlike the kills above, asks the game to quit, so it is expected to shut
            // down in order and return 0.
            Process.Start("kill", ["-TERM", $"{last.Process.Id}"])!.WaitForExit();
            await last.Process.WaitForExitAsync(Stopping).WaitAsync(TimeSpan.FromMinutes(1), Stopping);
            Examine("after quitting", last.Complaints);
            if (last.Process.ExitCode != 0)
                failures.Add($"after quitting: exit code {last.Process.ExitCode}");
        }

        TestContext.Current.TestOutputHelper?.WriteLine($"{Kills.Rounds} kills with seed {Kills.Seed}, account {account}.");
        Assert.True(failures.Count == 0, $"With RUSTMAW_KILL_SEED={Kills.Seed}: {string.Join("; ", failures)}");
        // If no save ever named an account, the comparisons in Examine would have had nothing to
        // compare; this keeps such a run from passing.
        Assert.NotNull(account);
    }

    private RunningGame Start(VirtualDisplay display)
    {
        // The environment points the game at the test's own display, and has OpenAL Soft use its
        // null output, so no sound device is needed.
        var start = new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location, "--data-dir", folder.Path, "--verbose"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name, ["XAUTHORITY"] = display.Authority, ["ALSOFT_DRIVERS"] = "null" },
        };
        return new RunningGame(Process.Start(start)!);
    }

    /// <summary>What the next start will find.</summary>
    private void Examine(string moment, IEnumerable<string> complaints)
    {
        failures.AddRange(complaints.Select(line => $"{moment}: the game said \"{line}\""));
        // A file with this word in its name means that the game met a save it could not read,
        // which counts as a failure even if it recovered.
        failures.AddRange(Directory.EnumerateFiles(folder.Path, "*unreadable*", SearchOption.AllDirectories)
            .Select(file => $"{moment}: {Path.GetFileName(file)} was set aside"));

        var store = ReadStore(StoreFile.Name);
        // The previous store only has to be whole; its contents are not compared.
        ReadStore(StoreFile.PreviousName);
        // A missing store or user is accepted, since a kill may come before the first save. The
        // first user found becomes the account for the rest of the run.
        if (store?.GetValueOrDefault(UserKey) is { } user)
        {
            if (account is not null && user != account)
                failures.Add($"{moment}: the game plays as {user} instead of {account}");
            account ??= user;
        }

        var database = Path.Combine(folder.Path, "server", GameServer.DatabaseFile);
        if (!File.Exists(database))
            return;
        // Without pooling the file is really closed on disposal, so the test holds no handle when
        // the next game starts.
        using var connection = new SqliteConnection($"Data Source={database};Pooling=false");
        connection.Open();
        using var check = new SqliteCommand("PRAGMA integrity_check", connection);
        // SQLite answers with the single row "ok" for a sound database; otherwise the first
        // problem it lists is caught as the verdict.
        if (check.ExecuteScalar() is not "ok" and var verdict)
            failures.Add($"{moment}: the database is damaged: {verdict}");
        // The titles are joined by spaces, so a space in the result means more than one account.
        // An empty table gives a database null, not a string, and is accepted, as is a server
        // account that no save has named yet.
        using var titles = new SqliteCommand("SELECT group_concat(title, ' ') FROM accounts", connection);
        if (titles.ExecuteScalar() is string known && (known.Contains(' ') || (account is not null && known != account)))
            failures.Add($"{moment}: the server knows the accounts {known}, and the game plays as {account}");
    }

    /// <summary>A store that is there must be whole.</summary>
    private Dictionary<string, string>? ReadStore(string name)
    {
        var path = Path.Combine(folder.Path, name);
        if (!File.Exists(path))
            return null;
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path));
        }
        catch (JsonException exception)
        {
            failures.Add($"{name} is not whole: {exception.Message}");
            return null;
        }
    }

    private static async Task Until(Func<bool> condition, TimeSpan? within = null)
    {
        // When the time is up, the delay throws a cancellation, which fails the test. The
        // condition is checked first, then about every 50 milliseconds.
        using var patience = new CancellationTokenSource(within ?? TimeSpan.FromMinutes(1));
        while (!condition())
            await Task.Delay(50, patience.Token);
    }

    /// <summary>The game's process, with its log. Beyond what it is doing it says nothing, when all is well.</summary>
    private sealed class RunningGame : IDisposable
    {
        private const string Info = "info: ";

        /// <summary>
        /// Output handlers run on other threads, so access to this list is locked.
        /// </summary>
        private readonly List<string> lines = [];

        public RunningGame(Process process)
        {
            Process = process;
            process.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is { Length: > 0 } text)
                    lock (lines)
                        lines.Add(text);
            };
            // Standard output is read and thrown away, because a full pipe would block the game.
            process.OutputDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
        }

        public Process Process { get; }

        public string[] Complaints
        {
            get
            {
                // Besides the exit, this waits until the redirected output has been read to its
                // end, so no late line is missed. On a game still running it would block, so the
                // game has to be ended first.
                Process.WaitForExit();
                lock (lines)
                    return [.. lines.Where(line => !line.StartsWith(Info))];
            }
        }

        public bool Says(string text)
        {
            lock (lines)
                return lines.Exists(line => line.StartsWith(Info) && line.Contains(text));
        }

        public void Dispose()
        {
            // A test that fails halfway leaves the game running, and it must not outlive the
            // round.
            if (!Process.HasExited)
                Process.Kill();
            Process.Dispose();
        }
    }

    /// <summary>An X server of its own for the test, which ends when disposed.</summary>
    private sealed class VirtualDisplay(Process host, string name, string authority) : IDisposable
    {
        public string Name => name;
        public string Authority => authority;

        public static VirtualDisplay Start()
        {
            Assert.SkipUnless(OperatingSystem.IsLinux() && File.Exists("/usr/bin/xvfb-run"), "This needs xvfb-run.");
            // The -a option picks a free display number. The inner shell prints the display and
            // its authority file, one per line, and then becomes cat, which keeps the server up
            // for as long as its input stays open.
            var start = new ProcessStartInfo("xvfb-run",
                ["-a", "-s", "-screen 0 1280x720x24", "sh", "-c", "echo \"$DISPLAY\"; echo \"$XAUTHORITY\"; exec cat"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            };
            var host = Process.Start(start)!;
            // The arguments are evaluated from left to right, matching the order in which the
            // shell prints the two lines.
            return new VirtualDisplay(host, host.StandardOutput.ReadLine()!, host.StandardOutput.ReadLine()!);
        }

        public void Dispose()
        {
            // Closing the input ends cat, and xvfb-run then shuts down its X server and exits.
            host.StandardInput.Close();
            host.WaitForExit();
            host.Dispose();
        }
    }
}
