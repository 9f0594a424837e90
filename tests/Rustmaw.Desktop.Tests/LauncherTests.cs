/*
 * Starts the built launcher as a child process under conditions where it has to give up, and
 * checks the message it leaves. Refusal does the launching: it insists on a nonzero exit code and
 * exactly one line on standard error, and hands that line to the test. The test of running games
 * starts no process and drives ConsoleLog directly.
 */
using System.Diagnostics;

namespace Rustmaw.Desktop.Tests;

/// <summary>Starts the real program where it cannot run, and reads what the player would be told.</summary>
public sealed class LauncherTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--turbo")]
    [InlineData("--data-dir")]
    public void ABadOptionIsNamed(string option) => Assert.Contains(option, Refusal(option));

    [Fact]
    public void ABadServerAddressIsNamed() =>
        Assert.Contains("'nowhere' is not a server address", Refusal("--server", "nowhere"));

    [Fact]
    public void ADataFolderThatCannotBeMadeIsNamed()
    {
        // A plain file takes the path, so no folder can be created there.
        File.WriteAllText(folder["file"], "");

        var refusal = Refusal("--data-dir", folder["file"]);
        Assert.Contains($"Cannot use \"{folder["file"]}\"", refusal);
        Assert.DoesNotContain("..", refusal);
    }

    [Fact]
    public void AFolderServesOneGameAtATime()
    {
        // The test process holds the claim while the child asks for the same folder. Claiming
        // again afterwards shows that disposal released it.
        using (DataFolder.Claim(folder.Path))
            Assert.Contains("Another game is running", Refusal("--data-dir", folder.Path));

        DataFolder.Claim(folder.Path).Dispose();
    }

    [Fact]
    public void NoDisplayIsAnError()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");

        Assert.Contains("no display", Refusal("--data-dir", folder.Path));
    }

    [Fact]
    public void OnlyAContentFaultStopsARunningGameEvenWhenWrapped()
    {
        var (fault, stops) = (new ContentException("content/config/cars.json: the file is missing"), 0);
        var log = new ConsoleLog(verbose: false, () => stops++, isSetupFault: static _ => false);

        // The IOException leaves the count at 0. The wrapped ContentException raises it to 1, and
        // the later one changes neither the count nor the fault that was kept first.
        log.Write(new LogEntry(LogKind.Info, "Loading", new IOException()));
        Assert.Equal(0, stops);
        log.Write(new LogEntry(LogKind.Error, "", new TypeInitializationException("Cars", fault)));
        log.Write(new LogEntry(LogKind.Error, "", new ContentException("its echo")));

        Assert.Equal((fault, 1), (log.ContentFault, stops));
    }

    /// <summary>The one line that the program prints before it fails.</summary>
    private static string Refusal(params string[] arguments)
    {
        var program = typeof(Launcher).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, .. arguments]) { RedirectStandardError = true };
        // The child would inherit these variables, and on a desktop it could then open a window
        // instead of failing.
        foreach (var name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"])
            start.Environment.Remove(name);

        using var game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
            game.Kill();
        Assert.NotEqual(0, game.ExitCode);
        return Assert.Single(game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
