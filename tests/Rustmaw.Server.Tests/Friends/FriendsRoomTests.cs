/*
 * Plays through private rooms in which a host invites friends, starts a countdown and races with
 * them, repeatedly if they like. To get in, a guest needs to be a friend, to have an invitation
 * that still holds, and to accept it while the host's lobby can take him. An acceptance that
 * fails, or a guest's removal, arrives as "friend_qr 1" with the host's id and a reason from 0 to
 * 4. Lobby and BringAFriend set up the usual start, and most tests then compare the exact messages
 * heard.
 */
namespace Rustmaw.Server.Tests;

public sealed class FriendsRoomTests : ServerTest
{
    /// <summary>
    /// These are the values of the request field in friend_qr. The server puts the same numbers at
    /// the front of its own messages.
    /// </summary>
    private const int Invite = 0;
    private const int Accept = 1;
    private const int Decline = 2;

    [Fact]
    public async Task FriendsMeetRaceAndRaceAgain()
    {
        var (host, guest) = (await NewPlayer(), await NewPlayer());
        await Befriend(host, guest);
        await host.OpenFriendsRoom();
        await Send(host, Invite, guest);
        await guest.OpenFriendsRoom();
        await Send(guest, Accept, host);
        // Inviting someone who is already in the room has no effect, so guest hears a single
        // invitation.
        await Send(host, Invite, guest);
        await guest.Tell("qr_cheng_car", ("tuning", new[] { 8, 0, 0, 0, 0 }), ("ready", 0));
        // This message carries no tuning, and the car keeps what the previous one set.
        await guest.Tell("qr_cheng_car", ("ready", 1));
        // A guest can neither start the countdown nor choose the level. Ten minutes pass without a
        // timer, and the first race below still uses level 7.
        await PressRace(guest);
        guest.Game.SetRoomVariables(Data(("level_id", 1)));
        await Pass(600);
        Assert.Equal(
            [
                "friend_qr 0 21", "joined 22", "exited 22", "joined 21 22",
                "qr_cheng_car 22 0 8,0,0,0,0", "qr_cheng_car 22 1 8,0,0,0,0",
            ],
            guest.Heard());
        Assert.Equal("21", guest.Room.Variables.Show("main_player"));
        Assert.Equal("0", guest.Room.Variables.GetObject("AI_3")!.Show("record"));

        foreach (var levelId in new[] { 7, 12 })
        {
            await PressRace(host);
            // Pressing again does not restart the countdown. Exactly six lobby messages arrive,
            // and after skipping four, the last tick and the start are left. The start gives the
            // level id less one: 6 for 7, and 11 for 12.
            await PressRace(host);
            await Pass(5);
            Assert.Equal(["qr_lobby_timer 1", $"qr_lobby_start {levelId - 1}"], guest.Heard("qr_lobby")[4..]);
            await GetGoing(host, guest);
            await guest.Finish(30, stars: 3);
            await host.Finish(31, stars: 2);
            // Only the host's choice counts, and it decides the level of the second round.
            host.Game.SetRoomVariables(Data(("level_id", 12)));
            await Pass(60);
            Assert.Equal(
                ["qr_user_finish 22 30", "qr_finish_timer 10", "qr_user_finish 21 31", "qr_finish_end", "room 12"],
                guest.Heard());
        }
        // Two finishes with 3 stars have earned nothing, as races among friends give no cups.
        Assert.Equal(0, (await guest.Ask("get_stat")).GetInt("cups"));
    }

    [Fact]
    public async Task AGuestWhoSkipsTheRematchIsNotWaitedFor()
    {
        var (host, guest) = await Lobby();
        await PressRace(host);
        await Pass(5);
        await host.TellRoom("qr_ready_to_start");
        // Guest leaves without reporting that he is ready, and the race must start for the host
        // alone.
        guest.Game.LeaveRoom();
        await Pass(3);
        await host.Finish(30);
        Assert.Equal(["qr_race_start", "qr_user_finish 21 30", "qr_finish_end"], host.Heard()[^3..]);
    }

    [Fact]
    public async Task AHostAloneGoesStraightToTheGrid()
    {
        var host = await NewPlayer();
        await host.OpenFriendsRoom();
        await PressRace(host);
        // With no guests there is no lobby countdown. Nothing more comes until the host reports
        // ready, however long that takes.
        await Pass(10);
        await host.TellRoom("qr_ready_to_start");
        Assert.Equal(["joined 21", "qr_race_timer 3"], host.Heard());
    }

    [Fact]
    public async Task AnInvitationThatFailsSaysWhy()
    {
        var (host, _) = await Lobby();
        var (late, stranger) = (await NewPlayer(), await NewPlayer());
        await Befriend(host, late);
        // Invites late, lets something happen, and then has late accept. The result is the one
        // refusal that late hears.
        async Task<string> Attempt(Func<Task> meanwhile)
        {
            await Send(host, Invite, late);
            await meanwhile();
            await Send(late, Accept, host);
            return late.Heard("friend_qr 1").Single();
        }

        // An invitation to someone who is not a friend is never delivered, so accepting it fails
        // with reason 0, the same as after declining.
        await Send(host, Invite, stranger);
        await Send(stranger, Accept, host);
        Assert.Equal(["friend_qr 1 21 0"], stranger.Heard());
        Assert.Equal("friend_qr 1 21 0", await Attempt(() => Send(late, Decline, host)));
        await host.Sync();
        Assert.Equal([$"friend_qr 2 {late.Id}"], host.Heard());

        // The lobby now holds three. The friend brought in during the next attempt is the fourth
        // and fills it, giving reason 2. A running countdown gives 3, even though the room is
        // still full, and a host who has moved to another room gives 1.
        await BringAFriend(host);
        Assert.Equal("friend_qr 1 21 2", await Attempt(() => BringAFriend(host)));
        Assert.Equal("friend_qr 1 21 3", await Attempt(() => PressRace(host)));
        Assert.Equal("friend_qr 1 21 1", await Attempt(host.OpenFriendsRoom));
    }

    [Fact]
    public async Task OnlyTheHostKicksAndOnlyGuests()
    {
        var (host, guest) = await Lobby();
        // The first three kicks do nothing: a guest may not kick, the host cannot kick himself,
        // and 20 is not a guest. Only the last one works.
        foreach (var (kicker, id) in new[] { (guest, host.Id), (host, host.Id), (host, 20), (host, guest.Id) })
            await kicker.TellRoom("friend_qr", ("request", "kick_user"), ("userID", id));
        // The invitation was used up on entering, so a kicked guest cannot come back with it.
        await Send(guest, Accept, host);
        await Settle();

        Assert.Equal(["exited 22"], host.Heard());
        Assert.Equal(["exited 22", "friend_qr 1 21 4", "friend_qr 1 21 0"], guest.Heard());
    }

    [Fact]
    public async Task TheHostLeavingClosesALobbyWithoutItsExit()
    {
        var (host, guest) = await Lobby();
        // The countdown is running when the host leaves. It must stop with the lobby, so the
        // minute that follows brings no start. Guest is told reason 1 and his own exit, but not
        // the host's.
        await PressRace(host);
        await ForgetAll();
        host.Game.LeaveRoom();
        await Pass(60);

        Assert.Equal(["friend_qr 1 21 1", "exited 22"], guest.Heard());
        Assert.Equal(["exited 21"], host.Heard());
    }

    [Fact]
    public async Task TheHostLeavingLetsARaceGoOn()
    {
        var (host, guest) = await Lobby();
        await PressRace(host);
        await Pass(5);
        await GetGoing(host, guest);
        // Once the race is under way, the host's departure is announced but does not remove guest,
        // who can finish and see the race end.
        await host.Disconnect();
        await guest.Finish(30);
        await Pass(10);

        var heard = guest.Heard();
        Assert.Equal(["friend_qr 1 21 1", "exited 21", "friend_offline Player21 racer21 21", "qr_user_finish 22 30"], heard[..4]);
        Assert.Equal("qr_finish_end", heard[^1]);
    }

    private async Task<(TestClient Host, TestClient Guest)> Lobby()
    {
        var host = await NewPlayer();
        await host.OpenFriendsRoom();
        return (host, await BringAFriend(host));
    }

    /// <summary>
    /// The order matters: the two must be friends before the invitation, and the invitation must
    /// precede the acceptance. Everything heard on the way is forgotten, for the host too, so tests
    /// start from silence.
    /// </summary>
    private async Task<TestClient> BringAFriend(TestClient host)
    {
        var guest = await NewPlayer();
        await Befriend(host, guest);
        await guest.OpenFriendsRoom();
        await Send(host, Invite, guest);
        await Send(guest, Accept, host);
        await ForgetAll();
        return guest;
    }

    private static Task Send(TestClient from, int request, TestClient to) =>
        from.Tell("friend_qr", ("friend_id", to.Id), ("request", request));

    private static Task PressRace(TestClient host) => host.TellRoom("friend_qr", ("request", "start_lobby_timer"));
}
