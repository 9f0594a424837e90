/*
 * Tests cups, leaderboards and the daily contest that ends at midnight. Win earns cups the way a
 * player does, through a league race, and the tests then read the boards, the statistics or the
 * messages that the race caused. Time moves only through Pass, so a test can go to midnight or let
 * days go by while the server is down. At the end of a day with races the leader gets a crown and
 * becomes king.
 */
namespace Rustmaw.Server.Tests;

public sealed class TournamentTests : ServerTest
{
    /// <summary>
    /// These are the values of the type field in get_leaderboard.
    /// </summary>
    private const int AllTime = 0;
    private const int Daily = 1;
    private const int Friends = 2;
    private const int HallOfFame = 3;
    private const double Day = 86_400;

    [Fact]
    public async Task BoardsRankBestFirstAndAppendTheAsker()
    {
        var (anna, ben, cleo, idle) = (await NewPlayer(), await NewPlayer(), await NewPlayer(), await NewPlayer());
        await Befriend(anna, idle);
        await cleo.Upload(Pictures.Png(8, 8));
        await Win(cleo, 2);
        // A race counts for at most 3 stars, so the claim of 99 gives ben 3 cups. Cleo and anna
        // both have 2, and cleo, who won earlier, is placed ahead.
        await Win(ben, 99);
        await Win(anna, 2);

        Assert.Equal(
            ["1L Player22 3 local False", "2L Player23 2 self False", "3L Player21 2 local True"], await Board(anna, Daily));
        // With room for one row, the leader is followed by the asker at her real place, 3.
        Assert.Equal(["1L Player22 3 local False", "3L Player21 2 local True"], await Board(anna, AllTime, count: 1));
        Assert.Equal(["1L Player21 2 local False", "2L Player24 0 local True"], await Board(idle, Friends));
        Assert.Equal(["1L Player24 0 local True"], await Board(idle, HallOfFame));
        // Idle has won nothing today and is not appended to the daily board, so three rows remain.
        Assert.Equal(3, (await Board(idle, Daily)).Count());
    }

    [Fact]
    public async Task ABoardFullOfLargePhotosStillArrives()
    {
        // Ten photos of 1.9 million bytes make about 19 MB. All eleven players, the asker
        // included, must still be listed.
        var photo = Pictures.Png(512, 512, pixelBytes: 1_900_000);
        for (var count = 0; count < 10; count++)
            await (await NewPlayer()).Upload(photo);

        Assert.Equal(11, (await Board(await NewPlayer(), AllTime)).Count());
    }

    [Fact]
    public async Task PassingAFriendAndTheLeaderIsToldToBoth()
    {
        var (anna, ben) = (await NewPlayer(), await NewPlayer());
        await Befriend(anna, ben);
        await anna.Tell("one_signal", ("type", "set"), ("push_id", "annas-phone"));
        await Win(anna, 2);
        await anna.Tell("daily_check_first");
        Assert.Equal(["cups_update 2"], anna.Heard());
        // Ben only draws level with anna at 2 cups, so nobody is told that a friend was passed.
        // His next win makes it 3 to 2.
        await Win(ben, 2);
        await ben.Tell("daily_check_first");
        Assert.Equal(["cups_update 2"], ben.Heard());

        await Win(ben, 1);
        await ben.Tell("daily_check_first");
        // The second check gets no reply, because the change of leader is reported only once.
        await ben.Tell("daily_check_first");
        await Settle();
        Assert.Equal(
            ["cups_update 3", "friend_i_beat Player21 racer21 2 1 3 2", "daily_check_first_resp annas-phone racer21"],
            ben.Heard());
        Assert.Equal(["friend_me_beat Player22 racer22 1 2 2 3", "daily_check_first_resp_notif"], anna.Heard());
    }

    [Fact]
    public async Task MidnightCrownsTheWinnerBeforeEveryonesEyes()
    {
        var (anna, ben, idle) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        await Win(anna, 1);
        await Win(ben, 3);
        Assert.Equal("0 3 0", await Statistics(ben));
        Assert.Empty((await ben.Ask("king_get")).Keys);
        await ForgetAll();

        // Goes exactly to midnight, whatever time the races have used up since noon.
        await Pass((Noon.AddHours(12) - Clock.GetUtcNow()).TotalSeconds);
        const string King = "king_update local 0 Player22 1 3 1 1 ''";
        // Ben and anna raced and are told their places. Idle did not, and hears only who is king.
        // The last value is True just for the king himself.
        Assert.Equal(["set_place_playmode 1", $"{King} True", "king_become", "crown_received"], ben.Heard());
        Assert.Equal(["set_place_playmode 2", $"{King} False"], anna.Heard());
        Assert.Equal([$"{King} False"], idle.Heard());
        Assert.Equal("86400000L", (await anna.Ask("time_to_reset_daily_scores")).Show("time"));

        // A day without races crowns nobody: ben keeps his single crown and remains king.
        await Pass(Day);
        Assert.Empty(ben.Heard());
        Assert.Equal("1 3 0", await Statistics(ben));
        Assert.Equal("Player22", (await anna.Ask("king_get")).GetString("nickname"));
    }

    [Fact]
    public async Task ADayThatEndedWhileTheServerWasDownIsSettledOnce()
    {
        var (anna, ben) = (await NewPlayer(), await NewPlayer());
        await Win(anna, 3);
        await Win(ben, 2);
        await Server.DisposeAsync();
        await Pass(3 * Day);
        await Start();
        // The second start must not settle the same day again, which would give anna two crowns.
        await Start();
        (anna, ben) = (await Return(anna), await Return(ben));

        Assert.Equal(("1 3 1", "0 2 2"), (await Statistics(anna), await Statistics(ben)));
        Assert.Empty(await Board(anna, Daily));
        Assert.Equal(["1L Player21 3 local False", "2L Player22 2 local True"], await Board(ben, HallOfFame));

        await Win(ben, 1);
        // A new win leaves the place of the settled day standing. Only clear_daily_place resets
        // it, and only for the player who sends it.
        Assert.Equal("0 3 2", await Statistics(ben));
        await ben.Tell("clear_daily_place");
        Assert.Equal(("1 3 1", "0 3 0"), (await Statistics(anna), await Statistics(ben)));
    }

    private async Task Win(TestClient player, int stars)
    {
        await StartLeagueRace(player);
        player.Game.SendExtension("qr_finish", Data(("milliseconds", 50.0), ("stars", stars)), player.Room);
        player.Game.LeaveRoom();
        await Settle();
        // Drops the messages of the race itself, so that tests see only what the cups have caused.
        player.ForgetWhere(word => word.StartsWith("qr_") || word.StartsWith("exited"));
    }

    private static async Task<IEnumerable<string>> Board(TestClient asker, int type, int count = 50) =>
        (await asker.Ask("get_leaderboard", ("count", count), ("find_user", true), ("type", type)))
        .Rows("users", "place", "nickname", "cups", "source", "isPlayer");

    private static async Task<string> Statistics(TestClient player) =>
        (await player.Ask("get_stat")).Show("crowns", "cups", "place");
}
