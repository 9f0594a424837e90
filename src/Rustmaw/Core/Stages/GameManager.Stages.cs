/*
 * Carries out a change of stage in a fixed order. OnStateChange saves the progress by the stage
 * being left, sets the new stage and tells the listeners, and only then updates the race type, the
 * music and the friends' race flags. Listeners therefore see the new CurrentStage but still the
 * old CurrentRaceType and playing. Entering the menu comes last and also starts the services that
 * wait for the first menu.
 */
namespace Rustmaw;

public sealed partial class GameManager
{
    private bool isFirstStart = true;

    /// <summary>The menu music is playing, so another menu screen does not start it again.</summary>
    public bool playing { get; set; }

    /// <summary>Changes the stage with all that follows from it.</summary>
    public void OnStateChange(GameStage stage)
    {
        // CurrentStage is still the old stage here, so the save happens on leaving the race result
        // or the garage, not on entering it.
        if (CurrentStage is GameStage.FinishRace or GameStage.Garage)
            ProgressManager.cloudprog.Save();

        CurrentStage = stage;
        // Listeners are invoked one at a time through the guard; raising the event as a whole
        // would let one exception keep the later ones from being called.
        foreach (var listener in Delegate.EnumerateInvocationList(OnStateChangeEvent))
            Log.Guard(stage, listener.Invoke);

        CurrentRaceType = RaceTypeIn(stage) ?? CurrentRaceType;
        SwitchMusic(stage);
        if (stage is GameStage.Menu or GameStage.QuickRace or GameStage.Garage or GameStage.Connect or GameStage.PreStartMoney)
            FriendsLobby_Logic.isMain = FriendsLobby_Logic.isFriendsRaceStarted = false;

        if (stage == GameStage.Menu)
            EnterMenu();
        else if (stage == GameStage.FriendsRace)
            ProgressManager.game.BossLevelStart = false;
        else if (stage == GameStage.Leaderboard)
            MPRequests.GetKing();
    }

    /// <summary>
    /// Null means "keep the current type", while none clears it. After QuickRace, the stages
    /// StartRace and Race give null, so the type stays QuickRace until FinishRace sets none.
    /// </summary>
    private static RaceType? RaceTypeIn(GameStage stage) => stage switch
    {
        GameStage.Menu or GameStage.Garage or GameStage.FinishRace => RaceType.none,
        GameStage.OfflineRace => RaceType.OfflineRace,
        GameStage.SingleRace => RaceType.SingleRace,
        GameStage.FriendsRace => RaceType.FriendsRace,
        GameStage.QuickRace => RaceType.QuickRace,
        _ => null,
    };

    private void SwitchMusic(GameStage stage)
    {
        switch (stage)
        {
            case GameStage.Menu or GameStage.QuickRace or GameStage.Garage or GameStage.PreStartMoney when !playing:
                playing = true;
                Audio.PlayAction(Audio.Action.OnMusicUI);
                break;
            case GameStage.PrepareToRace or GameStage.Comics or GameStage.VideoQYX:
                playing = false;
                Audio.PauseBackgroundMusic();
                break;
            case GameStage.StartRace:
                playing = false;
                Audio.PlayAction(Audio.Action.OnMusicGamePlay);
                break;
            // No audio call here: clearing the flag is enough for the next menu screen to start
            // its music.
            case GameStage.FinishRace:
                playing = false;
                break;
            case GameStage.VideoQYX_FIN:
                // The resumed music counts as menu music, so a menu screen that follows does not
                // restart it.
                playing = true;
                Audio.ResumeBackgroundMusic();
                break;
        }
    }

    private void EnterMenu()
    {
        isPopUpReconnection = false;
        ProgressManager.activeprog.isTest = false;
        // After a test race the previous car becomes active again. The flag is cleared so that
        // later visits to the menu keep the car chosen since.
        if (ProgressManager.game.isTestRace)
        {
            ProgressManager.game.isTestRace = false;
            ProgressManager.activeprog.activeCarID = ProgressManager.game.prevCarID;
        }

        if (!isFirstStart)
            return;
        // Cleared before the calls below, so they are not repeated on a later visit even if one of
        // them throws.
        isFirstStart = false;
        PushNotificationsManager.Init();
        LocalNotifications.CancelAllNotification();
        MPRequests.GetTimeToResetDailyScores();
        Run(IWaitAndCall(GameCenterWrapper.Init));
        Run(IWaitAndCall(() => FriendsManager.Init(autoLoad: true)));
    }
}
