using static Rustmaw.Testing.Races;

namespace Rustmaw.Tests;

public sealed class LevelStartTests
{
    /// <summary>
    /// A practice race that is quit to the menu, or that the game was closed in, leaves its flag set, and only the race gate
    /// cleared it; the arena does not pass the gate.
    /// </summary>
    [GameFact]
    public void APracticeRaceEndsAtTheBootAndInTheArenaSoThatAFriendsRaceIsRacedOnline()
    {
        using var game = TestGame.Start(Saves.AfterTutorial with
        {
            Also = static () => (ProgressManager.activeprog.TutorialArena, ProgressManager.game.TrainingRace) = (false, true),
        });
        Assert.False(ProgressManager.game.TrainingRace);

        ProgressManager.game.TrainingRace = true;
        Arenas.Enter(game);
        game.RunSeconds(1);
        Assert.False(ProgressManager.game.TrainingRace);

        game.Click("TutorialArenaOverlay/Hint1/btnShade");
        game.Click("TutorialArenaOverlay/Hint2/btnInvite");
        game.Click("TutorialArenaOverlay/Hint3/btnAccept");
        game.WaitUntil(() => Instances.Find<RaceEntity>() is { Inited: true });
        Assert.Null(Instances.Find<TurnireRaceManager>());
        Assert.Contains(MPUser.TutorialBot, Race.Cars.Keys);
    }
}
