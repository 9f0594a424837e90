using static Rustmaw.GameManager;

namespace Rustmaw;

// The way back, and the left pane that shows it.
public sealed partial class TopPanel_Controller
{
    private const float PageDelay = 0.5f;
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
        GoBack(withClick: true);
    }

    public void BackShade() => GoBack(withClick: false);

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
        if (Stage == GameStage.Menu && mainMenu is { IsInHall: true })
            (back, leagues, boxes) = (true, mainMenu.LigsOpen, mainMenu.GiftBoxesOpen);

        returningToMainPage?.Stop();
        MoveLeaguesBar(leagues);
        if (Stage == GameStage.Garage && !inLeaderboards)
        {
            ShowMoney();
            SetCaption("GARAGE");
        }
        else if (!back && Stage != GameStage.FriendsRace)
        {
            if (Stage == GameStage.FinishRace)
                LeftPanePagesAnim.SetBool(IsOn, false);
            returningToMainPage = After(Wait.Seconds(PageDelay), ShowMainPage);
            return;
        }

        if (Limited_TimeOffer_But_Obj.Active)
            LimitedTimeOffer_But_Controller.Hide();
        BackPanelObj.Active = true;
        LeftPanePagesAnim.SetBool(IsOn, true);
        TurnPage(toBack: true);
        UserInfoPaneAnim.SetBool(IsOn, IsOpen(PanelWindow.Profile));
        if (leagues || boxes)
            SetCaption(leagues ? "LEAGUES" : "CHESTS");
    }

    private void GoBack(bool withClick)
    {
        if (IsBusy || mainMenu is { IsLeaving: true })
            return;
        if (withClick)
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
        canPressInfo = false;
        After(Wait.Seconds(ProfilePause), () => canPressInfo = true);

        if (HasOpenWindow)
        {
            Audio.PlayAction(Audio.Action.OnScrinOn);
            Close(openWindows.Min);
        }
        else
        {
            mainMenu?.BackPress();
        }

        SetLeftPaneState(back: false, leagues: false, boxes: false);
        if (Stage == GameStage.FriendsRace)
            SetCaption("ARENA");
    }

    private void ShowMainPage()
    {
        TurnPage(toBack: false);
        UserInfoPaneAnim.SetBool(IsOn, true);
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

    private void MoveLeaguesBar(bool show)
    {
        movingLeaguesBar?.Stop();
        LeaguesObj.Active |= show;
        LeaguesAnimator.SetBool(IsOn, show);
        if (!show)
            movingLeaguesBar = After(Wait.Seconds(PageDelay), () => LeaguesObj.Active = false);
    }
}
