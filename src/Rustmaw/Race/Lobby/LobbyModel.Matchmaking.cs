/*
 * Opens the lobby with empty slots, asks the server for a room and waits for the answer. OnStart
 * runs a coroutine that silences the connection pop-ups, sends the request and then either shows
 * the player's avatar or refunds the entry fee and leaves. OnUserJoinLobby ends the wait by
 * setting isUserConected. EndMatchmaking turns the pop-ups on again, from the coroutine or from
 * OnDisable, whichever comes first.
 */
namespace Rustmaw;

// Finding a room.
public abstract partial class LobbyModel
{
    private const float SecondsBeforeJoining = 2, SecondsToJoin = 8;
    private const int PowerRadius = 2;

    private bool isMatching;

    /// <summary>The strength of the rivals that the player asks for.</summary>
    public static int CarPower
    {
        get
        {
            var (game, table) = (ProgressManager.game, ExtensionMethods.RatingConfig);
            var leagueOffset = game.CurrentLig switch
            {
                1 => table.Lig1Rating,
                2 => table.Lig2Rating,
                3 => table.Lig3Rating,
                4 => table.Lig4Rating,
                _ => 0,
            };
            // The cast drops the fraction of rating plus offset: level 3 with a sum of 2.6 gives 3
            // + 2 - 1 = 4.
            return Math.Max(1, game.level + (int)(game.Rating + leagueOffset) - 1);
        }
    }

    /// <summary>A beginner races bots only, on one of three gentle levels.</summary>
    public static (int Level, int RoomSize) ChooseRace()
    {
        var game = ProgressManager.game;
        // The level is an index into MPLevels, hence ID - 1. For a beginner, rolls of 33 to 66
        // give 8.
        var (level, roomSize) = game.level == 1
            ? (Rng.Range(0, 100) switch { < 33 => 1, > 66 => 12, _ => 8 }, 1)
            : (Rng.Pick(ExtensionMethods.LevelsConstants.MPLevels).ID - 1, game.TrainingRace ? 1 : Slots);
        return (ProgressManager.settings.TEST_openLevelForIndex is not -1 and var chosen ? chosen : level, roomSize);
    }

    protected override void OnStart() => QuickRace();

    private void QuickRace()
    {
        for (var i = 0; i < Slots; i++)
            Users.Add(new MPUser());
        Run(QuickRaceConnection());
    }

    private IEnumerator<Wait> QuickRaceConnection()
    {
        // The lobby reports a missing server itself.
        (isMatching, ConnectionManager.instance.isPopUps) = (true, false);
        ShowQuickRace(false);
        yield return Wait.Seconds(SecondsBeforeJoining);

        AskForRoom();
        // Ends at the join or after the time limit, so the flag is read again to tell which.
        yield return Wait.Until(() => isUserConected, SecondsToJoin);

        if (isUserConected)
            ShowPlayer();
        else
            GiveUp();
        EndMatchmaking();
        FriendsLobby_Logic.isFriendsRaceStarted = false;
    }

    private void AskForRoom()
    {
        var (level, roomSize) = ChooseRace();
        Log.Info($"__________   aiLev  - 1 {CarPower}");
        JoinQuickRace(CarPower, PowerRadius, level, MPUser.TuningOf(ProgressManager.activeprog.activeCarID), roomSize);
        if (ProgressManager.game is { playerNum: > 0, isTutorialLevel2: true } game)
            game.playerNum--;
    }

    private void ShowPlayer()
    {
        ShowQuickRace(true);
        // Without a loaded photo a negative id goes to the local handler, which ignores it.
        if (ProgressManager.account.realAvatarID < 0 && ExtensionMethods.GetRealAvatar().Texture is { } photo)
            OnAvatarReceivedSelf(OwnId, photo);
        else
            OnAvatarReceivedLocal(OwnId, ProgressManager.account.realAvatarID);
    }

    private void GiveUp()
    {
        ProgressManager.game.RefundEntryFee();
        Back();
        Window.instance.Show(
            "SERVER NOT FOUND", "You have lost connection with the server", new ButtonInfo("OK", GameManager.instance.Reboot));
    }

    private void EndMatchmaking()
    {
        // Once the flag is down, a further call leaves the pop-ups alone.
        if (isMatching)
            Instances.Find<ConnectionManager>()?.isPopUps = true;
        isMatching = false;
    }
}
