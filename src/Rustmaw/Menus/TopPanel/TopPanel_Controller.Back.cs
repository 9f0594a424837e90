using static Rustmaw.GameManager;

namespace Rustmaw;

// The way back, and the left pane that shows it.
public sealed partial class TopPanel_Controller
{
    /// <summary>How long the left pane waits before it turns back to the main page.</summary>
    public const float PageDelay = 0.5f;
    private const float ProfilePause = 1;

    private Sequence? returningToMainPage;
    private Sequence? movingLeaguesBar;

    public void BackPress()
    {
        // Leaving the achievements ends their tutorial step, whether or not the reward was taken.
        if (IsOpen(PanelWindow.Achievements))
        {
            ProgressManager.activeprog.TutorialAchievement = true;
            TutorialAchievement.Running?.ForClick();
        }
        GoBack();
    }

    /// <summary>The shade around a window leads back as the back button does, without its click.</summary>
    public void BackShade()
    {
        _playSoundClick = false;
        BackPress();
        _playSoundClick = true;
    }

    /// <summary>Takes the dot off the achievements button.</summary>
    public void MarkerOff() => AchievementsMarker.SetBool(IsOn, false);

    /// <summary>Measures the caption again, for a language that has just been chosen in the settings.</summary>
    public void ReInitCaption() => SetCaption("SETTINGS");

    /// <summary>Puts the dot on the achievements button if a reward waits there.</summary>
    public void LightAchievementsMarker()
    {
        var table = ExtensionMethods.AchivementsInfo;
        var waits = ProgressManager.achivs.achivsinfo.Select((state, type) => (state, type)).Any(achievement =>
            !achievement.state.isCompleated && table.GetAchievement(achievement.type, achievement.state.ID) is { } level
            && achievement.state.Progress >= level.condition);
        if (waits)
            AchievementsMarker.SetBool(IsOn, true);
    }

    /// <summary>Lays the left pane out for a page that leads back, from a window, the leagues or the gift boxes.</summary>
    public void SetLeftPaneState(bool back, bool leagues, bool boxes)
    {
        var inLeaderboards = IsOpen(PanelWindow.Leaderboards);
        LeaderbordButAnim.SetBool(IsOn, !inLeaderboards);
        if (Stage == GameStage.Menu && _mainMenuController is { IsInHall: true })
            (back, leagues, boxes) = (true, _mainMenuController.LigsOpen, _mainMenuController.GiftBoxesOpen);

        returningToMainPage?.Stop();
        DelayLeaguesBut(leagues);
        if (Stage == GameStage.Garage && !inLeaderboards)
        {
            ShowMoney();
            SetCaption("GARAGE");
        }
        else if (!back && Stage != GameStage.FriendsRace)
        {
            if (Stage == GameStage.FinishRace)
                LeftPanePagesAnim.SetBool(IsOn, false);
            DelayToCloseForScreen();
            return;
        }

        if (Limited_TimeOffer_But_Obj.Active)
            LimitedTimeOffer_But_Controller.Hide();
        BackPanelObj.Active = true;
        LeftPanePagesAnim.SetBool(IsOn, true);
        TurnPage(toBack: true);
        UserInfoPaneAnim.SetBool(IsOn, IsOpen(PanelWindow.Profile));
        UserInfoPaneAnim.SetBool(BesideCaption, IsOpen(PanelWindow.Profile));
        if (leagues || boxes)
            SetCaption(leagues ? "LEAGUES" : "CHESTS");
    }

    private void GoBack()
    {
        if (IsBusy || _mainMenuController is { IsLeaving: true })
            return;
        if (_playSoundClick)
            Audio.PlayAction(Audio.Action.OnGUI_ButClick);

        EnergyCellsPanelShow(show: true, start: false);
        if (Manager.LastStage is not GameStage.none and var last)
        {
            Manager.OnStateChange(last is GameStage.Ligs or GameStage.Chests ? GameStage.Menu : last);
            Manager.LastStage = GameStage.none;
        }

        if (HasOpenWindow || Stage is not (GameStage.QuickRace or GameStage.FriendsRace or GameStage.Garage))
            StepBackInScene();
        else if (Stage == GameStage.Garage && !Manager.ExitGarage)
            Manager.closeForGarage?.Invoke();
        else
            Manager.LeaveForMenu();

        if (Stage == GameStage.Menu)
            LimitedTimeOffer_But_Controller.Show();
    }

    private void StepBackInScene()
    {
        DelayToWorkInfoBut();

        if (HasOpenWindow)
        {
            Audio.PlayAction(Audio.Action.OnScrinOn);
            Close(openWindows.Min);
        }
        else
        {
            _mainMenuController?.BackPress();
        }

        SetLeftPaneState(back: false, leagues: false, boxes: false);
        if (Stage == GameStage.FriendsRace)
            SetCaption("ARENA");
    }

    /// <summary>The profile button ignores presses for a moment after a step back.</summary>
    private void DelayToWorkInfoBut()
    {
        _canPressInfo = false;
        After(Wait.Seconds(ProfilePause), () => _canPressInfo = true);
    }

    /// <summary>The main page and the profile pane come back once the back page has gone.</summary>
    private void DelayToCloseForScreen() => returningToMainPage = After(Wait.Seconds(PageDelay), ShowMainPage);

    private void ShowMainPage()
    {
        TurnPage(toBack: false);
        UserInfoPaneAnim.SetBool(IsOn, true);
        UserInfoPaneAnim.SetBool(BesideCaption, false);
    }

    private void TurnPage(bool toBack)
    {
        LeftPanePagesAnim.SetBool(MainPage, !toBack);
        LeftPanePagesAnim.SetBool(BackPage, toBack);
    }

    private void SetCaption(string key)
    {
        BackPanelCaption.Key = key;
        BackPanelCaption.RectNode.Size = BackPanelCaption.RectNode.Size with { X = TopBarLayout.CaptionWidth(key) };
    }

    /// <summary>Brings the leagues' bar in with <paramref name="back"/>, else sends it away and then off.</summary>
    private void DelayLeaguesBut(bool back)
    {
        movingLeaguesBar?.Stop();
        LeaguesObj.Active |= back;
        LeaguesAnimator.SetBool(IsOn, back);
        if (!back)
            movingLeaguesBar = After(Wait.Seconds(PageDelay), () => LeaguesObj.Active = false);
    }
}
