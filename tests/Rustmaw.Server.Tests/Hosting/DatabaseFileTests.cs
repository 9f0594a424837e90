/*
 * Damages the database file or takes away the right to write it, then starts the server on it
 * again. A damaged file must stop the start with a message that names it, while a read-only one
 * must still let players log in and fail only their saves. Both tests dispose of the running
 * server before they touch the file.
 */
using System.Runtime.Versioning;

namespace Rustmaw.Server.Tests;

public sealed class DatabaseFileTests : ServerTest
{
    [Theory]
    [InlineData(0.0005)]
    [InlineData(0.5)]
    [InlineData(0.97)]
    public async Task ACutDatabaseIsNamedAndLeftAsItIs(double keptPart)
    {
        var player = await NewPlayer();
        // Fifty saves of random bytes give the file some content to lose. The kept length is
        // rounded down: of 100,000 bytes, the three cases would keep 50, 50,000 and 97,000.
        for (var save = 0; save < 50; save++)
            await player.Ask("set_progress", ("bytes", new byte[4000].Select(_ => (byte)Random.Shared.Next()).ToArray()));
        await Server.DisposeAsync();
        var path = Path.Combine(Folder, GameServer.DatabaseFile);
        var whole = await File.ReadAllBytesAsync(path);
        await File.WriteAllBytesAsync(path, whole[..(int)(whole.Length * keptPart)]);

        var refusal = await Assert.ThrowsAsync<InvalidDataException>(() => Start());

        Assert.StartsWith($"The database {path} is damaged (", refusal.Message);
        Assert.EndsWith("and was left as it is. Put back a copy of it, or move it away to start afresh.", refusal.Message);
        // Compares every byte, so an attempted repair or a fresh database in its place would fail
        // here.
        Assert.Equal(whole[..(int)(whole.Length * keptPart)], await File.ReadAllBytesAsync(path));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task InAReadOnlyFolderTheFileIsNamedAndPlayersStillLogIn()
    {
        // Permission bits do not hold root back, so the save would succeed.
        Assert.SkipWhen(Environment.UserName == "root", "Only an ordinary user is kept out of a read-only folder.");
        ErrorsAreExpected = true;
        var player = await NewPlayer();
        await Server.DisposeAsync();
        var path = Path.Combine(Folder, GameServer.DatabaseFile);
        // The folder is closed as well as the file, because SQLite creates its journal files
        // beside the database.
        File.SetUnixFileMode(Folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        File.SetUnixFileMode(path, UnixFileMode.UserRead);
        try
        {
            await Start();
            var returning = await Return(player);
            Assert.False((await returning.Ask("set_progress", ("bytes", new byte[] { 1 }))).GetBool("success"));

            var unwritable = $"The database {path} cannot be written to: it or its folder is read-only.";
            Assert.Contains(Log, entry => entry.Level == ServerLogLevel.Error && entry.Line.StartsWith(unwritable));
            Assert.Contains(Log, entry => entry.Line.EndsWith($"\"set_progress\" of {player.Title} failed: {unwritable}"));
        }
        finally
        {
            // Runs even when an assertion fails, since otherwise the folder could not be emptied
            // or deleted.
            File.SetUnixFileMode(Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }
}
