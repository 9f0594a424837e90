namespace Rustmaw.Tests;

public sealed class FriendsRaceTests
{
    /// <summary>Long enough for the guest, who does not drive, to see the race end and the screen pay.</summary>
    private const float RaceSeconds = 240;

    private static FriendsLobby_Controller Arena => FriendsLobby_Controller.instance!;

    public enum Parting
    {
        GuestGoesBack,
        HostGoesBack,
        HostQuits,
    }

    /// <summary>Each game's clock runs only while it is played, so either may still see its cover lift when it presses Back.</summary>
    [GameTheory]
    [InlineData(Parting.GuestGoesBack)]
    [InlineData(Parting.HostGoesBack)]
    [InlineData(Parting.HostQuits)]
    public void TwoPlayersBefriendRaceAgainAndPartInTheArena(Parting parting)
    {
        using var host = TestGame.Start(Saves.AfterTutorial).Named("Grinder");
        using var guest = TestGame.Start(Saves.AfterTutorial with { Cars = [1] }).Named("Tusker");
        Menu.Enter(host);
        host.Click("ArenaFriendsBtn");
        Arenas.Enter(guest);
        host.WaitUntil(() => Scenes.IsLoaded(ArenaLayout.Name) && Arena.isUserConected);

        // Search, request, accept.
        host.RunSeconds(1);
        host.Click("SearchName");
        host.Type("Tusk");
        host.Tap(Key.Enter);
        host.Click("SearchFriendsBtn");
        host.Click("SearchRow(Clone)/SearshAddBut");
        guest.WaitUntil(() => guest.Ask(static () => Arena.Pendings.Count == 1));
        guest.Click("MAIL");
        guest.Click("RequestRow(Clone)/YesBut");
        host.WaitUntil(() => FriendsManager.AllFriends.Exists(friend => friend.Nickname == "Tusker"));

        // The invitation, a car, and the start.
        host.Click("FRIENDS");
        host.Click("FriendRow(Clone)/SendInviteBut");
        Accept(guest);
        var guestId = guest.Ask(static () => ProgressManager.locinfo.playerID);
        host.WaitUntil(() => Arena.CarsInfoPanels.Exists(panel => !panel.isEmpty && panel.ID == guestId));
        Assert.False(guest.Ask(static () => FriendsLobby_Logic.isMain));

        guest.Click("CarsBut");
        guest.Click("CarChoice(Clone)");
        host.WaitUntil(() => Arena.usersInRoom.Find(user => user.ID == guestId)?.carID == 1);
        Assert.Equal(1, guest.Ask(static () => ProgressManager.activeprog.activeCarID));
        guest.Click("Race");
        host.WaitUntil(() => Arena.CarsInfoPanels.Find(panel => panel.ID == guestId)!.PaneReady.GetBool(FriendsLobby_Controller._is_ON_hesh));
        host.Click("Race");

        // An emoji sent in the race by its key, while the car tilts, reaches the other.
        var hostId = ProgressManager.locinfo.playerID;
        host.WaitUntil(() => Instances.Find<Chat_HUD>()?.OpenBut?.on is not null);
        host.Hold(Key.D);
        host.Tap(Key.C);
        host.RunSeconds(0.4f);
        host.Tap(Key.D1);
        host.Release(Key.D);
        guest.WaitUntil(() => guest.Ask(hostId, static id => RaceShows(id)));

        // The race, and another in the same room. A car left to itself may lie stuck on its roof, so the host drives.
        new KeyboardRacer(host).DriveUntil(static () => Result08_View.instance is { _finishOpenned: true });
        guest.WaitUntil(() => guest.Ask(static () => Result08_View.instance is { _finishOpenned: true }), RaceSeconds);
        Assert.Equal(2, host.Ask(static () => Result08_View.instance!.Panels.Count(row => !row.IsFree)));
        foreach (var game in new[] { host, guest })
            game.Click("RaceBut");
        foreach (var game in new[] { host, guest })
            game.WaitForScene(ArenaLayout.Name);
        host.WaitUntil(() => Arena.CarsInfoPanels.Count(panel => !panel.isEmpty) == 2);
        Assert.Single(Arena.usersInRoom, user => user.ID == guestId);

        // The host sends the guest away, who gets a room of its own.
        host.Click("DeleteUser");
        guest.WaitForText("YOU WERE KICKED");
        guest.Click(Target.Caption("OK"));
        guest.WaitUntil(() => guest.Ask(static () => FriendsLobby_Logic.isMain));
        host.WaitUntil(() => Arena.CarsInfoPanels.Count(panel => !panel.isEmpty) == 1);

        // Invited again, the guest is there when one of them leaves.
        host.Click("FriendRow(Clone)/SendInviteBut");
        Accept(guest);
        host.WaitUntil(() => Arena.CarsInfoPanels.Count(panel => !panel.isEmpty) == 2);

        // Emoji both ways, although the guest's room was made anew when it was kicked.
        host.Click("Chat");
        host.Click("Smile1");
        guest.WaitUntil(() => guest.Ask(hostId, static id => ChatShows(id, 1)));
        guest.Click("Chat");
        guest.Click("Smiles/Smile");
        host.WaitUntil(() => ChatShows(guestId, 0));
        if (parting == Parting.GuestGoesBack)
        {
            guest.Click("BackBtn");
            guest.WaitForScene(MainMenuLayout.Name);
            host.WaitUntil(() => Arena.CarsInfoPanels.Count(panel => !panel.isEmpty) == 1);
            return;
        }

        if (parting == Parting.HostGoesBack)
        {
            host.Click("BackBtn");
            host.WaitForScene(MainMenuLayout.Name);
        }
        else
        {
            host.Quit();
        }
        guest.WaitForText("Host left");
        guest.Click(Target.Caption("OK"));
        guest.WaitUntil(() => guest.Ask(static () => FriendsLobby_Logic.isMain && Arena.usersInRoom.Count == 1));
        Assert.Equal(1, guest.Ask(static () => Arena.CarsInfoPanels.Count(panel => !panel.isEmpty)));
    }

    /// <summary>Over the sender's car, or in its row when the car is out of sight.</summary>
    private static bool RaceShows(int userId) =>
        RaceEntity.instance.Cars.GetValueOrDefault(userId)?.entity.SmileSprite?.Node.Active is true
        || HUD_PositionPanel.instance?.CarsPosInfo.GetValueOrDefault(userId)?.SmileIco.Node.Active is true;

    private static bool ChatShows(int userId, int smile) => Instances.Find<ChatView_Controller>()!.showSmailInstList
        .Exists(bubble => bubble.calledUserId == userId && bubble.raw.Sprite == ExtensionMethods.ChatSmilesList1.GetSmile(smile));

    /// <summary>The bot friend is timed by the player's own game, as the bots of a league race are.</summary>
    [GameFact]
    public void TheBotFriendComesHomeWithATime()
    {
        using var game = TestGame.Start(Saves.AfterTutorial with { Also = static () => ProgressManager.activeprog.TutorialArena = false });
        Arenas.Enter(game);
        game.RunSeconds(1);
        Arenas.RaceTheBotFriend(game);

        var rows = Result08_View.instance!.Panels.Where(row => !row.IsFree).ToList();
        Assert.Equal(2, rows.Count);
        var bot = Assert.Single(rows, row => row.Id == MPUser.TutorialBot);
        Assert.NotEqual(Localization.Get("DNF"), bot.TimeText.Value);
        Assert.Matches(@"^\d\d:\d\d", bot.TimeText.Value);
    }

    [GameFact]
    public void BackLeavesTheArena()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        game.Click("ArenaFriendsBtn");
        game.WaitUntil(() => Scenes.IsLoaded(ArenaLayout.Name) && Arena.isUserConected);
        game.RunSeconds(2);
        game.Tap(Key.Escape);
        game.WaitForScene(MainMenuLayout.Name);
    }

    /// <summary>The mail tab may be open already.</summary>
    private static void Accept(TestGame guest)
    {
        guest.WaitUntil(() => guest.Ask(static () => FriendsManager.QRInvitations.Count == 1));
        if (guest.CanClick("MAIL"))
            guest.Click("MAIL");
        guest.Click("InvitationRow(Clone)/YesBut");
    }
}
