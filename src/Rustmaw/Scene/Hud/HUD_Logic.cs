/*
 * Stops and restarts a race through the global Time.Scale, and keeps the Paused flag by which
 * HUD_View's toggle picks between Pause and Resume. Finish only lets time run again. The two
 * exits, MainMenu and NextRace, abandon online activities, restore time and then load a scene
 * chosen by the kind of race.
 */
using static Rustmaw.GameManager;
using RaceKind = Rustmaw.GameManager.RaceType;

namespace Rustmaw;

/// <summary>The rules of pausing a race, and the ways out of it.</summary>
public abstract class HUD_Logic : Component
{
    public bool Paused { get; private set; }

    /// <summary>Every other kind of race goes on behind the pause panel.</summary>
    private static bool PauseStopsTime => GameManager.instance.CurrentRaceType is RaceKind.OfflineRace or RaceKind.SingleRace;

    public void Pause()
    {
        SetTimeScale(0);
        PlayerController.instance.TutorStopNitroSound();
        WeatherSystem.instance.Move = false;
        Paused = true;
    }

    public void Resume()
    {
        SetTimeScale(1);
        WeatherSystem.instance.Move = true;
        Paused = false;
    }

    /// <summary>Shows or hides the developers' frame-rate window.</summary>
    public void FPS()
    {
        if (Find<HUDFPS>() is { } shown)
            shown.Destroy();
        else
            Node.Add(new HUDFPS());
    }

    public static void Finish() => SetTimeScale(1);

    public static void Evacuator() => EvacuationManager.instance.Evacuate();

    public static void MainMenu()
    {
        ProgressManager.game.CashBackCount = ProgressManager.game.ChargedFee = 0;
        QuitOnlineRace();
        // Set directly, past the check in SetTimeScale, so the next scene starts at normal speed
        // whatever the kind of race.
        Time.Scale = 1;
        if (GameManager.instance.CurrentRaceType == RaceKind.SingleRace)
            GameManager.instance.LoadLevel(ScenesNames.SinglePlayerLobby, GameStage.SingleRace);
        else
            GameManager.instance.LoadLevel(ScenesNames.scene03_menu, GameStage.Menu);
    }

    public static void NextRace()
    {
        QuitOnlineRace();
        SetTimeScale(1);
        var isQuickRace = GameManager.instance.CurrentRaceType == RaceKind.QuickRace;
        GameManager.instance.LoadLevel(isQuickRace ? ScenesNames.scene06_lobby : ScenesNames.OfflineLobby);
    }

    /// <summary>
    /// With no online activity in the scenes the loop has nothing to do, so offline exits can call
    /// it too.
    /// </summary>
    private static void QuitOnlineRace() => Scenes.FindAll<IOnlineActivity>().ForEach(activity => activity.Abandon());

    /// <summary>
    /// In a quick race this does nothing: Pause still sets Paused and stops the weather's movement,
    /// but time runs on.
    /// </summary>
    private static void SetTimeScale(float scale)
    {
        if (PauseStopsTime)
            Time.Scale = scale;
    }
}
