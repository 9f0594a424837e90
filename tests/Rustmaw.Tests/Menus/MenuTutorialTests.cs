namespace Rustmaw.Tests;

public sealed class MenuTutorialTests
{
    private static ProgressManager.ActiveProgress Flags => ProgressManager.activeprog;

    [GameFact]
    public void ANewPlayerIsLedFromTheFirstResultsToTheFirstLeagueRaceByClicksAlone()
    {
        using var game = TestGame.Start(Races.Setup() with { Save = Saves.AfterTutorialRace, Server = TestServer.Shared });
        game.WaitUntil(() => Races.Race.Inited);
        Results.Finish(game, 0);

        // The name is kept when the field is emptied: nothing goes to the server.
        var name = ProgressManager.account.playerName;
        game.WaitUntil(() => Scenes.Find<TutorialRes>()?.NameInput.Interactable == true);
        Scenes.Find<TutorialRes>()!.NameInput.Value = "";
        game.Click("NickNameOk");
        game.RunSeconds(1);
        Assert.Equal(name, ProgressManager.account.playerName);
        Assert.False(game.CanClick("RaceBut"));
        Assert.False(game.CanClick("GarageBut"));
        game.Click("BackBut");

        game.WaitForScene(MainMenuLayout.Name);
        game.Click("Hint1/btnShadeClic");
        game.Click("Hint2/btnGarageClic");
        game.WaitForScene(GarageLayout.Name);
        Assert.True(Flags.TutorialIntro);

        var speed = ProgressManager.cars[ProgressManager.activeprog.activeCarID].Engine;
        string[] steps = ["ShadeClic", "ClicState1", "ClicState2", "ClicState3", "ClicState4"];
        for (var i = 0; i < steps.Length; i++)
            game.Click($"Hint{i + 1}/{steps[i]}");
        Assert.True(Flags.TutorialGarage);
        Assert.True(ProgressManager.cars[ProgressManager.activeprog.activeCarID].Engine > speed);
        game.Click("Hint6/ClicState5");

        game.WaitForScene(MainMenuLayout.Name);
        var chest = ChestsManager.instance.DailyWaitTime;
        game.Click("Hint1/btnShadeClic");
        game.Click("Hint2/btnLeagClic");
        game.Click("Hint3/btnRaceClic");
        Assert.True(Flags.TutorialLobby);
        Assert.InRange(chest - ChestsManager.instance.DailyWaitTime, 14399, 14401);
        game.WaitForScene(nameof(GameManager.ScenesNames.scene06_lobby));
    }

    [GameFact]
    public void EachStepSkippedStaysSkippedAndGivesBackWhatItHid()
    {
        using var game = TestGame.Start(Saves.AfterTutorialRace with { Also = static () => ProgressManager.activeprog.TutorialIntro = true });
        game.WaitForScene(MainMenuLayout.Name);
        game.Click("TutorialIntroOverlay/TutorialSkip");
        Assert.True(Flags.TutorialIntro);
        game.Click("GarageBtn");
        game.WaitForScene(GarageLayout.Name);
        game.Click("TutorialGarageOverlay/TutorialSkip");
        Assert.True(Flags.TutorialGarage);
        game.WaitUntil(() => Transition.instance.isAvalible);
        game.Click("BackBtn");
        game.WaitForScene(MainMenuLayout.Name);
        game.Click("TutorialGoToRaceOverlay/TutorialSkip");
        Assert.True(Flags.TutorialLobby);
        Assert.False(Scenes.Find<TutorialIntro>()!.prefab.Active);
        game.Click("LeaguesBtn");
    }

    [GameFact]
    public void LeavingTheGarageMidStepShowsItAgainNextTime()
    {
        using var game = TestGame.Start(Saves.AfterTutorialRace with { Also = static () => ProgressManager.activeprog.TutorialIntro = true });
        game.WaitForScene(MainMenuLayout.Name);
        game.Click("Hint1/btnShadeClic");
        game.Click("Hint2/btnGarageClic");
        game.WaitForScene(GarageLayout.Name);
        game.Click("Hint1/ShadeClic");
        game.WaitUntil(() => Transition.instance.isAvalible);
        GameManager.instance.LoadLevel(GameManager.ScenesNames.scene03_menu, GameManager.GameStage.Menu);
        game.WaitForScene(MainMenuLayout.Name);
        game.Click("Hint1/btnShadeClic");
        game.Click("Hint2/btnGarageClic");
        game.WaitForScene(GarageLayout.Name);
        game.Click("Hint1/ShadeClic");
        Assert.False(Flags.TutorialGarage);
    }
}
