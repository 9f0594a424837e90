/*
 * Tests the countdowns of chests and the daily calendar, which is chest 10, against a clock that
 * Pass moves forward. All tests speak through Request, which sends one command and turns each
 * returned row into the chest number, the seconds left and whether it was collected. An empty text
 * means that no row came back.
 */
namespace Rustmaw.Server.Tests;

public sealed class ChestTests : ServerTest
{
    [Fact]
    public async Task CreateOverwritesAndCheckCountsBelowZero()
    {
        var player = await NewPlayer();
        Assert.Equal("", await Request(player, "Check", -1));
        // Chest 0 is overwritten from 9,999 to 100 seconds, so after 90,000 it stands at 100 -
        // 90,000 = -89,900. Chest 1 started below zero and reaches -90,005. Chest 2 loses its huge
        // value to the later 0.
        await Request(player, "Create", 0, 9_999);
        await Request(player, "Create", 0, 100);
        await Request(player, "Create", 1, -5);
        await Request(player, "Create", 2, long.MaxValue);
        await Request(player, "Create", 2, 0);
        await Request(player, "Create", 3, 0);
        await Pass(90_000);

        Assert.Equal("0 -89900L False, 1 -90005L False, 2 -90000L False", await Request(player, "Check", -1));
        Assert.Equal("", await Request(await NewPlayer(), "Check", -1));
    }

    [Fact]
    public async Task AChestOpensOnceAndAtMostTwoSecondsEarly()
    {
        var player = await NewPlayer();
        Assert.Equal("0 0L False", await Request(player, "Collect", 0));
        await Request(player, "Create", 0, 100);
        await Request(player, "Create", 1, 0);
        // After 97 seconds 3 remain, which is too early. One second later 2 remain and the chest
        // opens, but only once.
        await Pass(97);
        Assert.Equal("0 3L False", await Request(player, "Collect", 0));
        await Pass(1);
        Assert.Equal("0 60L True", await Request(player, "Collect", 0));
        Assert.Equal("0 60L False", await Request(player, "Collect", 0));
    }

    [Fact]
    public async Task TheCalendarGivesOneDayADay()
    {
        var player = await NewPlayer();
        // The clock starts at noon, so 43,200 seconds remain until midnight.
        Assert.Equal("10 43200L True", await Request(player, "Collect", 10));
        Assert.Equal("10 43200L False", await Request(player, "Collect", 10));
        await Pass(43_199);
        // One second before midnight is within the tolerance, so the next day is given early. The
        // wait then covers that second and a whole day: 1 + 86,400.
        Assert.Equal("10 86401L True", await Request(player, "Collect", 10));
        Assert.Equal("10 86401L False", await Request(player, "Collect", 10));
    }

    [Fact]
    public async Task AStorageFailureShowsLockedChestsInsteadOfNone()
    {
        var player = await NewPlayer();
        ErrorsAreExpected = true;
        Sql("DROP TABLE chests");

        // An empty list is also what a player without chests gets, so the failure has to look
        // different.
        Assert.Equal("0 60L False, 1 60L False, 10 60L False", await Request(player, "Check", -1));
        Assert.Equal("10 60L False", await Request(player, "Collect", 10));
    }

    private static async Task<string> Request(TestClient player, string type, int chest, long seconds = 0)
    {
        var reply = await player.Ask(
            "cheast_request", ("request_type", type), ("cheast_id", chest), ("seconds_to_unlock", seconds));
        Assert.Equal($"{type} -", reply.Show("request_type", "error"));
        return string.Join(", ", reply.Rows("success", "cheast_id", "seconds_to_unlock", "isCollected"));
    }
}
