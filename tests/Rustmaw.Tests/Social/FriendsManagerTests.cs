/*
 * Checks FriendsManager between two online players without going through the arena's screens.
 * Befriend makes both games and takes them through search, request and acceptance, and the tests
 * go on from that friendship. Events of the first game are written into heard, whose order and
 * count are then compared, while ben acts through Do.
 */
namespace Rustmaw.Tests;

public sealed class FriendsManagerTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// Fails unless there is exactly one friend, so it cannot be used after the deletion.
    /// </summary>
    private static Friend Ben => Assert.Single(FriendsManager.AllFriends);

    [GameFact]
    public void FriendsWriteInviteAndPart()
    {
        var (game, ben) = Befriend();
        FriendsManager.OnMessageReceived += (from, text, smile) => heard.Add($"{from?.Nickname}: {text} {smile}");
        FriendsManager.OnFriendQRInvitationReceived += _ => heard.Add("invited");
        FriendsManager.OnCarCheng += (_, tuning) => heard.Add($"car {tuning[0]}");
        FriendsManager.OnFriendDeleted += _ => heard.Add("deleted");

        ben.Do(static () =>
        {
            // The name is set before the message goes out, because the first heard line, "Ben:
            // hello 3", already carries it.
            MPRequests.SetUserName("Ben");
            FriendsManager.SendPrivateMessage(FriendsManager.AllFriends[0], "hello", 3);
            FriendsManager.QRCreateRoom(5, 3, 1, MPUser.TuningOf(0), 4);
            FriendsManager.QRInvitationSend(FriendsManager.AllFriends[0]);
        });
        game.RunFrame();
        FriendsManager.QRInvitationAccept(Ben);
        game.RunFrame();
        ben.Do(static () =>
        {
            // The 2 arrives as tuning[0] and is heard as "car 2", ahead of the deletion sent after
            // it.
            FriendsManager.QRChengCar(2, ready: false);
            FriendsManager.FriendRequestDelete(FriendsManager.AllFriends[0]);
        });
        game.RunFrame();

        Assert.Equal(["Ben: hello 3", "invited", "car 2", "deleted"], heard);
        Assert.Empty(FriendsManager.QRInvitations);
        Assert.Equal(0, GameManager.instance.FriendsCount);
    }

    [GameFact]
    public void AFriendIsGoneOnlyAfterTheGracePeriod()
    {
        var (game, ben) = Befriend();
        FriendsManager.OnFriendOnline += _ => heard.Add("online");
        FriendsManager.OnFriendOffline += _ => heard.Add("offline");

        ben = ben.Return();
        game.RunSeconds(3);
        // Ben has come back within the grace period: the friend has the returned game's id, and
        // neither event was raised.
        Assert.Equal((FriendState.Online, ben.Id(), 0), (Ben.State, Ben.Id, heard.Count));

        ben.Quit();
        // The grace period is pinned from both sides: at 1.9 seconds ben is still PreOffline, at
        // 2.1 he is Offline and his id is cleared to UserIds.Offline.
        game.RunSeconds(1.9f);
        Assert.Equal(FriendState.PreOffline, Ben.State);
        game.RunSeconds(0.2f);
        Assert.Equal((FriendState.Offline, UserIds.Offline), (Ben.State, Ben.Id));

        ben.Server.Stop();
        ben.Server.Start();
        // The same data folder makes this the same account, so the friend is known again after the
        // restart.
        Online.Player(Online.Setup with { DataFolder = ben.DataFolder });
        game.WaitUntil(() => Ben.State == FriendState.Online);
        // Counts only the entries equal to "offline", so an "online" beside it does no harm.
        Assert.Single(heard, "offline");
    }

    private static (TestGame Game, TestGame Ben) Befriend()
    {
        var (game, ben) = (Online.Player(), Online.Player());
        FriendsManager.Init(autoLoad: true);
        ben.Do(static () => FriendsManager.Init(autoLoad: true));
        FriendsManager.OnFriendSearch += (_, hits) => FriendsManager.FriendAdd(Assert.Single(hits));

        FriendsManager.FriendSearch("Player", 10);
        // The answer to the search sends the request from its handler, and ben must have that
        // request before he can accept it.
        game.RunFrames(2);
        ben.Do(static () => FriendsManager.FriendRequestAccept(Assert.Single(FriendsManager.PendingRequests)));
        game.RunFrame();

        Assert.Equal((ben.Id(), 1), (Ben.Id, GameManager.instance.FriendsCount));
        return (game, ben);
    }
}
