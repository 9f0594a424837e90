/*
 * Follows the list of all levels from opening a race in edit mode to the return to the menu. The
 * list sets activeprog.isTest while it is open, and the race started from it runs with isEditMode
 * set and with the player alone. The server is down throughout, so none of this may depend on it.
 */
using static Rustmaw.Testing.Races;

namespace Rustmaw.Tests;

public sealed class EditModeTests
{
    [GameFact]
    public void TheListOfAllLevelsRacesOneInEditModeAndTheMenuFollowsItsFinish()
    {
        using var game = TestGame.Start(new GameSetup
        {
            Scene = LevelObserverLayout.Name,
            Server = TestServer.Down(),
            Prepare = world => FlatLevel.Register(world, finishX: 60),
        });
        game.RunFrames(2);
        var levels = game.Ask(static () => ExtensionMethods.LevelsConstants.LevelsInfo.Select(level => level.Name).ToList());
        Assert.All(levels, level => Assert.True(game.CanClick(Target.Caption(level))));

        game.Click("Exit");
        game.RunFrames(2);
        // Leaving the list must drop the test flag, and reopening it must set the flag again.
        Assert.False(game.Ask(static () => ProgressManager.activeprog.isTest));
        Assert.False(game.CanClick(Target.Caption(FlatLevel.Name)));
        game.Click("Reopen");
        game.RunFrames(2);
        Assert.True(game.Ask(static () => ProgressManager.activeprog.isTest));

        game.Click(Target.Caption(FlatLevel.Name));
        game.WaitForScene(FlatLevel.Name);
        game.WaitUntil(() => Race.Inited);
        Assert.True(LevelStarter.instance!.isEditMode);
        Assert.Equal(["Guest"], Race.Cars.Values.Select(car => car.name));
        game.WaitUntil(() => Race.isFinished, seconds: 30);
        // The finished level stays on screen for a while, so the menu must not have replaced it
        // yet.
        game.RunSeconds(1.5f);
        Assert.Equal(FlatLevel.Name, Scenes.ActiveName);

        game.WaitForScene(nameof(GameManager.ScenesNames.scene03_menu));
        Assert.Equal(GameManager.GameStage.Menu, GameManager.instance.CurrentStage);
        Assert.False(ProgressManager.activeprog.isTest);
    }
}
