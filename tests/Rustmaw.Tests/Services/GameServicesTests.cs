/*
 * Follows achievement progress and the best score from the game's wrapper down to
 * LocalGameServices, which reports what was kept, and up to the window that displays both. Tests
 * of the wrapper alone run on a Stage, while those that need menus or restarts start a TestGame
 * from a saved game. Achievements are looked up by local name but their progress is asked for by
 * store id, and the Collector property turns one into the other.
 */
namespace Rustmaw.Tests;

public sealed class GameServicesTests
{
    [GameFact]
    public void RestartsReportTheSameProgressAgainAndNeverCompleteAnAchievement()
    {
        var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        // Three steps towards a target of fifteen make 3 / 15 = 20 percent, the figure that each
        // restart must leave alone.
        ExtensionMethods.AchivementsInfo.AddProgress("Collector", 3);
        Assert.Equal(20, LocalGameServices.PercentOf(Collector.AndroidID));

        for (var run = 0; run < 3; run++)
        {
            // Restart hands back the game to go on with, so the variable is replaced in each round
            // and the last one is disposed after the loop.
            game = game.Restart();
            game.WaitForScene(MainMenuLayout.Name);
            game.RunSeconds(3);
            game.Do(static () => ExtensionMethods.AchivementsInfo.RecheckOpenedAchievements());
            Assert.Equal(20, game.Ask(static () => LocalGameServices.PercentOf(Collector.AndroidID)));
        }
        game.Dispose();
    }

    [GameFact]
    public void ProgressIsKeptAsAShareOfTheTargetAndAnUnknownNameFails()
    {
        Stage.Start();
        GameCenterWrapper.Init();
        // A second Init must change nothing: updates still arrive and GP_CONNENTED still reads 1
        // at the end.
        GameCenterWrapper.Init();
        // 14 of 15 is 93.3 percent, kept as the whole number 93.
        GameCenterWrapper.AchievementUpdate("Collector", 14);
        Assert.Equal(93, LocalGameServices.PercentOf(Collector.AndroidID));
        GameCenterWrapper.AchievementUpdate("Collector", 15);
        // A lower count after the target was reached must not pull the progress back from 100.
        GameCenterWrapper.AchievementUpdate("Collector", 2);
        Assert.Equal(100, LocalGameServices.PercentOf(Collector.AndroidID));

        // Names have to match exactly. An underscore or one extra letter throws, with the name as
        // it was given in the message.
        foreach (var name in new[] { "Nice_Friends", "Nice Friends" })
            Assert.Equal($"Not found achievement with name {name}", Assert.Throws<ArgumentException>(() => GameCenterWrapper.AchievementUpdate(name, 1)).Message);
        GameCenterWrapper.AchievementUpdate("Nice Friend", 1);

        GameCenterWrapper.LeaderboardHighscoreSubmit(40);
        // The lower score comes second on purpose, since the board must keep 40.
        GameCenterWrapper.LeaderboardHighscoreSubmit(12);
        Assert.Equal((40, 1), (LocalGameServices.BestScoreOn(GameCenterWrapper.LEADERBOARD_HIGHSCORE), Store.GetInt(GameCenterWrapper.GP_CONNENTED)));
    }

    [GameFact]
    public void LoadingTheAchievementsListsTheBegunOnesAndAddsAnEmptyOneForEveryRow()
    {
        Stage.Start();
        GameCenterWrapper.AchievementUpdate("Modder", 1);
        GameCenterWrapper.ProcessAuthentication(true);

        // The dictionary takes either store id as its key: Modder's progress sits under its
        // AndroidID, while each row's IosID, Modder's included, leads to an entry at 0.
        var modder = GameCenterWrapper.Achievements.Single(row => row.LocalName == "Modder");
        Assert.True(GameCenterWrapper.isAchievementsLoaded);
        Assert.True(GameCenterWrapper.achievementDict[modder.AndroidID].IsCompleted);
        Assert.All(GameCenterWrapper.Achievements, row => Assert.Equal(0, GameCenterWrapper.achievementDict[row.IosID].Percent));
    }

    [GameFact]
    public void TheAchievementsWindowOpensTheServicesScreenWhoseTabsAndBackKeyWork()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        GameCenterWrapper.AchievementUpdate("Crusher", 50);
        GameCenterWrapper.LeaderboardHighscoreSubmit(1_284);
        TopPanel_Controller.instance!.AchievementsPress();
        game.RunSeconds(2);

        game.Click("PlayAchievements_But");
        game.RunSeconds(1);
        var window = GameServicesWindow.instance!;
        Assert.Equal(GameCenterWrapper.Achievements.Count, window.Rows.Count);
        Assert.True(window.Rows[0].Completed.ActiveInScene);
        Assert.True(game.Shows("1 / 19"));

        game.Click("LEADERBOARDS");
        game.RunSeconds(0.5f);
        Assert.Equal(Counter.Format(1_284), window.BestScore.Value);
        Assert.False(window.AchievementsPage.Active);

        game.Tap(Key.Escape);
        game.RunSeconds(1);
        Assert.Null(GameServicesWindow.instance);
        Assert.Equal(GameManager.GameStage.Achievements, GameManager.instance.CurrentStage);

        game.Click("PlayLeaderboards_But");
        game.RunSeconds(1);
        Assert.True(GameServicesWindow.instance!.LeaderboardPage.Active);
        game.Click("CloseBtn");
        game.RunSeconds(1);
        Assert.Null(GameServicesWindow.instance);
    }

    private static GameCenterWrapper.Achievement Collector => GameCenterWrapper.Achievements.Single(row => row.LocalName == "Collector");
}
