/*
 * Switches between the windows that the panel's buttons open, with openWindows as the record of
 * which are open. Each press method goes through Open, which refuses while a window is busy or the
 * menu is leaving, closes what is open, shows the new window and then changes the stage. Close
 * undoes the shade and the screen's cover but does not itself set the stage or the left pane.
 * WindowOf maps a kind to its controller for all of these.
 */
using static Rustmaw.GameManager;

namespace Rustmaw;

// Opening and closing the windows behind the panel's buttons.
public sealed partial class TopPanel_Controller
{
    private readonly SortedSet<PanelWindow> openWindows = [];
    /// <summary>
    /// While false, presses on the avatar and on the name's edit button do nothing.
    /// </summary>
    private bool _canPressInfo = true;
    private bool _playSoundClick = true;

    public required Settings_Controller SettingsController { get; init; }
    public required Leaderbords_Controller LeaderbordsController { get; init; }
    public required Achievements_Controller AchievementsController { get; init; }
    public required UserInfo_Controller UserInfoController { get; init; }
    public required Daily_Controller DailyController { get; init; }
    public required WheelOfFortune_Controller FortuneController { get; init; }
    public required PremiumShop_Controller PremShopController { get; init; }
    public WheelOfFortune_RefreshWindow FortuneRefresh_Controller => FortuneController.RefreshWindow;

    // The windows' own objects, which stay active while they are closed.
    public Node DailyObj => DailyController.Node;
    public Node FortuneObj => FortuneController.Node;
    public Node PremShopObj => PremShopController.Node;
    public Node FortuneRefreshObj => FortuneRefresh_Controller.Node;

    public bool _settingsOpen => IsOpen(PanelWindow.Settings);
    public bool _leaderbordsOpen => IsOpen(PanelWindow.Leaderboards);
    public bool _achievementsOpen => IsOpen(PanelWindow.Achievements);
    public bool _infoOpen => IsOpen(PanelWindow.Profile);
    public bool _dailyOpen => IsOpen(PanelWindow.Daily);
    public bool _fortuneOpen => IsOpen(PanelWindow.Wheel);
    public bool _premShopOpen => IsOpen(PanelWindow.Shop);

    public bool HasOpenWindow => openWindows.Count > 0;

    /// <summary>
    /// False when no window is open, so a first window is never held up by this.
    /// </summary>
    private bool IsBusy => openWindows.Any(kind => WindowOf(kind).IsBusy);

    public bool IsOpen(PanelWindow kind) => openWindows.Contains(kind);

    public void InfoMoneyRubiBuyPress() => Open(PanelWindow.Shop, GameStage.CurrencyShop, "SHOP");

    public void PremiumShopOpen() => InfoMoneyRubiBuyPress();

    public void InfoMoneyTixBuyPress()
    {
        if (!Open(PanelWindow.Wheel, GameStage.Fortune, "WHEEL OF FORTUNE"))
            return;

        // The marker lights only above this count: opened with 3 tokens, it goes out now and
        // returns at 4.
        Game.TokensForMarker = Game.Tokens;
        CheckMarkerFortune();
    }

    public void LeaderbordPress()
    {
        // The stage is read before Open, which changes it to Leaderboard.
        var isOnResults = Stage == GameStage.FinishRace;
        var arena = Stage == GameStage.FriendsRace ? FriendsLobby_Controller.instance : null;
        if (!Open(PanelWindow.Leaderboards, GameStage.Leaderboard, "LEADERBOARDS"))
            return;

        // These steps run only on a real opening; Close reverses them, bringing back the arena's
        // right panel or the currencies.
        arena?.ShowHideRightPanel(false);

        InfoMoneyAnim.SetBool(IsOn, false);
        if (isOnResults)
            DelayerLeaderbord();
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.leaderboards, AnalyticsEvent.Action.clicked, "all");
    }

    public void DailyPress() => Open(PanelWindow.Daily, GameStage.DailyBonus, "DAILY BONUS");

    public void AchievementsPress() => Open(PanelWindow.Achievements, GameStage.Achievements, "ACHIEVEMENTS");

    public void SettingsPress() => Open(PanelWindow.Settings, GameStage.SettingMenu, "SETTINGS");

    public void UserInfoPress()
    {
        // The click sounds only if the window opened, not when it was open already or was refused.
        if (_canPressInfo && Open(PanelWindow.Profile, GameStage.Profile, "PLAYER INFO"))
            Audio.PlayAction(Audio.Action.OnGUI_ButClick);
    }

    public void PracticePress()
    {
        // Does nothing without a main menu, with the leagues closed, or without their controller.
        if (_mainMenuController is not { LigsOpen: true, Leagues_Controller: { } leagues })
            return;

        leagues.PracticePress();
        Audio.PlayAction(Audio.Action.OnPractickBut);
    }

    /// <summary>On the results, the back page comes at once, where the leaderboards' button was.</summary>
    private void DelayerLeaderbord() => LeftPanePagesAnim.Play(_showPane2_hesh);

    /// <summary>Closes all but the leaderboards.</summary>
    /// <returns>Whether any was open.</returns>
    public bool CloseAllWindows()
    {
        // The offer's button is hidden even when no window is open, and does not count towards the
        // result.
        if (Limited_TimeOffer_But_Obj.Active)
            LimitedTimeOffer_But_Controller.Hide();
        // Copied to a list first, because Close removes from openWindows, which must not change
        // while it is enumerated.
        var closing = openWindows.Where(kind => kind != PanelWindow.Leaderboards).ToList();
        closing.ForEach(Close);
        return closing.Count > 0;
    }

    /// <summary>Tells the scene that a window covers it, or no longer does.</summary>
    public void TryShowHideScreen(bool show)
    {
        // The screen controller is looked up in OnEnable and may be null, in which case nothing
        // happens.
        if (show)
            _screenController?.Show();
        else
            _screenController?.Hide();
    }

    /// <summary>
    /// A new PanelWindow kind needs a case here, or opening it throws.
    /// </summary>
    private IPanelWindow WindowOf(PanelWindow kind) => kind switch
    {
        PanelWindow.Shop => PremShopController,
        PanelWindow.Wheel => FortuneController,
        PanelWindow.Daily => DailyController,
        PanelWindow.Profile => UserInfoController,
        PanelWindow.Achievements => AchievementsController,
        PanelWindow.Settings => SettingsController,
        PanelWindow.Leaderboards => LeaderbordsController,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    /// <returns>Whether it opened; it does not if it is open already, or if the open one cannot be left.</returns>
    private bool Open(PanelWindow kind, GameStage stage, string caption)
    {
        var window = WindowOf(kind);
        // Tested before the check for an open window, so a busy window is not shown again either.
        if (IsBusy || _mainMenuController is { IsLeaving: true })
            return false;
        if (IsOpen(kind))
        {
            window.ShowAgain();
            return false;
        }

        // A window that takes the place of another leads back to where that one led.
        if (!HasOpenWindow)
            Manager.LastStage = Stage;
        MarkerOff();
        // Closing comes before the stage change, and on a copy, as Close shrinks the set. Each
        // Close also uncovers the screen, so the cover must be put on after this, as the last step
        // below does.
        openWindows.ToList().ForEach(Close);

        openWindows.Add(kind);
        window.Show();
        ShadeAnim.SetBool(IsOn, true);
        if (_mainMenuController is { IsInHall: true })
            _mainMenuController.BackPress();
        // With start false this acts only over the garage: either the stage is still Garage, or
        // LastStage is when one window replaces another.
        EnergyCellsPanelShow(show: false, start: false);
        SetLeftPaneState(back: true, leagues: false, boxes: false);
        SetCaption(caption);
        Manager.OnStateChange(stage);
        TryShowHideScreen(true);
        return true;
    }

    private void Close(PanelWindow kind)
    {
        WindowOf(kind).Hide();
        // Removed before the shade is set, since HasOpenWindow must no longer count this window;
        // the shade stays on if another is left.
        openWindows.Remove(kind);
        ShadeAnim.SetBool(IsOn, HasOpenWindow);
        TryShowHideScreen(false);

        if (kind != PanelWindow.Leaderboards)
            return;

        // The leaderboards had sent the currencies away, which the arena does not show at all.
        if (Stage == GameStage.FriendsRace)
        {
            // The stage is read at the moment of closing, so this branch needs it to be
            // FriendsRace again by then.
            FriendsLobby_Controller.instance?.ShowHideRightPanel(true);
            return;
        }
        InfoMoneyAnim.SetBool(IsOn, true);
        // The wheel's marker is checked again after MarkerDelay, 0.3 seconds, rather than at once.
        StartDelayer2();
    }
}
