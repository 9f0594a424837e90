/*
 * Plays the leagues hall the way a player meets it: a test builds a save, starts a game from it,
 * clicks through the menu and then reads the outcome back from the running game. InLeagues brings
 * a test to the open hall; tests that must first look at the preview in the hangar start the game
 * and enter the menu themselves. League numbers tie the checks together: CurrentLig and LigPanes
 * share one numbering, with the boss at 0 and the rookie league at 1, while the price list starts
 * at the rookie league.
 */
namespace Rustmaw.Tests;

public sealed class LeaguesTests
{
    /// <summary>
    /// Looked up again at every use, so a test gets the controller of the scene that is loaded at
    /// that moment.
    /// </summary>
    private static LeaguesMenu_Controller Leagues => Scenes.Find<LeaguesMenu_Controller>()!;

    /// <summary>
    /// The caller owns the returned game and disposes of it, hence the "using var" in the tests.
    /// </summary>
    private static TestGame InLeagues(Save save)
    {
        var game = TestGame.Start(save);
        Menu.Enter(game);
        game.Click("LeaguesBtn");
        // The tests read pane positions straight after this, so the hall gets time to settle
        // first.
        game.RunSeconds(2);
        return game;
    }

    [GameFact]
    public void TheBossIsChosenOnceAsItsStageOpensAndBackLeavesTheHall()
    {
        // Rank 5 with the boss not yet shown is what makes the hall choose the boss on opening.
        using var game = InLeagues(Saves.AfterTutorial with { Rubies = 500, Rank = 5 });

        Assert.Equal(GameManager.GameStage.Ligs, game.Ask(() => GameManager.instance.CurrentStage));
        // The chosen league's pane stands at X = 0; one decimal of precision forgives a small
        // remainder of the slide.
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
        // Pressed again before the lobby has loaded. Were both presses charged, 500 - 2 × fee
        // would be left below.
        game.Click("RaceBtn");

        game.WaitForScene(LobbyLayout.Name);
        // Prices start at the rookie league, so league 2 has its fee at index 1.
        var fee = game.Ask(() => ExtensionMethods.GameConstants.GetLigsPrices()[1]);
        Assert.Equal((500 - fee, fee, fee, fee), game.Ask(() => (ProgressManager.game.currency, ProgressManager.game.CashBackCount,
            ProgressManager.game.RateLastCurrecy, ProgressManager.game.ChargedFee)));
    }

    [GameFact]
    public void TheLeaguesBarGoesWithTheLeaguesAsTheJawsOpenForTheirRace()
    {
        using var game = InLeagues(Saves.AfterTutorial with { Rubies = 500, Rank = 2 });
        Assert.True(game.Shows("LEAGUES") && game.Shows("PRACTICE"));

        // In no frame after the window has gone are its caption and practice button left over the hangar.
        game.Click("RaceBtn");
        // The bar rightly shows while the window does, so the check may begin only once the
        // window's own text has gone.
        game.WaitUntil(() => !game.Shows("ROOKIE"));
        while (game.SceneName != LobbyLayout.Name)
        {
            Assert.False(game.Shows("LEAGUES") || game.Shows("PRACTICE"), string.Join(" | ", game.VisibleTexts));
            // One frame at a time, so that even a flash of a single frame is caught.
            game.RunFrames(1);
        }
    }

    [GameFact]
    public void TheFreeRookieRaceOfRankOneShowsNoPriceAndChargesNone()
    {
        using var game = TestGame.Start(Saves.AfterTutorial with { Rubies = 150, Rank = 1 });
        Menu.Enter(game);
        // Both price labels are read in the hangar, before the hall has been opened.
        Assert.Equal(("0", "0"), game.Ask(() => (Leagues.FakeLigsPrice.Value, Leagues.Fake2LigsPrice.Value)));

        game.Click("LeaguesBtn");
        game.RunSeconds(2);
        game.Click("RaceBtn");
        game.WaitForScene(LobbyLayout.Name);
        Assert.Equal((150, 0), game.Ask(() => (ProgressManager.game.currency, ProgressManager.game.ChargedFee)));
    }

    [GameFact]
    public void TheGatesPreviewShowsTheCardLastChosenInTheHall()
    {
        // The boss's flag is set beforehand; otherwise rank 5 would have the boss chosen on
        // entering, and the click on its card would prove nothing.
        using var game = InLeagues(Saves.AfterTutorial with
        {
            Rubies = 500,
            Rank = 5,
            Also = static () => (ProgressManager.game.CurrentLig, ProgressManager.game.BossShowLig_Stage1) = (1, true),
        });
        game.Click("LeagueCard0");
        game.RunSeconds(1);
        game.Tap(Key.Escape);
        game.RunSeconds(2);
        // The preview keeps its own order: the boss comes last and the rookie league first.
        Assert.Equal((true, false), game.Ask(static () => (Leagues.FakeLigsContents[^1].ActiveInScene,
            Leagues.FakeLigsContents[0].ActiveInScene)));
    }

    [GameTheory]
    [InlineData(1, "0", 0)]
    [InlineData(2, "50", 50)]
    public void TheBossAskedForBeforeItsRankLeavesTheRookieCardToShowAndCharge(int rank, string shown, int charged)
    {
        // As the garage's boss car leaves it.
        using var game = TestGame.Start(Saves.AfterTutorial with { Rubies = 150, Rank = rank, Also = static () => ProgressManager.game.CurrentLig = 0 });
        Menu.Enter(game);
        // The preview has already moved on to the rookie league here, before a click on the
        // leagues button.
        Assert.Equal((false, true, shown, "125"), game.Ask(static () => (Leagues.FakeLigsContents[^1].ActiveInScene,
            Leagues.FakeLigsContents[0].ActiveInScene, Leagues.FakeLigsPrice.Value, Leagues.FakeLigsReward.Value)));

        game.Click("LeaguesBtn");
        game.RunSeconds(2);
        Assert.Equal(shown, game.Ask(static () => Leagues.LigPanes[1].PriceRubiText.Value));
        game.Click("RaceBtn");
        game.WaitForScene(LobbyLayout.Name);
        // At rank 2 the label says 50 and 150 - 50 = 100 rubies remain; at rank 1 all 150 do.
        // CurrentLig has gone from 0 to 1.
        Assert.Equal((150 - charged, 1), game.Ask(static () => (ProgressManager.game.currency, ProgressManager.game.CurrentLig)));
    }

    [GameTheory]
    [InlineData(1, 150)]
    [InlineData(2, 150)]
    public void ALobbyThatFindsNoServerGivesBackWhatTheRaceCostAndNoMore(int rank, int rubies)
    {
        // The rookie race is free at rank 1 and paid from rank 2; its fee is kept for the prizes either way.
        using var game = InLeagues(Saves.AfterTutorial with { Rubies = rubies, Rank = rank });
        game.Click("RaceBtn");
        game.WaitForScene(LobbyLayout.Name);
        // Shows that rank 2 really paid, so that the refund below has something to give back; at
        // rank 1, 150 < 150 is false, as expected.
        Assert.Equal(rank > 1, game.Ask(() => ProgressManager.game.currency) < rubies);

        game.Server.Stop();
        game.WaitUntil(() => Window.instance.IsShowing);
        // At rank 1 a refund taken from the kept fee would leave more than 150 rubies.
        Assert.Equal((rubies, 0, 0), game.Ask(() => (ProgressManager.game.currency, ProgressManager.game.CashBackCount,
            ProgressManager.game.ChargedFee)));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRookieRaceForAVideoIsFreeWhetherTheVideoIsTheMakersOrAnAdvert(bool makers)
    {
        using var game = InLeagues(Saves.AfterTutorial with { Rubies = 10, Rank = 2, Also = static () => ProgressManager.game.CurrentLig = 1 });
        game.World.Provide<IAdsClient>(new RewardingAds());
        // The rate decides which video comes: 0 brings the game's own, int.MaxValue the advert.
        GameManager.instance.ShowRate = makers ? 0 : int.MaxValue;

        game.Click("VideoBtn");
        if (makers)
        {
            game.RunFrames(2);
            var window = Video_ShowOnCanvas.instance!;
            Assert.NotNull(window);
            // The window is closed only after the video has finished, since the race is its
            // reward.
            game.WaitUntil(() => window.IsFinished, seconds: 20);
            game.Click("CloseBtn");
        }

        game.WaitForScene(LobbyLayout.Name);
        var fee = game.Ask(() => ExtensionMethods.GameConstants.GetLigsPrices()[0]);
        // The fee is put by for the prizes as in a paid race, yet the ten rubies stay and no
        // charge is recorded.
        Assert.Equal((10, fee, 0), game.Ask(() => (ProgressManager.game.currency, ProgressManager.game.CashBackCount,
            ProgressManager.game.ChargedFee)));
    }

    [GameFact]
    public void PracticeStartsAFreeRaceOnAPracticeLevel()
    {
        // Ten rubies are less than the rookie race costs at rank 2, so a practice that asked for a
        // fee could not start.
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
        // A league beyond the player's means can still be chosen; it is the race button that turns
        // to the shop.
        Assert.Equal(2, game.Ask(() => ProgressManager.game.CurrentLig));
        Assert.Equal(0f, game.Ask(() => Leagues.LigPanes[2].Node.Position.X), 1);

        game.Click("RaceBtn");
        game.RunSeconds(1);
        Assert.Equal(GameManager.GameStage.CurrencyShop, game.Ask(() => GameManager.instance.CurrentStage));
        Assert.Equal(10, game.Ask(() => ProgressManager.game.currency));
    }
}
