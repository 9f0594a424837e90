/*
 * Checks that saved values survive normal exits, damaged files, failed writes and a killed
 * process. Each Play is one run of a game: it opens a world on a data folder, performs the action
 * and closes the world again, so consecutive calls act as restarts. The runs share the folder and
 * a log, in which the tests look for warnings. Where the disk itself matters, a new StoreFile
 * reads it past the values held in memory.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Chassis.Tests;

public sealed class StoreTests : IDisposable
{
    private const string VictimFolder = "STORE_VICTIM_FOLDER";

    private readonly TemporaryFolder folder = new();
    private readonly List<LogEntry> log = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_outlast_the_run_without_an_explicit_flush()
    {
        Play(() =>
        {
            Store.Set("name", "Ржавый <\"7\">\n");
            Store.Set("gone", 1);
            // Puts "gone" on disk, so the later deletion has to reach the disk too. Nothing
            // flushes after it; closing the world must save both changes.
            Store.Flush();
            Store.Set("rubies", -5);
            Store.Delete("gone");
        });
        Play(() => Assert.Equal(("Ржавый <\"7\">\n", -5, false), (Store.GetString("name"), Store.GetInt("rubies"), Store.Has("gone"))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"rubies\": \"2")]
    [InlineData("null")]
    public void An_unreadable_store_is_set_aside_and_the_previous_one_used(string damaged)
    {
        Play(() => Store.Set("rubies", 1));
        // The second save turns the first into the previous one, which is why 1 is expected once
        // the newer file is damaged.
        Play(() => Store.Set("rubies", 2));
        for (var round = 1; round <= 2; round++)
        {
            File.WriteAllText(folder[StoreFile.Name], damaged);
            Play(() =>
            {
                Assert.Equal(1, Store.GetInt("rubies"));
                // Gives the run something to save, so the second round also checks that saving
                // after a recovery leaves a usable previous file.
                Store.Set("tokens", round);
            });
        }

        Assert.Equal([damaged, damaged], Directory.GetFiles(folder.Path, "*unreadable*").Select(File.ReadAllText));
        var warning = $"The save {folder[StoreFile.Name]} could not be read, and was set aside as {StoreFile.Name}.unreadable-N so that";
        // The files set aside differ in their number, which is replaced by N to compare both
        // warnings with one text.
        Assert.All(log, entry => Assert.StartsWith(warning, Regex.Replace(entry.Message, @"unreadable-\d", "unreadable-N")));
    }

    /// <summary>A folder in the way fails as a folder that may not be written to does; writing to /dev/full, as a full disk.</summary>
    [Theory]
    [InlineData(null, "the folder may not be written to")]
    [InlineData("/dev/full", "the disk is full")]
    public void A_write_that_fails_is_explained_destroys_nothing_and_is_tried_again(string? device, string cause)
    {
        Assert.SkipWhen(device is not null && !File.Exists(device), $"There is no {device} here.");
        Play(() => Store.Set("rubies", 1));
        // The write goes through this temporary name, so whatever occupies it makes the save fail
        // without touching the real file.
        var obstacle = folder[StoreFile.Name + ".tmp"];
        if (device is null)
            Directory.CreateDirectory(obstacle);
        else
            File.CreateSymbolicLink(obstacle, device);

        Play(() =>
        {
            Store.Set("rubies", 2);
            // The wait ends normally although the write failed; the failure shows only in the log.
            Store.Flush().Wait();
            Assert.Contains($"Could not save the game in {folder.Path}: {cause}. The last save is kept", Assert.Single(log).Message);
            Assert.Equal("1", new StoreFile(folder.Path, log.Add).Read()["rubies"]);

            if (device is null)
                Directory.Delete(obstacle);
            else
                File.Delete(obstacle);
            // Nothing is set again here, so the value that failed to be written must still be
            // pending.
            Store.Flush().Wait();
            Assert.Equal("2", new StoreFile(folder.Path, log.Add).Read()["rubies"]);
        });
        Assert.Single(log);
    }

    [Fact]
    public void A_kill_in_the_middle_of_a_write_loses_nothing_that_was_on_disk()
    {
        for (var round = 0; round < 5; round++)
        {
            // Runs this same test program again, limited to the flush test, with the variable that
            // makes it the victim. Its temporary files go to the folder that Dispose removes.
            var start = new ProcessStartInfo(Environment.ProcessPath!, ["-method", $"*{nameof(A_flush_is_on_disk_when_its_task_ends)}"])
            {
                Environment = { [VictimFolder] = folder.Path, ["TMPDIR"] = folder.Path },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            // A kill can leave this file behind, and the wait below would then take it for the new
            // victim's write.
            File.Delete(folder[StoreFile.Name + ".tmp"]);
            using var victim = Process.Start(start)!;
            // The victim reports a count only after its flush has ended, so this one must survive.
            var confirmed = int.Parse(victim.StandardError.ReadLine()!);
            // The temporary file exists while a save is being written, so the kill tends to land
            // inside one.
            SpinWait.SpinUntil(() => File.Exists(folder[StoreFile.Name + ".tmp"]), TimeSpan.FromSeconds(10));
            victim.Kill();
            victim.WaitForExit();

            Play(() =>
            {
                Assert.True(Store.GetInt("count") >= confirmed);
                // Count and ballast must come from the same save; a mixture of two would not
                // match.
                Assert.Equal(Ballast(Store.GetInt("count")), Store.GetString("ballast"));
            });
        }
        Assert.Empty(log);
    }

    /// <summary>Also the other process of the test above, where it goes on writing until it is killed.</summary>
    [Fact]
    public void A_flush_is_on_disk_when_its_task_ends()
    {
        var victimFolder = Environment.GetEnvironmentVariable(VictimFolder);
        var dataFolder = victimFolder ?? folder.Path;
        // The parent process reads these lines as they come, so each must leave the buffer at
        // once. In an ordinary run they go nowhere.
        using var report = new StreamWriter(victimFolder is null ? Stream.Null : Console.OpenStandardError()) { AutoFlush = true };
        Play(dataFolder, () =>
        {
            // Continues from the count on disk, so the numbers keep rising from one victim to the
            // next.
            foreach (var count in Enumerable.Range(Store.GetInt("count") + 1, victimFolder is null ? 2 : 1000))
            {
                Store.Set("count", count);
                Store.Set("ballast", Ballast(count));
                Store.Flush().Wait();
                Assert.Equal($"{count}", new StoreFile(dataFolder, log.Add).Read()["count"]);
                report.WriteLine(count);
            }
        });
    }

    /// <summary>
    /// Four million characters make a write long enough to be interrupted. The letter changes with
    /// each count: 1 gives b, 25 gives z and 26 gives a again.
    /// </summary>
    private static string Ballast(int count) => new((char)('a' + count % 26), 4_000_000);

    private void Play(Action game) => Play(folder.Path, game);

    private void Play(string dataFolder, Action game)
    {
        // Disposal runs in reverse, scope before world, even when the action throws. Unflushed
        // changes are on disk when this method returns.
        using var world = new World(new WorldOptions { DataFolder = dataFolder, Log = log.Add });
        using var scope = world.Enter();
        game();
    }
}
