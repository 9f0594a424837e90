/*
 * Plays out friend requests, friendships, user search and private messages between clients of a
 * test server, and checks both what each side is told and what the server then lists. Ids and
 * default names follow the order in which players are made: the first is 21 with title racer21,
 * the next 22. Notices are pushed, so the tests call Settle before they read Heard. List asks for
 * the stored side of the same facts.
 */
namespace Rustmaw.Server.Tests;

public sealed class FriendshipTests : ServerTest
{
    /// <summary>
    /// These codes travel in the "handshake" field and come back as the last number of a
    /// friend_handshake notice.
    /// </summary>
    private const int Request = 0;
    private const int Accept = 1;
    private const int Decline = 2;
    private const int Block = 3;
    private const int Delete = 4;

    /// <summary>
    /// Two is low enough for a third friendship to be tried cheaply, and the other tests make one
    /// friendship at most.
    /// </summary>
    protected override ServerOptions Configure(ServerOptions options) => options with { MaxFriends = 2 };

    [Fact]
    public async Task EachStepIsToldToTheRightSideAboutTheOther()
    {
        // An accept with no request before it must do nothing: anna's expected list below holds
        // just one Accept, the later one.
        var (anna, ben) = (await NewPlayer(), await NewPlayer());
        await ben.Handshake(anna, Accept);
        // Of these six requests one has an effect. Anna's own id and the ids -2, 20 and 99 bring
        // no notice, and the repeat to ben adds neither a second notice nor a second pending row.
        foreach (var id in new[] { anna.Id, -2, 20, 99, ben.Id, ben.Id })
            await anna.Tell("friend_handshake", ("id", id), ("handshake", Request));
        // The asker cannot accept her own request, so it must still be pending for ben afterwards.
        await anna.Handshake(ben, Accept);
        Assert.Equal(["Player21 1 21"], await List(ben, "get_pending"));
        await ben.Handshake(anna, Accept);
        Assert.Empty(await List(ben, "get_pending"));
        await anna.Handshake(ben, Delete);
        await Settle();

        Assert.Equal(
            new[] { Accept, Delete }.Select(step => $"friend_handshake Player22 racer22 '' 1 22 1 {step}"), anna.Heard());
        Assert.Equal(
            new[] { Request, Accept, Delete }.Select(step => $"friend_handshake Player21 racer21 '' 1 21 1 {step}"), ben.Heard());
        Assert.Empty(await List(ben, "get_friends"));
    }

    [Fact]
    public async Task ADeclineAllowsAnotherTryAndABlockDoesNot()
    {
        var (anna, ben) = (await NewPlayer(), await NewPlayer());
        // The second pass also tests the first: its request must be pending again although ben has
        // just declined one. After the block, the request below leaves nothing pending.
        foreach (var answer in new[] { Decline, Block })
        {
            await anna.Handshake(ben, Request);
            Assert.Single(await List(ben, "get_pending"));
            await ben.Handshake(anna, answer);
        }
        await anna.Handshake(ben, Request);
        Assert.Empty(await List(ben, "get_pending"));
    }

    [Fact]
    public async Task TheLimitHoldsForBothSides()
    {
        var (full, asked, asker) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        // Both requests are made while full still has room, so that the limit is met at the accept
        // and not at the request. Full is the asker in one and the one asked in the other.
        await full.Handshake(asked, Request);
        await asker.Handshake(full, Request);
        await Befriend(full, await NewPlayer(), await NewPlayer());

        // Either accept would give full a third friend. Here the accepting side has room and the
        // asker has none; in the next line it is the other way round.
        await asked.Handshake(full, Accept);
        await full.Handshake(asker, Accept);
        Assert.Equal(2, (await List(full, "get_friends")).Count());
    }

    [Fact]
    public async Task FriendsHearOfRenamesAndPresence()
    {
        var (anna, ben, stranger) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        await Befriend(anna, ben);
        await ben.Rename("Benno");
        await ben.Disconnect();
        // While ben is offline his row carries int.MinValue in place of his id 22, though the
        // offline notice below still gives 22.
        Assert.Equal(["Benno 0 -2147483648"], await List(anna, "get_friends"));
        await Return(ben);
        await Settle();

        Assert.Equal(
            ["friend_changename Benno racer22 22", "friend_offline Benno racer22 22", "friend_online Benno racer22 22"],
            anna.Heard());
        Assert.Empty(stranger.Heard());
    }

    [Fact]
    public async Task ASearchIsLiteralAndOmitsTheAsker()
    {
        var asker = await NewPlayer();
        await asker.Rename("Rusty");
        foreach (var name in new[] { "100% rust", "RUST", "Ржавый" })
            await (await NewPlayer()).Rename(name);

        // The asker, Rusty, matches "rust" too but is never expected. RUST comes before "100%
        // rust" although it was named later, and a limit of 1 keeps RUST. Case is ignored in
        // Cyrillic as well, "%" and "_" match only themselves, and an empty text or a negative
        // limit finds nobody.
        foreach (var (text, limit, found) in new[]
        {
            ("rust", 50, "RUST|100% rust"), ("rust", 1, "RUST"), ("%", 50, "100% rust"), ("рЖа", 50, "Ржавый"),
            ("_", 50, ""), ("' OR 1=1 --", 50, ""), ("", 50, ""), ("rust", -1, ""),
        })
        {
            var reply = await asker.Ask("friend_search", ("name", text), ("maxCount", limit));
            Assert.Equal((text, found), (reply.GetString("name"), string.Join('|', reply.Rows("users", "nickname"))));
        }
    }

    [Fact]
    public async Task PrivateMessagesGoBetweenFriendsUnderTheTrueName()
    {
        var (anna, ben, stranger) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        await Befriend(anna, ben);
        // The forged title must give way to racer21, while smileId 2 is passed on. The stranger's
        // message reaches nobody, and the friend's is also echoed to its sender.
        foreach (var sender in new[] { anna, stranger })
            sender.Game.SendPrivateMessage(ben.Id, "hi", Data(("sender_title", "forged"), ("smileId", 2)));
        await Settle();

        Assert.Equal(["private 21 hi 2 racer21 racer22"], ben.Heard());
        Assert.Equal(["private 21 hi 2 racer21 racer22"], anna.Heard());
        Assert.Empty(stranger.Heard());
    }

    /// <summary>
    /// Gives each row as "nickname state id". The reply names itself differently from the request,
    /// and any request but get_friends is checked as a pending list.
    /// </summary>
    private static async Task<IEnumerable<string>> List(TestClient player, string request)
    {
        var reply = await player.Ask("friend_api", ("request", request));
        Assert.Equal(request == "get_friends" ? "friend_getall" : "friend_getpending", reply.GetString("response"));
        return reply.Rows("friends", "nickname", "state", "id");
    }
}
