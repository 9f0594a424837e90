/*
 * Turns a press of Escape into one action that depends on the current stage. OnFrame polls the
 * key, lets the reconnection flag block it and the game services' screen take it first, and
 * otherwise invokes what BackAction picks at that moment. The rows are tried from top to bottom,
 * so a row with a condition must stand above the plain row of the same stage. Where no row
 * matches, or the row yields null because its window does not exist, the press does nothing.
 */
namespace Rustmaw;

public sealed partial class GameManager
{
    /// <summary>
    /// Decides whether the next press in the menu asks or closes. The NO button must clear it too,
    /// or the press after a NO would close dialogs instead of asking again.
    /// </summary>
    private bool exitShown;

    /// <summary>The dialog about a lost connection is up or on its way; the back key rests meanwhile.</summary>
    public static bool isPopUpReconnection { get; set; }

    /// <summary>While false, the back key in the garage runs <see cref="closeForGarage"/> instead of leaving.</summary>
    public bool ExitGarage { get; set; } = true;
    /// <summary>
    /// If this is null while ExitGarage is false, the press does nothing: the matching row yields
    /// the null and does not fall through to leaving.
    /// </summary>
    public Action? closeForGarage { get; set; }

    /// <summary>What the back key does in each stage. A window with a stage of its own adds its row here.</summary>
    private Action? BackAction => CurrentStage switch
    {
        GameStage.Menu => ToggleQuitDialog,
        GameStage.Race when ProgressManager.game.isTutorialRace && HUD_View.instance is { } hud => hud.TogglePause,
        GameStage.Race when TutorResultWindow.IsOffered => () => TutorResultWindow.instance.Toggle(),
        GameStage.Profile when AvatarUpload.instance is { IsOpen: true } upload => upload.Hide,
        GameStage.QuickRace or GameStage.SettingMenu or GameStage.Chests or GameStage.Achievements or GameStage.Profile
            or GameStage.Leaderboard or GameStage.CurrencyShop or GameStage.DailyBonus or GameStage.Fortune
            or GameStage.Ligs => () => TopPanel_Controller.instance?.BackPress(),
        GameStage.FinishRace => Result08_View.instance?.BackKeyAction,
        GameStage.RateUs => RateUs_Controller.instance is { } rating ? rating.ClosePress : null,
        GameStage.FortuneRefresh => WheelOfFortune_RefreshWindow.instance is { } refresh ? refresh.Hide : null,
        GameStage.Car_Expired => CarExpired_Controller.instance is { } expired ? expired.Hide : null,
        GameStage.Subscription or GameStage.Subscription_new => () => Subscription_Panel.instance?.Hide(),
        GameStage.CashBack => () => CashBackLigs.instance?.Hide(),
        GameStage.LimitedOffer => () => LimitedTimeOffer_Controller.instance?.Hide(),
        GameStage.RankInfo => () => RankProgressInfo.instance?.Hide(),
        GameStage.ConnectTo => () => ConnectTo_Subscribes_Controller.instance?.Hide(),
        GameStage.Me_I_Beat => Me_I_Beat_Controller.instance is { } notice ? notice.Hide : null,
        GameStage.LeaderbordReward => DailyRewardLeaderbord_Controller.instance is { } reward ? reward.ClosePress : null,
        GameStage.Garage when !ExitGarage => closeForGarage,
        GameStage.Garage or GameStage.FriendsRace => LeaveRaceForMenu,
        GameStage.PreloaderNotConnect or GameStage.PreloaderTwoDivases => RetryBoot,
        GameStage.Comics => CloseComic,
        _ => null,
    };

    protected override void OnFrame()
    {
        if (!Input.WentDown(Key.Escape) || isPopUpReconnection)
            return;
        // The game services' screen lies over every stage and closes first.
        if (GameServicesWindow.instance is { } services)
            services.Close();
        else
            BackAction?.Invoke();
    }

    private void ToggleQuitDialog()
    {
        exitShown = !exitShown;
        if (exitShown)
            Window.instance.Show("QUIT", "EXIT THE GAME?", new ButtonInfo("OK", App.Quit), new("NO", () => exitShown = false));
        else
            CloseDialogs();
    }

    /// <summary>
    /// Passing the stage along makes LoadLevel run OnStateChange just before the scene loads, so
    /// leaving the garage this way also saves the progress.
    /// </summary>
    public void LeaveForMenu() => LoadLevel(ScenesNames.scene03_menu, GameStage.Menu);

    private void LeaveRaceForMenu()
    {
        // The garage shares this path, so a missing race manager is skipped and the menu loads all
        // the same.
        MultiplayerRaceManager.Current?.Quit();
        LeaveForMenu();
    }

    /// <summary>
    /// The stage alone does not tell which of the two comic controllers is present, so both are
    /// looked up and a missing one is skipped.
    /// </summary>
    private static void CloseComic()
    {
        Instances.Find<ComicsController>()?.Close();
        Instances.Find<ComixEnd_Controller>()?.Close();
    }

    private static void RetryBoot()
    {
        // The dialogs go first, so that one raised by the retry is not destroyed with them.
        CloseDialogs();
        ServerSynchronization.instance?.Retry();
    }

    private static void CloseDialogs()
    {
        Window.instance.DestroyAll();
        Window.instance.DestroyPanel();
    }
}
