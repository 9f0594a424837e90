/*
 * Plays league races against a real server on the test's clock, from matching and lobby through
 * the ready check and countdown to the finish. Tests send commands through TestClient, move time
 * with Pass and compare the lines each player heard, so both the order and the moment of a message
 * matter. Player ids in those lines run from 21 in the order in which the test made its players.
 */
namespace Rustmaw.Server.Tests;

public sealed class LeagueRaceTests : ServerTest
{
    [Fact]
    public async Task TwoPlayersAndTwoBotsRaceFromLobbyToFinish()
    {
        var (anna, ben) = (await NewPlayer(), await NewPlayer());
        await anna.JoinLeague();
        await ben.JoinLeague();
        await ForgetAll();
        // The lobby lasts ten seconds and counts down the last five: nothing is heard at 4.9, the
        // counts 5 to 1 by 9.9, and the start at 10.
        await Pass(4.9);
        Assert.Empty(ben.Heard());
        await Pass(5);
        Assert.Equal(Countdown("qr_lobby_timer", 5, 1), ben.Heard());
        await Pass(0.1);
        Assert.Equal(["qr_lobby_start 7"], ben.Heard());

        await anna.TellRoom("qr_ready_to_start");
        // Anna reports a finish before the race has begun, and it must leave no trace. The
        // countdown also waits for Ben, who is not ready yet.
        await anna.Finish(1, stars: 3);
        await Pass(5);
        Assert.Empty(ben.Heard());
        await ben.TellRoom("qr_ready_to_start");
        await Pass(3);
        Assert.Equal([.. Countdown("qr_race_timer", 3, 0), "qr_race_start"], ben.Heard());

        await ForgetAll();
        // The first four times are no valid finish, 41.5 counts, and 40 comes too late to replace
        // it.
        foreach (var time in new[] { 0, -1, double.NaN, double.PositiveInfinity, 41.5, 40 })
            await ben.Finish(time, stars: 3);
        // Two people in a race for four leave bots 1 and 2, so 3 is ignored like 0 and 98, and a
        // second report of bot 1 adds nothing.
        foreach (var (reporter, bot) in new[] { (anna, 1), (ben, 1), (anna, 3), (anna, 0), (anna, 98), (ben, 2) })
            await reporter.TellRoom("qr_ai_finish", ("ai_id", bot));
        await Pass(1);
        await anna.Finish(43);
        // The race ends as soon as Anna, the last player, is home; the extra minute shows that the
        // stopped finish timer sends nothing more.
        await Pass(60);

        string[] finish =
        [
            "qr_user_finish 22 41.5", "qr_finish_timer 10", "qr_ai_finish 1", "qr_ai_finish 2", "qr_finish_timer 9",
            "qr_user_finish 21 43", "qr_finish_end",
        ];
        Assert.Equal([.. finish, "cups_update 0"], anna.Heard());
        Assert.Equal(finish, ben.Heard("qr_"));
        Assert.Equal(2, anna.Room.Users.Count);
    }

    [Fact]
    public async Task ABotHomeFirstLeavesTenSeconds()
    {
        var player = await NewPlayer();
        await player.JoinLeague(maxPlayers: 1);
        await Pass(6);
        Assert.Equal("qr_lobby_start 7", player.Heard()[^1]);
        await GetGoing(player);

        await player.TellRoom("qr_ai_finish", ("ai_id", 3));
        await Pass(10);
        // The ten seconds are up and the race is over, so this finish must bring no line at all.
        await player.Finish(70, stars: 3);
        Assert.Equal(["qr_ai_finish 3", .. Countdown("qr_finish_timer", 10, 1), "qr_finish_end"], player.Heard());
    }

    [Fact]
    public async Task MatchingTakesTheOldestOpenRoomInReach()
    {
        async Task<int> RoomFor(int power, int maxPlayers = 4)
        {
            var player = await NewPlayer();
            await player.JoinLeague(power, maxPlayers);
            return player.Room.Id;
        }

        // The second player can't join the first room, which is full with one. Power 8 is 3 away
        // from 5, beyond the radius of 2, so it opens another.
        int[] early = [await RoomFor(5, maxPlayers: 1), await RoomFor(5), await RoomFor(8), await RoomFor(5, maxPlayers: 1)];
        Assert.Distinct(early);
        // Power 7 is within reach of both open rooms and nearer to 8, but the older room wins
        // until its three free seats are gone.
        int[] later = [await RoomFor(7), await RoomFor(7), await RoomFor(7), await RoomFor(7)];
        Assert.Equal([early[1], early[1], early[1], early[2]], later);
        await Pass(7.9);
        Assert.Equal(early[2], await RoomFor(8));
        // At eight seconds the room has only three of its four seats taken, so it is age and not
        // lack of space that closes it to newcomers.
        await Pass(0.1);
        Assert.DoesNotContain(await RoomFor(8), early);
    }

    [Fact]
    public async Task NeitherALeaverNorASleeperHoldsUpTheStart()
    {
        var (opener, anna, sleeper) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        foreach (var player in new[] { opener, anna, sleeper })
            await player.JoinLeague();
        await Pass(6);
        await opener.Disconnect();
        await Pass(4);
        await anna.TellRoom("qr_ready_to_start");
        await ForgetAll();

        // The lobby ended at ten seconds. Fifteen more are allowed for getting ready; then the
        // sleeper is put out, hears so itself, and the countdown starts for Anna.
        await Pass(14.9);
        Assert.Empty(anna.Heard());
        await Pass(0.1);
        Assert.Equal(["exited 23", "qr_race_timer 3"], anna.Heard());
        Assert.Equal(["exited 23"], sleeper.Heard());
    }

    [Fact]
    public async Task ABadLineChangesNothingButTheTime()
    {
        // Delays range from 5 to 55 ms while the updates leave about 2 ms apart, so they bunch up
        // on the way. All twenty must still arrive singly and in order.
        using var line = new LaggyProxy(Server.Address, TimeSpan.FromMilliseconds(30), TimeSpan.FromMilliseconds(25));
        var (anna, ben) = (await NewPlayer(line.Address), await NewPlayer());
        await StartLeagueRace(anna, ben);
        for (var x = 0.0; x < 20; x++)
        {
            anna.Game.SetUserVariables(Data(("x", x)));
            await Task.Delay(2);
        }
        await Settle();

        Assert.Equal(Enumerable.Range(0, 20).Select(x => $"variables 21 {x}"), ben.Heard());
    }

    /// <summary>
    /// Counts down with both ends included: from 3 to 0 gives 3, 2, 1, 0.
    /// </summary>
    private static IEnumerable<string> Countdown(string command, int from, int to) =>
        Enumerable.Range(to, from - to + 1).Reverse().Select(seconds => $"{command} {seconds}");
}
