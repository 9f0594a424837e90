namespace Rustmaw.Tests;

public sealed class LeaguesTests
{
    private static LeaguesMenu_Controller Leagues => Scenes.Find<LeaguesMenu_Controller>()!;

    private static TestGame InLeagues(Save save)
    {
        var game = TestGame.Start(save);
        Menu.Enter(game);
        game.Click("LeaguesBtn");
        game.RunSeconds(2);
        return game;
    }

    [GameFact]
    public void TheBossIsChosenOnceAsItsStageOpensAndBackLeavesTheHall()
    {
        using var game = InLeagues(Saves.AfterTutorial with { Rubies = 500, Rank = 5 });

        Assert.Equal(GameManager.GameStage.Ligs, game.Ask(() => GameManager.instance.CurrentStage));
        Assert.Equal(0f, game.Ask(() => Leagues.LigPanes[0].Node.Position.X), 1);
        Assert.True(game.Ask(() => ProgressManager.game.BossShowLig_Stage1));

        game.Tap(Key.Escape);
        game.RunSeconds(2);
        Assert.Equal(GameManager.GameStage.Menu, game.Ask(() => GameManager.instance.CurrentStage));
        Assert.True(game.CanClick("LeaguesBtn"));
    }

    [GameFact]
    public void ADoubleClickOnRaceChargesTheFeeOnceAndOpensTheLobby()
    {
        using var game = InLeagues(Saves.AfterTutorial with
        {
            Rubies = 500,
            Rank = 2,
            Also = static () => ProgressManager.game.CurrentLig = 2,
        });
        Assert.Equal(0f, game.Ask(() => Leagues.LigPanes[2].Node.Position.X), 1);

        game.Click("RaceBtn");
        game.Click("RaceBtn");

        game.WaitForScene(LobbyLayout.Name);
        var fee = game.Ask(() => ExtensionMethods.GameConstants.GetLigsPrices()[1]);
        Assert.Equal((500 - fee, fee, fee, fee), game.Ask(() => (ProgressManager.game.currency, ProgressManager.game.CashBackCount,
            ProgressManager.game.RateLastCurrecy, LeaguesMenu_Controller.ChargedFee)));
    }

    [GameFact]
    public void TheFreeRookieRaceOfRankOneShowsNoPriceAndChargesNone()
    {
        using var game = TestGame.Start(Saves.AfterTutorial with { Rubies = 150, Rank = 1 });
        Menu.Enter(game);
        Assert.Equal(("0", "0"), game.Ask(() => (Leagues.FakeLigsPrice.Value, Leagues.Fake2LigsPrice.Value)));

        game.Click("LeaguesBtn");
        game.RunSeconds(2);
        game.Click("RaceBtn");
        game.WaitForScene(LobbyLayout.Name);
        Assert.Equal((150, 0), game.Ask(() => (ProgressManager.game.currency, LeaguesMenu_Controller.ChargedFee)));
    }

    [GameFact]
    public void PracticeStartsAFreeRaceOnAPracticeLevel()
    {
        using var game = InLeagues(Saves.AfterTutorial with { Rubies = 10, Rank = 2 });

        game.Click("PracticeBtn");

        game.WaitUntil(() => game.SceneName.StartsWith("Level_", StringComparison.Ordinal));
        Assert.True(game.Ask(() => ProgressManager.game.TrainingRace));
        Assert.Equal(10, game.Ask(() => ProgressManager.game.currency));
    }

    [GameFact]
    public void ALeagueThatThePlayerCannotPayForOpensTheShop()
    {
        using var game = InLeagues(Saves.AfterTutorial with { Rubies = 10, Rank = 2 });

        game.Click("LeagueCard2");
        game.RunSeconds(2);
        Assert.Equal(2, game.Ask(() => ProgressManager.game.CurrentLig));
        Assert.Equal(0f, game.Ask(() => Leagues.LigPanes[2].Node.Position.X), 1);

        game.Click("RaceBtn");
        game.RunSeconds(1);
        Assert.Equal(GameManager.GameStage.CurrencyShop, game.Ask(() => GameManager.instance.CurrentStage));
        Assert.Equal(10, game.Ask(() => ProgressManager.game.currency));
    }
}
