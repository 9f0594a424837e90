/*
 * Settles a finished race and leads the player out of its results. Finish does the bookkeeping
 * when the results open; Garage, ChestsMenu and NextRace then leave the race and ask the
 * GameManager for the next scene. While the component is enabled, two events can set
 * inviterHasGone and gameIsStarted, and in a friends race NextRace answers either with a message
 * before it returns to the arena.
 */
namespace Rustmaw;

/// <summary>What a race pays, and the ways out of its results.</summary>
public abstract partial class Result08_Logic : ResultEntity
{
    private const int TrainingPacks = 4, TrainingLevels = 6;

    /// <summary>Rubies won, before any doubling.</summary>
    public int WinCurrency { get; protected set; }

    /// <summary>Experience won, before any doubling.</summary>
    public int WinExp { get; protected set; }

    /// <summary>The friend whose invitation began this friends race has gone.</summary>
    public bool inviterHasGone { get; private set; }

    /// <summary>The friends have begun their next race without the player.</summary>
    public bool gameIsStarted { get; private set; }

    protected static GameManager Manager => GameManager.instance;

    /// <summary>Runs when the results open, whatever the race was.</summary>
    public void Finish()
    {
        var game = ProgressManager.game;
        if (Scenes.IsLoaded("Level_Tutorial2") && !game.isTutorialLevel2)
            game.isTutorialLevel2 = true;
        Manager.OnStateChange(GameManager.GameStage.FinishRace);
        if (FriendsLobby_Logic.isFriendsRaceStarted)
            AnalyticsManager.LogEvent(AnalyticsEvent.Category.arena, AnalyticsEvent.Action.arena, "finished");
        // A test race gives the player back the car in prevCarID. Clearing the flag keeps a second
        // call from changing the active car again.
        if (game.isTestRace)
        {
            game.isTestRace = false;
            ProgressManager.activeprog.activeCarID = game.prevCarID;
        }
    }

    public void Garage()
    {
        // The next scene would otherwise start at whatever time scale the race left behind.
        Time.Scale = 1;
        MultiplayerRaceManager.Current?.Quit();
        Manager.LoadLevel(GameManager.ScenesNames.scene04_garage, GameManager.GameStage.Garage);
    }

    public void ChestsMenu()
    {
        // Set before the load, so that the flag already stands when the menu opens.
        Manager.OpenChests = true;
        MultiplayerRaceManager.Current?.Quit();
        Manager.LoadLevel(GameManager.ScenesNames.scene03_menu, GameManager.GameStage.Menu);
    }

    /// <param name="flag">Another training race.</param>
    /// <param name="Deded">The tutorial's bot friend raced.</param>
    public void NextRace(bool flag, bool Deded)
    {
        // Once gameIsStarted is set, OnLobbyLoadRace has already left the room, so there is no
        // leaving to do here.
        if (!gameIsStarted)
            MultiplayerRaceManager.Current?.Leave();
        Time.Scale = 1;

        // A friends race takes precedence: flag is not looked at during one.
        if (FriendsLobby_Logic.isFriendsRaceStarted)
            NextFriendsRace(Deded);
        else if (flag)
            NextTrainingRace();
        else
        {
            MultiplayerRaceManager.Current?.Quit();
            Manager.LoadLevel(GameManager.ScenesNames.scene03_menu, GameManager.GameStage.Menu);
        }
    }

    protected override void OnEnable()
    {
        // These events outlive the component, so OnDisable must remove both handlers, or a closed
        // results screen would still be called.
        FriendsManager.OnFriendQRInvitationError += OnInvitationError;
        MPRequests.OnQRLobbyLoadRace += OnLobbyLoadRace;
    }

    protected override void OnDisable()
    {
        FriendsManager.OnFriendQRInvitationError -= OnInvitationError;
        MPRequests.OnQRLobbyLoadRace -= OnLobbyLoadRace;
    }

    private static void NextFriendsRace(bool Deded)
    {
        // A static method has no flags of its own, so it reads those of the live results. A
        // departed inviter is checked first and wins when both flags are set; with no results
        // found, the arena loads without a message.
        var logic = Instances.Find<Result08_Logic>();
        if (logic is { inviterHasGone: true })
            Window.instance.Show("OOPS!", "Host left", new ButtonInfo("OK", () => BackToArena(leaveRoom: true)));
        else if (logic is { gameIsStarted: true })
            Window.instance.Show("OOPS!", "Game already started", new ButtonInfo("OK", () => BackToArena(leaveRoom: false)));
        else
        {
            // The race with the bot ends the friends race altogether. After a real one
            // isFriendsRaceStarted stays set, and the room is kept for the next race.
            if (Deded)
            {
                MPRoom.LastJoinedRoom?.LeaveLastJoinedRoom();
                FriendsLobby_Logic.isFriendsRaceStarted = false;
            }
            Manager.LoadLevel(GameManager.ScenesNames.scene05_arena, GameManager.GameStage.FriendsRace);
        }
    }

    private static void BackToArena(bool leaveRoom)
    {
        // False when the friends' game has already started, since OnLobbyLoadRace left the room at
        // that moment.
        if (leaveRoom)
            MPRoom.LastJoinedRoom?.LeaveLastJoinedRoom();
        FriendsLobby_Logic.isFriendsRaceStarted = false;
        Manager.LoadLevel(GameManager.ScenesNames.scene05_arena, GameManager.GameStage.FriendsRace);
    }

    private static void NextTrainingRace()
    {
        // The old race is quit and the training flag set at once, while the level loads only when
        // the transition calls back.
        MultiplayerRaceManager.Current?.Quit();
        ProgressManager.game.TrainingRace = true;
        var (pack, level) = (Rng.Range(1, TrainingPacks + 1), Rng.Range(1, TrainingLevels + 1));
        Transition.instance.SetAlfa(false, () => Manager.LoadLevel(pack, level));
    }

    /// <summary>
    /// Any invitation error counts as the inviter leaving; neither the friend nor the state is
    /// examined.
    /// </summary>
    private void OnInvitationError(Friend? friend, InvitationState state) => inviterHasGone = true;

    private void OnLobbyLoadRace(int level)
    {
        // Outside a friends race the event is ignored, so the flag stays down and no room is left.
        if (!FriendsLobby_Logic.isFriendsRaceStarted)
            return;
        gameIsStarted = true;
        MPRoom.LastJoinedRoom?.LeaveLastJoinedRoom();
    }
}
