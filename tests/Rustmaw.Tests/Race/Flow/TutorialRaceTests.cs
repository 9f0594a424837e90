using static Rustmaw.RaceManagerBase;
using static Rustmaw.Testing.Races;

namespace Rustmaw.Tests;

public sealed class TutorialRaceTests
{
    [GameFact]
    public void TheKeysDriveItFromTheCountdownToTheFinish()
    {
        using var game = Open();
        var states = new List<RaceComands>();
        Race.RaceChanging += states.Add;
        Assert.Equal(["Guest", Rivals.Deded], Race.Cars.Values.Select(car => car.name));

        game.RunSeconds(TurnireRaceManager.CountdownSeconds - 0.1f);
        Assert.False(Race.isStart);
        Assert.Equal(Race.Course.Start, Player.Node.Position.X, tolerance: 0.5);

        var racer = new KeyboardRacer(game.Started());
        racer.DriveUntil(() => Player.Node.Position.X > Race.Course.Start + 150);
        game.Tap(Key.R);
        game.WaitUntil(() => EvacuationManager.instance.EvacuationPoints.Exists(
            point => Vector2.Distance(point.Position, Player.Node.Position) < 0.5f && Player.Body.Velocity.Length() < 5), seconds: 2);

        racer.DriveUntil(() => game.Shows("FLIP"));
        Assert.True(ProgressManager.game.IsTutorialflipFin);
        racer.DriveUntil(() => game.Shows("GOOD LANDING"));
        racer.DriveUntil(() => Race.isFinished);

        Assert.Equal([RaceComands.Start, RaceComands.Finish], states);
        Assert.Equal(GameManager.GameStage.FinishRace, GameManager.instance.CurrentStage);
        Assert.True(ProgressManager.game.isTutorialRace);
        Assert.Equal(2, Race.finishedCars);
        Assert.InRange(TurnireRaceManager.instance.t, 15, 60);
    }

    [GameFact]
    public void TheSameSeedAndKeysGiveTheSameTime()
    {
        Assert.Equal(FinishingTime(), FinishingTime());

        static float FinishingTime()
        {
            using var game = TestGame.Start(Setup());
            for (var round = 1; round < 30 && !game.Ask(static () => Race.isFinished); round++)
            {
                var key = round % 6 == 0 ? Key.R : round % 3 == 0 ? Key.Right : Key.Space;
                game.Hold(key);
                game.RunSeconds(key == Key.Space ? 1 : 0.1f);
                game.Release(key);
                game.RunSeconds(2);
            }
            Assert.True(game.Ask(static () => Race.isFinished));
            return game.Ask(static () => TurnireRaceManager.instance.t);
        }
    }

    [GameFact]
    public void PracticeAfterAnAbandonedBossRaceIsDrivenAloneAndStartsOnce()
    {
        using var game = Open(prepare: _ => ProgressManager.game.TrainingRace = ProgressManager.game.BossLevelStart = true);
        var starts = 0;
        Race.RaceChanging += state => starts += state == RaceComands.Start ? 1 : 0;
        game.RunSeconds(7);

        Assert.Equal((1, 1, false), (starts, Race.carsCount, ProgressManager.game.BossLevelStart));
    }

    [GameFact]
    public void ABotThatHasFinishedStaysAheadAndTheGateWaitsForThePlayer()
    {
        using var game = Open().Started();
        var gate = Scenes.FindAll<StartFinishController>().Single(each => !each._isStart)._anim;
        Race.Cars[TurnireRaceManager.PlayerId - 1].entity.Node.Position = Race.finish!.Position - Vector2.UnitX * 10;
        game.WaitUntil(() => Race.finishedCars == 1);
        game.RunSeconds(2);
        Assert.Equal((2, false), (Race.Cars[TurnireRaceManager.PlayerId].pos, Race.isFinished));
        Assert.True(gate.GetBool(StartFinishController.IsOpen));

        Player.Node.Position = Race.finish.Position - Vector2.UnitX * 10;
        game.WaitUntil(() => Race.isFinished);
        Assert.False(gate.GetBool(StartFinishController.IsOpen));
    }

    [GameFact]
    public void ACanisterIsWorthMoreFromBehindOnlyInAQuickRace()
    {
        using var game = Open();
        var tank = Player.EngineModule.barrel;
        Race.Cars[TurnireRaceManager.PlayerId].pos = 4;
        Assert.Equal(tank.MaxValue * 0.04f, Gain(), tolerance: 0.01);

        GameManager.instance.CurrentRaceType = GameManager.RaceType.QuickRace;
        Assert.Equal(10, Gain(), tolerance: 0.01);

        Race.isFinished = true;
        Assert.Equal(0, Gain());

        float Gain()
        {
            tank.Value = 0;
            Race.Collect(RaceEntity.Collectible.nitro, 4);
            return tank.Value;
        }
    }
}
