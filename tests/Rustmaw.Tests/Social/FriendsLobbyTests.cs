/*
 * Plays the friends arena through whole games, by clicks and keys, and then checks both the data
 * and what is on the screen. A test starts one or two games from the save after the tutorial,
 * brings them into the arena with Arenas.Enter, and lets time pass with RunSeconds or WaitUntil
 * before it looks. FriendsManager and the arena's controller are reached through statics. Where
 * two games run, the second is asked through its own Ask or Do, while a bare read is about the
 * game that was started first.
 */
namespace Rustmaw.Tests;

public sealed class FriendsLobbyTests
{
    /// <summary>
    /// Read anew at each use and null until there is an arena, so it is of use only after
    /// Arenas.Enter.
    /// </summary>
    private static FriendsLobby_Controller Arena => FriendsLobby_Controller.instance!;

    [GameFact]
    public void RequestsAreToldApartByNameAndPictureNumbersStayInTheTable()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        Arenas.Enter(game);

        // Nobody of these is online, so all share one id.
        FriendsManager.PendingRequests.AddRange([Offline("ada"), Offline("ben"), Offline("ada")]);
        FriendsManager.AllFriends.Add(Offline("cy"));
        // RefreshInfo fills Pendings from the three requests and drops the second ada as a repeat.
        // Told apart by id, the list would shrink to one entry, as ada and ben share theirs.
        Arena.RefreshInfo();
        Assert.Equal(["ada", "ben"], Arena.Pendings.Select(request => request.Name));

        // SetAvatar finds cy by name in AllFriends. The number 999 lies past the table, so the
        // last index, Count - 1, is kept instead, and a later look into the table cannot run over
        // its end.
        Arena.SetAvatar("cy", 999, null);
        Assert.Equal(ExtensionMethods.DefaultIcons.Avatars.Count - 1, FriendsManager.AllFriends.Find(friend => friend.Name == "cy")!.avatarID);
    }

    [GameFact]
    public void TheFriendsPanelMakesWayForTheLeaderboardsAndComesBackAfterThem()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        Arenas.Enter(game);
        game.RunSeconds(1);
        Assert.True(Arena.ListPanelAnim.GetBool(FriendsLobby_Controller._is_ON_hesh));

        game.Click("LeaderboardsBtn");
        game.RunSeconds(1);
        Assert.Equal(GameManager.GameStage.Leaderboard, GameManager.instance.CurrentStage);
        Assert.False(Arena.ListPanelAnim.GetBool(FriendsLobby_Controller._is_ON_hesh));

        // Escape here closes only the leaderboards: the stage goes back to FriendsRace, not to the
        // menu, and the panel's animator flag is set again with it.
        game.Tap(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal(GameManager.GameStage.FriendsRace, GameManager.instance.CurrentStage);
        Assert.True(Arena.ListPanelAnim.GetBool(FriendsLobby_Controller._is_ON_hesh));
    }

    [GameFact]
    public void TheTutorialsBotComesByItsInvitationAndRacesAtOnce()
    {
        // Also clears TutorialArena, so the arena opens with its hints, and the bot stands among
        // the friends without being befriended.
        using var game = TestGame.Start(Saves.AfterTutorial with { Also = static () => ProgressManager.activeprog.TutorialArena = false });
        Arenas.Enter(game);
        game.RunSeconds(1);
        Assert.Contains(Arena.Friends, friend => friend.Id == MPUser.TutorialBot);

        // The three hints must be clicked in this order, as the invitation that the third accepts
        // comes from the second.
        game.Click("TutorialArenaOverlay/Hint1/btnShade");
        game.Click("TutorialArenaOverlay/Hint2/btnInvite");
        game.Click("TutorialArenaOverlay/Hint3/btnAccept");
        game.WaitUntil(() => Arena.CarsInfoPanels.Exists(panel => !panel.isEmpty && panel.ID == MPUser.TutorialBot));
        // Nobody presses Race here: once the bot has its place, the race is made without it.
        game.WaitUntil(() => MultiplayerRaceManager.Current is not null);
        Assert.True(ProgressManager.activeprog.TutorialArena);
        // The keys are compared in order, the player first and the bot after.
        Assert.Equal([ProgressManager.locinfo.playerID, MPUser.TutorialBot], MultiplayerRaceManager.Players.Keys);
    }

    /// <summary>A place that the bot leaves, sent away by its kick button, shows nobody's picture, and a greyed kick.</summary>
    [GameFact]
    public void APlaceThatIsLeftShowsNobodysPicture()
    {
        using var game = TestGame.Start(Saves.AfterTutorial with
        {
            Also = static () => (ProgressManager.activeprog.TutorialArena, ProgressManager.activeprog.TutorialLobby) = (true, false),
        });
        Arenas.Enter(game);
        // Index 1 is the second place, the one whose kick button is clicked below as Bay2.
        var bay = Arena.CarsInfoPanels[1];
        // Kept from before the bot comes, so that the checks below can compare the very same
        // sprite object, not one that looks like it.
        var nobody = bay.NoAvatar;

        game.Click("FriendRow(Clone)/SendInviteBut");
        game.WaitUntil(() => bay is { isEmpty: false, ID: MPUser.TutorialBot });
        game.RunSeconds(1);
        Assert.NotSame(nobody, bay.Avatar.Sprite);

        game.Click("Bay2/DeleteUser");
        game.WaitUntil(() => bay.isEmpty);
        Assert.Same(nobody, bay.Avatar.Sprite);
        Assert.True(bay.DeleteUnactive.Active);
    }

    [GameFact]
    public void AFriendIsRemovedOnlyByTheButtonThatTheCrossBringsUp()
    {
        using var host = TestGame.Start(Saves.AfterTutorial).Named("Grinder");
        using var guest = TestGame.Start(Saves.AfterTutorial).Named("Tusker");
        Arenas.Enter(host, guest);
        Arenas.Befriend(host, guest);
        host.Click("FRIENDS");
        host.RunSeconds(1);
        // Any node of this name counts, active or not, so the remove button must be absent from
        // the tree and not merely hidden.
        var confirm = host.Ask(static () => Scenes.AllNodes().Any(node => node.Name == "AnimObj"));
        Assert.False(confirm);

        // Left alone, the remove button goes again, and the cross that turned over to its warning turns back.
        host.Click("FriendRow(Clone)/DeliceObj/DeleteFriend");
        host.RunSeconds(1);
        Assert.True(host.Ask(static () => Scenes.AllNodes().Any(node => node.Name == "AnimObj")));
        Assert.Equal((true, false), host.Ask(static () => Faces()));
        // With the second already run, this makes four since the press: the button is there after
        // one second and gone by the fourth.
        host.RunSeconds(3);
        Assert.False(host.Ask(static () => Scenes.AllNodes().Any(node => node.Name == "AnimObj")));
        Assert.Equal((false, true), host.Ask(static () => Faces()));
        Assert.True(host.Ask(static () => FriendsManager.AllFriends.Exists(friend => friend.Nickname == "Tusker")));

        // The first press has lapsed, so the cross must be pressed again before there is a button
        // under AnimObj to click.
        host.Click("FriendRow(Clone)/DeliceObj/DeleteFriend");
        host.Click("FriendRow(Clone)/AnimObj/Delice");
        host.WaitUntil(() => !FriendsManager.AllFriends.Exists(friend => friend.Nickname == "Tusker"));
        // The guest does nothing, yet its own list empties too: a removal takes effect on both
        // sides.
        guest.WaitUntil(() => guest.Ask(static () => FriendsManager.AllFriends.Count == 0));
    }

    /// <summary>
    /// Late answers, as the banner's time runs out and the leaderboards' button lies under its tick: a press as it begins to
    /// leave, quick or held, and a press held from before that moment until after it.
    /// </summary>
    [GameTheory]
    [InlineData(true, 0)]
    [InlineData(true, 0.3f)]
    [InlineData(false, 0.3f)]
    public void AFriendRequestAcceptedByItsBannersTickIsNoLongerInTheMail(bool asItLeaves, float held)
    {
        using var player = TestGame.Start(Saves.AfterTutorial).Named("Grinder");
        using var asker = TestGame.Start(Saves.AfterTutorial).Named("Tusker");
        Menu.Enter(player);
        asker.WaitUntil(asker.Ask(static () => new Func<bool>(() => FriendsManager.isInited)));
        asker.Do(static () =>
        {
            // The handler is in place before the search is sent, because the hits come only
            // through this event. FriendAdd then sends the request that raises the player's
            // banner.
            FriendsManager.OnFriendSearch += (_, hits) => FriendsManager.FriendAdd(hits.Find(hit => hit.Nickname == "Grinder")!);
            FriendsManager.FriendSearch("Grinder", 10);
        });

        player.WaitUntil(static () => PopUpsManager.instance.ReqvestPref.Node.ActiveInScene, seconds: 10);
        if (asItLeaves)
        {
            // The closing clip has only just begun at this point, and one more frame puts the
            // press inside it, while the tick is still on the screen.
            player.WaitUntil(static () => PopUpsManager.instance.Anim.State == PopUpsLayout.ClosedClip);
            player.RunFrame();
        }
        else
        {
            // Its eight seconds are nearly up.
            player.RunSeconds(7.9f);
        }
        // Pressed at a point of the screen, with the release apart, so that the banner can move or
        // go while the button is held.
        player.PressAt(player.Ask(static () => Pointer.ScreenRect(PopUpsManager.instance.ReqvestYes.RectNode).Center));
        // In the last case the press comes at 7.9 seconds and the release at about 8.2, after the
        // banner's eight are up. With held at 0 the release follows the press with no game time
        // between.
        player.RunSeconds(held);
        player.Release();

        player.WaitUntil(static () => FriendsManager.AllFriends.Exists(friend => friend.Nickname == "Tusker"));
        Arenas.Enter(player);
        player.Click("MAIL");
        player.RunSeconds(1);

        Assert.Empty(FriendsManager.PendingRequests);
        // The line above checks the data, this one the view. Only active rows count, so a hidden
        // one may stay in the tree.
        Assert.False(player.Ask(static () => Scenes.AllNodes().Any(node => node.Name == "RequestRow(Clone)" && node.Active)));
    }

    /// <summary>Whether the shown friend's cross shows its warning face, and its cross.</summary>
    private static (bool Warning, bool Cross) Faces()
    {
        // OfType drops the nodes that have no such button, and Single throws unless exactly one is
        // left, so this works only while a single friend's row is there.
        var turning = Scenes.AllNodes().Select(node => node.Find<DeleteFriendButtonLogic>()).OfType<DeleteFriendButtonLogic>().Single();
        return (turning.Del.Active, turning.Ico.Active);
    }

    /// <summary>
    /// No id is set, so each friend made here has the same default one and only the name differs.
    /// </summary>
    private static Friend Offline(string name) => new() { Name = name, Nickname = name };
}
