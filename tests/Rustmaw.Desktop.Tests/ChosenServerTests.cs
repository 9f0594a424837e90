/*
 * Checks how ChosenServer sets up the link to a server, and how it reports a data folder that
 * cannot be used. Start begins the work; a failure calls the callback given to the constructor,
 * and ThrowIfFailed then turns it into a DesktopException worded for the player. The tests cause
 * failures by putting a plain file where a folder is needed, or by spoiling the saved keys. They
 * wait for the callback before asking for the exception.
 */
using Chassis.Desktop;
using Korvane.Multiplayer;
using Rustmaw.Protocol;

namespace Rustmaw.Desktop.Tests;

/// <summary>The server is found and linked beside the first frames: the world has its link before that is made.</summary>
public sealed class ChosenServerTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly World world;
    private int faults;

    public ChosenServerTests() => world = new World(new WorldOptions { DataFolder = folder.Path });

    public void Dispose()
    {
        // The world goes first, while its data folder still exists.
        world.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void AQuestionToTheLinkWaitsUntilItIsMade()
    {
        var named = new ServerAddress("127.0.0.1", 9933);
        using (var server = new ChosenServer(named, () => faults++))
        using (world.Enter())
        {
            server.Start(world);

            // Nothing waits between Start and this read, so reading the link has to block until it
            // has been made.
            Assert.Equal(named, IServerLink.Current!.Address);
            Assert.NotEmpty(IServerLink.Current.DeviceId);
            server.ThrowIfFailed(world);
        }
        // The count is read after the server and the scope are disposed, so a fault raised on the
        // way out is counted too.
        Assert.Equal(0, faults);
    }

    [Fact]
    public void AServerThatCannotBeSetUpStopsTheRunAndIsNamed()
    {
        // A file with the name of the server's folder keeps that folder from being created.
        // Passing no address makes the game set up a server of its own.
        File.WriteAllText(folder["server"], "not a folder");
        using var stopped = new ManualResetEventSlim();
        using var server = new ChosenServer(named: null, stopped.Set);

        server.Start(world);

        // The failure comes some time after Start, so asking earlier could find nothing to throw.
        // The minute only bounds a run that hangs.
        Assert.True(stopped.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
        var refusal = Assert.Throws<DesktopException>(() => server.ThrowIfFailed(world));
        Assert.StartsWith($"Cannot start the game's own server in {folder.Path}", refusal.Message);
    }

    [Fact]
    public void JoiningAnotherServerDoesNotSpeakOfSettingOneUp()
    {
        // Here the data folder itself is a file. With an address given, no server is set up, so
        // the message must speak of the device's files instead.
        var notAFolder = folder["data"];
        File.WriteAllText(notAFolder, "not a folder");
        using var elsewhere = new World(new WorldOptions { DataFolder = notAFolder });
        using var stopped = new ManualResetEventSlim();
        using var server = new ChosenServer(new ServerAddress("127.0.0.1", 9933), stopped.Set);

        server.Start(elsewhere);

        Assert.True(stopped.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
        var refusal = Assert.Throws<DesktopException>(() => server.ThrowIfFailed(elsewhere));
        Assert.StartsWith($"Cannot keep this device's files in {notAFolder}", refusal.Message);
    }

    /// <summary>
    /// A broken data folder is told once, in words, by what stops the run; the screens that met it on the way log no trace.
    /// </summary>
    [Theory]
    [InlineData("server", "Cannot start the game's own server in")]
    [InlineData("identity", "Cannot keep this device's files in")]
    public void AFolderInTheWayIsToldInWordsAndItsEchoesAreNotBugs(string inTheWay, string told)
    {
        File.WriteAllText(folder[inTheWay], "not a folder");
        using var stopped = new ManualResetEventSlim();
        using var server = new ChosenServer(named: null, stopped.Set);
        var printed = new StringWriter();
        // The log is given server.Caused so that it can tell errors that stem from the reported
        // failure from unrelated ones.
        var log = new ConsoleLog(verbose: false, () => { }, server.Caused);

        server.Start(world);
        Assert.True(stopped.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
        // Asking for the link after the failure throws, as it would for a screen; that exception
        // is the echo to be logged.
        var echo = Record.Exception(() =>
        {
            using (world.Enter())
                _ = IServerLink.Current!.Address;
        });
        var bug = new InvalidOperationException("a real bug");
        var error = Console.Error;
        // The log was built before this switch, yet its output is expected here, so it must look
        // up Console.Error when it writes. The stream is shared by the whole process, hence the
        // finally block that puts it back.
        Console.SetError(printed);
        try
        {
            log.Write(new LogEntry(LogKind.Error, "", echo));
            // An echo must be recognized inside another exception as well, here as the cause of a
            // failed type initializer.
            log.Write(new LogEntry(LogKind.Error, "", new TypeInitializationException("Scene", echo)));
            log.Write(new LogEntry(LogKind.Error, "", bug));
        }
        finally
        {
            Console.SetError(error);
        }

        Assert.Contains($"error: {bug}", printed.ToString());
        Assert.DoesNotContain(echo!.Message, printed.ToString());
        var refusal = Assert.Throws<DesktopException>(() => server.ThrowIfFailed(world));
        Assert.StartsWith($"{told} {folder.Path}", refusal.Message);
    }

    [Fact]
    public void BrokenKeysAreNamedInWords()
    {
        var named = new ServerAddress("127.0.0.1", 9933);
        // The first run creates the keys and the device file, and is disposed before they are
        // tampered with.
        using (var first = new ChosenServer(named, () => faults++))
        using (world.Enter())
        {
            first.Start(world);
            _ = IServerLink.Current!.DeviceId;
        }
        foreach (var key in Directory.GetFiles(folder["identity"], "key-*.xml"))
            File.WriteAllText(key, "{{{");
        // Single also checks that the first run left exactly one device file.
        File.Delete(Directory.GetFiles(folder["identity"], "device-*").Single());

        using var stopped = new ManualResetEventSlim();
        using var again = new ChosenServer(named, stopped.Set);
        // A second world on the same folder stands for the next start of the game.
        using var later = new World(new WorldOptions { DataFolder = folder.Path });
        again.Start(later);

        Assert.True(stopped.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
        var refusal = Assert.Throws<DesktopException>(() => again.ThrowIfFailed(later));
        // The whole message is compared, because the reason after the colon matters here as well
        // as the opening.
        Assert.Equal($"Cannot keep this device's files in {folder.Path}: the keys in {folder["identity"]} cannot be read.", refusal.Message);
    }
}
