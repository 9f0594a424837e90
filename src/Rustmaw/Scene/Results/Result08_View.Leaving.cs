namespace Rustmaw;

// The ways out of the results. The boss stages are scored on the way out, once the stage's prize has been paid.
public sealed partial class Result08_View
{
    private const string OutroComic = ComicsLayout.Outro;

    /// <summary>The car that the last boss leaves behind, which the outro comic shows.</summary>
    public const int LastBossCar = 19;

    /// <summary>What the back key does here: nothing until the results have opened and paid, then the next race.</summary>
    public Action? BackKeyAction => _finishOpenned ? RacePress : null;

    public void GaragePress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.result_screen, AnalyticsEvent.Action.clicked, "garage");
        Instances.Find<ScreenMenu_Controller>()?.Hide();
        AfterAdvert(() =>
        {
            if (BossLVLFin())
                Garage();
        });
    }

    public void AchievementsPress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.result_screen, AnalyticsEvent.Action.clicked, "achievements");
        TopPanel_Controller.instance?.AchievementsPress();
    }

    /// <summary>Each second, whether some achievement has a reward to collect.</summary>
    private IEnumerator<Wait> MarkWaitingAchievements()
    {
        while (true)
        {
            yield return Wait.Frame;
            var waits = Instances.Find<Achievements_Controller>()?.Achievements.Exists(each => each.IsCollectable) ?? false;
            icon.SetBool("is_ON", waits);
            yield return Wait.UnscaledSeconds(1);
        }
    }

    public void TournamentPress()
    {
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.result_screen, AnalyticsEvent.Action.clicked, "leaderboard");
        AnalyticsManager.LogEvent(AnalyticsEvent.Category.leaderboards, AnalyticsEvent.Action.clicked, "result");
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        TopPanel_Controller.instance?.LeaderbordPress();
    }

    public void GiftBoxesPress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick1);
        AfterAdvert(() =>
        {
            if (BossLVLFin())
                ChestsMenu();
        });
    }

    public void RacePress()
    {
        Audio.PlayAction(Audio.Action.OnGUI_ButClick);
        AfterAdvert(() =>
        {
            if (BossLVLFin())
                NextRace(false, Panels.Exists(row => row.NameText.Value == TutorialFriend));
        }, untilClosed: IsFriendsRace);
    }

    /// <summary>Whether leaving shows an advert first: not to a beginner, to a premium player, nor after a paid cash-back.</summary>
    private bool _leaving;

    public bool AdvertOnLeaving => game.level > 1 && !_chashBackGeted && !game.isPremium;

    /// <summary>
    /// Leaves after the maker's own video when its turn has come, and then after it; otherwise an interstitial comes up over
    /// the way out, which goes on at once unless it waits for the advert to close.
    /// </summary>
    private void AfterAdvert(Action leave, bool untilClosed = false)
    {
        // A second press, or the back key, while an advert holds the way out would leave twice.
        if (_leaving)
            return;
        _leaving = true;
        if (!AdvertOnLeaving)
            leave();
        else if (Manager.ShowVideo_Korvane(true, leave, leave))
            return;
        else if (untilClosed)
            AdvertWrapper.instance.ShowInterstitial(leave);
        else
        {
            AdvertWrapper.instance.ShowInterstitial(null);
            leave();
        }
    }

    /// <summary>Straight to the menu. The boss stages stay as they were.</summary>
    public void BackPress()
    {
        MultiplayerRaceManager.Current?.Quit();
        Instances.Find<ScreenMenu_Controller>()?.Hide();
        Manager.LoadLevel(GameManager.ScenesNames.scene03_menu, GameManager.GameStage.Menu);
    }

    public void TrainingQuitPress() => LeaveTraining(again: false);

    public void TrainingResumePress() => LeaveTraining(again: true);

    /// <summary>Scores a boss race: a win takes the next stage, a loss makes the boss easier.</summary>
    /// <returns>Whether the button may go where it leads; after the last stage the outro plays instead.</returns>
    public bool BossLVLFin()
    {
        if (!IsBossRace)
            return true;

        if (playerpos != 0)
        {
            // Below rank 0 the boss has no run to replay.
            game.AiBossLevelCurent = Math.Max(0, game.AiBossLevelCurent - 1);
            game.BossLevelStart = false;
            return true;
        }

        game.CurrentLig = 1;
        var constants = ExtensionMethods.GameConstants;
        switch (BossStage)
        {
            case 1:
                game.Race1BossComplete = true;
                game.HaveFightBossForCar++;
                game.AiBossLevelCurent = constants.BossAiLvl2;
                break;
            case 2:
                game.Race2BossComplete = true;
                game.HaveFightBossForCar++;
                game.AiBossLevelCurent = constants.BossAiLvl3;
                break;
            case 3:
                game.Race3BossComplete = true;
                game.HaveFightBossForCar++;
                MultiplayerRaceManager.Current?.Quit();
                game.BossLevelStart = false;
                game.CarId_BossWin = LastBossCar;
                Scenes.Load(OutroComic);
                Manager.OnStateChange(GameManager.GameStage.Comics);
                return false;
        }
        game.BossLevelStart = false;
        return true;
    }

    private void LeaveTraining(bool again)
    {
        NextRace(again, false);
        TrainingQuitBtn.Clicked.Remove(TrainingQuitPress);
        TrainingRestartBtn.Clicked.Remove(TrainingResumePress);
    }
}
