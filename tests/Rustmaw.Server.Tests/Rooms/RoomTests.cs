/*
 * Checks what members of a room see of each other and of the room: variables, bots, exits and
 * messages. Players join through JoinLeague, which puts those of similar power together, and the
 * lines noted by TestClient show who was told what, and in which order. Ids in them start at 21,
 * in the order of the NewPlayer calls.
 */
namespace Rustmaw.Server.Tests;

public sealed class RoomTests : ServerTest
{
    [Fact]
    public async Task VariablesAreThereInsideTheJoin()
    {
        var (anna, ben) = (await NewPlayer(), await NewPlayer());
        await anna.JoinLeague();
        await anna.TellRoom("qr_change_car", ("tuning", new[] { 9, 0, 0, 0, 1 }));
        // Power 6 is within the radius of 2, so Ben lands in Anna's room, whose roomPower stays at
        // her 5. Her new tuning was set before he came, so he must find it in the join itself and
        // not hear it as a change.
        await ben.JoinLeague(power: 6);
        await Settle();

        Assert.Equal(["joined 21", "qr_change_car 21 9,0,0,0,1", "entered 22"], anna.Heard());
        Assert.Equal(["joined 21 22"], ben.Heard());
        Assert.Equal("7 5 2 21", ben.Room.Variables.Show("level_id", "roomPower", "roomPowerRadius", "main_player"));
        Assert.Equal(
            ["9,0,0,0,1 True", "3,1,2,4,-1 True"], ben.Room.Users.Select(user => user.Variables.Show("tuning", "inLobby")));
        Assert.Equal("3,1,2,4,-1", anna.Room.Users[1].Variables.Show("tuning"));
        // Me and the room's entry are one object, so a variable updated on one shows on the other.
        Assert.Same(ben.Game.Me, ben.Room.Users[1]);
    }

    [Fact]
    public async Task BotsAreWithinTheirRangesAndNearThePower()
    {
        var player = await NewPlayer();
        // Powers outside 0 to 18 count as the nearest end, and int.MaxValue must not overflow when
        // the spread is added. Power 20 gives records from 15 to 18, just four values for three
        // distinct bots.
        foreach (var power in Enumerable.Range(0, 25).Append(int.MaxValue).Append(-1))
        {
            await player.JoinLeague(power);
            var bots = Enumerable.Range(1, 3).Select(slot => player.Room.Variables.GetObject($"AI_{slot}")!).ToList();
            var near = Math.Clamp(power, 0, 18);
            Assert.Distinct(bots.Select(bot => bot.GetInt("record")));
            Assert.Distinct(bots.Select(bot => bot.GetString("name")));
            Assert.All(bots, bot => Assert.InRange(bot.GetInt("record"), Math.Max(0, near - 3), Math.Min(18, near + 3)));
            Assert.All(bots, bot => Assert.True(bot.GetInt("car") is >= 0 and <= 100 && bot.GetInt("icon") is >= 0 and <= 9));
        }
    }

    [Fact]
    public async Task EveryWayOutIsAnExitForAll()
    {
        TestClient[] players = [await NewPlayer(), await NewPlayer(), await NewPlayer(), await NewPlayer()];
        foreach (var player in players)
            await player.JoinLeague();
        await ForgetAll();

        // The four ways out are joining another room, logging out, disconnecting and leaving. Who
        // joins elsewhere hears their own exit before the new join, and the one who leaves last
        // still hears their own.
        await players[1].JoinLeague(maxPlayers: 1);
        players[2].Game.LogOut();
        await players[2].Sync();
        await players[3].Disconnect();
        players[0].Game.LeaveRoom();
        await Pass(0.5);

        Assert.Equal(["exited 22", "joined 22"], players[1].Heard());
        Assert.Equal(["exited 22", "exited 23", "exited 24", "exited 21"], players[0].Heard());
        Assert.Null(players[0].Game.JoinedRoom);
    }

    [Fact]
    public async Task MembersShareOnlyWhatTheyMay()
    {
        var (anna, ben, outsider) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        await anna.JoinLeague();
        await ben.JoinLeague();
        await outsider.JoinLeague(maxPlayers: 1);
        await ForgetAll();

        await anna.SetVariables(("vx", 1.0), ("vy", 2.0), ("vrot", 3.0), ("x", 4.0), ("y", 5.0), ("rot", 6.5));
        await anna.SetVariables(("nitro", true));
        (string, object)[] forbidden = [("tuning", Data()), ("x", double.NaN), ("x", 1e300), ("x", 1), ("nitro", 1)];
        // Each is sent alone, so none is refused on another's account. Tuning can't be set this
        // way, x must be a double of sensible size, where 1 is an int, and nitro must be a bool.
        foreach (var bad in forbidden)
            await anna.SetVariables(bad);
        await anna.TellRoom("qr_change_car", ("tuning", new[] { 1, 2 }));
        anna.Game.SetRoomVariables(Data(("level_id", 1)));
        // The message goes through, but only smileId is passed on; the ballast would show in the
        // expected line.
        anna.Game.SendPublicMessage("hi", Data(("smileId", 3), ("ballast", new byte[9_999])));
        // The tuning is a valid one, so only the sender's absence from Anna's room can be the
        // reason for ignoring it.
        outsider.Game.SendExtension("qr_change_car", Data(("tuning", TestClient.Tuning)), anna.Room);
        await Settle();

        string[] expected = ["variables 21 1 2 3 4 5 6.5", "variables 21 True", "public 21 hi 3"];
        Assert.Equal(expected, anna.Heard());
        Assert.Equal(expected, ben.Heard());
        Assert.Empty(outsider.Heard());
    }

    [Fact]
    public async Task PosesDoNotWaitForTheDisk()
    {
        var (anna, ben, saver) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        await StartLeagueRace(anna, ben);
        using var jam = OpenDatabase();
        // BeginTransaction takes SQLite's write lock at once, so the server can't write to its
        // database until the rollback.
        using var transaction = jam.BeginTransaction();

        saver.Game.SendExtension("set_progress", Data(("bytes", new byte[] { 1 })));
        // Anna's finish goes ahead of her pose on the same connection, so if handling it waited
        // for the disk, the x that Ben is polling for would be held up too.
        anna.Game.SendExtension("qr_finish", Data(("milliseconds", 9.0), ("stars", 3)), anna.Room);
        anna.Game.SetUserVariables(Data(("x", 1.0)));
        await Until(() =>
        {
            ben.Game.ProcessEvents();
            return ben.Room.Users[0].Variables.Contains("x");
        });
        saver.Game.ProcessEvents();
        Assert.Empty(saver.Heard());

        transaction.Rollback();
        await saver.Sync();
        Assert.Equal(["set_progress True"], saver.Heard());
    }
}
