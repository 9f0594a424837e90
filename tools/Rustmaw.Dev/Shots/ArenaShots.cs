using Korvane.Multiplayer.Friends;

namespace Rustmaw.Dev;

/// <summary>The arena, alone and with friends.</summary>
internal static class ArenaShots
{
    [Shot("arena-empty")]
    public static TestGame Empty() => Enter(Start()).After(2);

    /// <summary>An empty friends tab, which offers to invite friends of the social network.</summary>
    [Shot("arena-no-friends")]
    public static TestGame NoFriends()
    {
        var game = Empty();
        game.Click("FRIENDS");
        return game.After(1);
    }

    /// <summary>The answer to an invitation of the social network's friends, which the desktop cannot send.</summary>
    [Shot("arena-invite-failed")]
    public static TestGame InviteFailed()
    {
        var game = Empty();
        game.Click("btnFriendsInvite");
        return game.After(1);
    }

    /// <summary>The leaderboards over the arena, whose friends panel has made way for them.</summary>
    [Shot("arena-leaderboards")]
    public static TestGame Leaderboards()
    {
        var game = Empty();
        game.Click("LeaderboardsBtn");
        return game.After(1.5f);
    }

    /// <summary>The host has invited two friends, who have come, and a third who has not.</summary>
    [Shot("arena-full")]
    public static TestGame Full() => Room(out _);

    /// <summary>A friend's cross, turned over to its warning while the remove button is up.</summary>
    [Shot("arena-remove-friend")]
    public static TestGame RemoveFriend()
    {
        var game = Room(out _);
        game.Click(game.Ask(static () => FriendsLobby_Controller.instance!.FriendsInfo[0].Node.FindInChildren<DeleteFriendButtonLogic>()!.IcoBtn));
        return game.After(0.8f);
    }

    private static TestGame Room(out TestGame[] guests)
    {
        TestGame host;
        (host, guests) = (Start("Grinder"), new[] { Start("Tusker"), Start("Sprocket"), Start("Rattle") });
        Arenas.Befriend(host, guests);
        Enter(host);
        Enter(guests);
        foreach (var guest in guests[..2])
        {
            var id = guest.Ask(static () => ProgressManager.locinfo.playerID);
            host.Do(id, static id => FriendsLobby_Controller.instance!.SendInvite(FriendsManager.AllFriends.Find(friend => friend.Id == id)!, null));
            guest.WaitUntil(guest.Ask(static () => new Func<bool>(() => FriendsManager.QRInvitations.Count > 0)));
            guest.Do(static () => FriendsLobby_Controller.instance!.AcceptInvite(FriendsManager.QRInvitations[0]));
            host.WaitUntil(() => FriendsLobby_Controller.instance!.usersInRoom.Exists(user => user.ID == id));
        }
        host.Do(static () => FriendsLobby_Controller.instance!.FriendPress());
        return host.After(3);
    }

    /// <summary>The chat is open, and the three in the room have each sent an emoji.</summary>
    [Shot("arena-chat")]
    public static TestGame Chat()
    {
        var host = Room(out var guests);
        host.Click("Chat");
        host.Click("Smiles/Smile");
        return Chatter(host, guests);
    }

    /// <summary>With the chat closed, the emoji of the others still appear over their places.</summary>
    [Shot("arena-chat-closed")]
    public static TestGame ChatClosed() => Chatter(Room(out var guests), guests);

    private static TestGame Chatter(TestGame host, TestGame[] guests)
    {
        foreach (var (guest, smile) in guests[..2].Zip([13, 3]))
            guest.Do(smile, static smile => Instances.Find<ChatView_Controller>()!.pressSmile(smile));
        host.WaitUntil(() => Instances.Find<ChatView_Controller>()!.showSmailInstList.Count >= 2);
        return host.After(0.6f);
    }

    /// <summary>An invitation to a race, and a friend request, wait in the mail.</summary>
    [Shot("arena-mail")]
    public static TestGame Mail()
    {
        var (player, inviter, asker) = (Start("Grinder"), Start("Tusker"), Start("Sprocket"));
        Arenas.Befriend(inviter, player);
        Enter(player, inviter);
        var id = player.Ask(static () => ProgressManager.locinfo.playerID);
        inviter.Do(id, static id => FriendsLobby_Controller.instance!.SendInvite(FriendsManager.AllFriends.Find(friend => friend.Id == id)!, null));
        var name = "Grinder";
        asker.Do(name, static name =>
        {
            FriendsManager.OnFriendSearch += (_, hits) => FriendsManager.FriendAdd(hits.Find(hit => hit.Nickname == name)!);
            FriendsManager.FriendSearch(name, 10);
        });
        player.WaitUntil(() => FriendsManager.QRInvitations.Count > 0 && FriendsManager.PendingRequests.Count > 0);
        player.Do(static () => FriendsLobby_Controller.instance!.MailPress());
        return player.After(2);
    }

    [Shot("arena-cars")]
    public static TestGame Cars()
    {
        var game = Enter(TestGame.Start(Saves.AfterTutorial with { Cars = [1, 2, 3, 5, 7] }));
        game.RunSeconds(1);
        game.Click("CarsBut");
        return game.After(2);
    }

    private static TestGame Start(string nickname = "Grinder") => TestGame.Start(Saves.AfterTutorial).Named(nickname);

    private static TestGame Enter(params TestGame[] games)
    {
        Arenas.Enter(games);
        return games[0];
    }
}
