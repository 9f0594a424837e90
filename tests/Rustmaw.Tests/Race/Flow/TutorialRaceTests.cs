/*
 * Plays the tutorial race through its keys, hints, windows and finish. TutorialManager shows the
 * hints and slows Time.Scale while one holds the game, so many checks pair the state of a hint
 * with the time scale. KeyboardRacer drives the player's car and answers hints by itself unless
 * AnswersHints is false, which tests use to stop at a hint. Race.Cars holds the player under
 * TurnireRaceManager.PlayerId and the bot under the id below it. Tests that need the cars moving
 * call Started first, to get past the countdown.
 */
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

        // Stops a tenth of a second short of the countdown's end, when the car must still stand at
        // the start.
        game.RunSeconds(TurnireRaceManager.CountdownSeconds - 0.1f);
        Assert.False(Race.isStart);
        Assert.Equal(Race.Course.Start, Player.Node.Position.X, tolerance: 0.5);

        var tutor = TutorialManager.instance!;
        // These controls are hidden at first; the hints bring in the buttons that they explain.
        Assert.All([tutor.RightHUDButton, tutor.NitroHUDButton, tutor.NitroBar, tutor.Pause], part => Assert.False(part.ActiveInScene));

        // Each hint holds the game until a fresh press of its control; the flip hint ignores those of its first seconds.
        var racer = new KeyboardRacer(game.Started()) { AnswersHints = false };
        PassHint(tutor.TutorialControl, tutor.RightHUDButton, Key.D);
        PassHint(tutor.TutorialNitro, tutor.NitroHUDButton, Key.Space);
        racer.AnswersHints = true;
        racer.DriveUntil(() => Player.Node.Position.X > Race.Course.Start + 150);
        game.Tap(Key.R);
        // The rescue is over when the car sits on an evacuation point and has nearly stopped.
        // Waiting for both keeps the drive to the flip hint from starting in mid-rescue.
        game.WaitUntil(() => EvacuationManager.instance.EvacuationPoints.Exists(
            point => Vector2.Distance(point.Position, Player.Node.Position) < 0.5f && Player.Body.Velocity.Length() < 5), seconds: 2);

        racer.AnswersHints = false;
        // The flip hint brings in no button of its own, so the hint itself is passed as the part
        // that must be visible.
        PassHint(tutor.TutorialFlip, tutor.TutorialFlip, Key.A, inertSeconds: tutor.delay);
        Assert.False(tutor.TutorialFlip.Active);
        racer.AnswersHints = true;
        racer.DriveUntil(() => game.Shows("FLIP"));
        Assert.True(ProgressManager.game.IsTutorialflipFin);
        racer.DriveUntil(() => game.Shows("GOOD LANDING"));
        racer.DriveUntil(() => Race.isFinished);

        // The start and the finish must each be announced once, with nothing in between.
        Assert.Equal([RaceComands.Start, RaceComands.Finish], states);
        Assert.Equal(GameManager.GameStage.FinishRace, GameManager.instance.CurrentStage);
        // The flag means that the tutorial race is done: it is set here and stays false while the
        // race is still to be driven.
        Assert.True(ProgressManager.game.isTutorialRace);
        Assert.Equal(2, Race.finishedCars);
        Assert.InRange(TurnireRaceManager.instance.t, 15, 60);
        Assert.Equal(1, Time.Scale);
        game.WaitForText("RACE");

        // Drives up to a hint, checks that it holds the car, and closes it with its key. The racer
        // must have AnswersHints off, or it would close the hint first.
        void PassHint(Node hint, Node brought, Key key, float inertSeconds = 0)
        {
            racer.DriveUntil(() => hint.Active);
            var x = Player.Body.Position.X;
            Assert.Equal(TutorialManager.HintTimeScale, Time.Scale);
            Assert.True(brought.ActiveInScene);
            // A key still held from driving is not a fresh press, so the keys are let go before
            // the hint is tested.
            racer.LetGo();
            game.RunSeconds(inertSeconds > 0 ? 1 : 0.5f);
            // The early tap falls in the time when the hint ignores its key. Waiting the full
            // inertSeconds after it shows that the tap was dropped and not merely delayed, and
            // leaves the hint ready for the tap below.
            if (inertSeconds > 0)
            {
                game.Tap(key);
                game.RunSeconds(inertSeconds);
                Assert.True(hint.Active);
            }
            // Time is slowed, not stopped, so the car may creep a little while the hint is up.
            Assert.Equal(x, Player.Body.Position.X, tolerance: 0.2);
            game.Tap(key);
            game.RunFrames(2);
            Assert.Equal((false, 1f), (hint.Active, Time.Scale));
        }
    }

    [GameFact]
    public void EachHintShowsOnceAndItsSkipButtonClosesIt()
    {
        using var game = Open().Started();
        var tutor = TutorialManager.instance!;
        foreach (var (hint, tut, skip) in new[]
        {
            (tutor.TutorialControl, tutorial.showControl, tutor.skipRotate),
            (tutor.TutorialNitro, tutorial.showNitro, tutor.skipNitro),
            (tutor.TutorialFlip, tutorial.showFlips, tutor.skipFlip),
        })
        {
            tutor.ShowTutorial((int)tut);
            game.RunSeconds(0.5f);
            Assert.True(hint.Active);
            game.Click(skip);
            game.RunFrames(2);
            Assert.Equal((false, 1f), (hint.Active, Time.Scale));
            // The hint has been shown, so asking for it again must neither bring it up nor slow
            // the time. The end-of-game entry brings up no hint either.
            tutor.ShowTutorial((int)tut);
            tutor.ShowTutorial((int)tutorial.showEndGame);
            Assert.Equal((false, 1f), (tutor.IsHintUp, Time.Scale));
        }

        // Once the hints are closed, the buttons in tutor.col must be usable again.
        Assert.All(tutor.col, button => Assert.True(button.Enabled));
    }

    [GameFact]
    public void TheNitroLeavesTheFlipHintUpAndClosesItsOwnOnceTheFlipHintIsDown()
    {
        using var game = Open().Started();
        var tutor = TutorialManager.instance!;
        tutor.ShowTutorial((int)tutorial.showNitro);
        tutor.ShowTutorial((int)tutorial.showFlips);
        game.RunSeconds(0.5f);

        // With both hints up, the flip hint comes first: the nitro key may close neither of them,
        // and the time stays slow.
        game.Tap(Key.Space);
        Assert.Equal((true, true, TutorialManager.HintTimeScale), (tutor.TutorialNitro.Active, tutor.TutorialFlip.Active, Time.Scale));

        game.Click(tutor.skipFlip);
        // The same key now closes the nitro hint, since nothing is above it any more.
        game.Tap(Key.Space);
        Assert.Equal((false, 1f), (tutor.IsHintUp, Time.Scale));
    }

    /// <summary>A tilt lets the race go on under the nitro hint, which a player who never fires the nitro would take to the end.</summary>
    [GameFact]
    public void AHintLeftUpGoesWithTheHudAtTheFinish()
    {
        using var game = Open().Started();
        var tutor = TutorialManager.instance!;
        tutor.ShowTutorial((int)tutorial.showNitro);
        game.RunSeconds(0.5f);
        game.Tap(Key.A);
        // The tilt brings the time back to normal but leaves the hint up, so the finish below is
        // reached with a hint still showing.
        Assert.Equal((true, 1f), (tutor.TutorialNitro.Active, Time.Scale));

        Player.Node.Position = Race.finish!.Position - Vector2.UnitX * 5;
        game.WaitUntil(() => Race.isFinished);
        game.RunFrames(2);
        Assert.False(tutor.IsHintUp);
    }

    [GameFact]
    public void TheBotsCarBringsUpNoHint()
    {
        using var game = Open().Started();
        var bot = Race.Cars[TurnireRaceManager.PlayerId - 1].entity;
        var zone = Scenes.FindNamed("ControlZone")!.Position.X;
        Assert.Contains(TutorialTriger.TutorialBot, bot.Node.Name);
        // The bot is put just inside the control zone and slightly above the road, so that it
        // really enters the trigger.
        bot.Node.Position = new Vector2(zone + 2, bot.Node.Position.Y + 5);
        game.RunSeconds(1);
        Assert.False(TutorialManager.instance!.IsHintUp);

        // The player's car in the same spot does bring up the hint, which proves that the bot's
        // silence was not due to a missed zone.
        Player.Node.Position = new Vector2(zone + 2, Player.Node.Position.Y + 5);
        game.RunSeconds(1);
        Assert.True(TutorialManager.instance.TutorialControl.Active);
    }

    [GameFact]
    public void DrivingTheTutorialAgainDuringAHintStartsItAfresh()
    {
        using var game = Open().Started();
        var racer = new KeyboardRacer(game) { AnswersHints = false };
        racer.DriveUntil(() => TutorialManager.instance!.TutorialControl.Active);
        racer.LetGo();
        var before = TutorialManager.instance!;
        game.Tap(Key.Escape);
        game.Click(TutorResultWindow.instance.Restart);
        // The old manager stays in place until the scene has been loaded again, so the wait is for
        // a different instance and not for any instance.
        game.WaitUntil(() => TutorialManager.instance is { } fresh && fresh != before && Race.Inited);
        game.RunSeconds(1);

        var tutor = TutorialManager.instance!;
        // Neither the slowed time nor the controls already given may carry over into the new
        // attempt.
        Assert.Equal((1f, false, false), (Time.Scale, tutor.control, tutor.RightHUDButton.ActiveInScene));
        Assert.False(ProgressManager.game.isTutorialRace);
        // This racer answers hints itself, so it gets past the first hint and shows that the new
        // attempt can be driven.
        new KeyboardRacer(game.Started()).DriveUntil(() => tutor.control && !tutor.IsHintUp);
    }

    [GameFact]
    public void TheBackKeyHoldsTheTutorialRaceAndItsRaceButtonEndsTheTutorial()
    {
        using var game = Open().Started();
        var window = TutorResultWindow.instance;
        // The window stops the time altogether, unlike a hint, and the same key closes it and
        // starts the time again.
        game.Tap(Key.Escape);
        Assert.Equal((true, 0f), (window.Node.Active, Time.Scale));
        game.Tap(Key.Escape);
        Assert.Equal((false, 1f), (window.Node.Active, Time.Scale));

        game.Tap(Key.Escape);
        game.Click(window.Rase);
        game.WaitForScene(nameof(GameManager.ScenesNames.scene06_lobby));
        // Leaving through the race button marks the tutorial as done although the finish was never
        // reached.
        Assert.Equal((1f, true), (Time.Scale, ProgressManager.game.isTutorialRace));
    }

    /// <summary>A hint all but stops the game; getting unstuck meanwhile fades as quickly as ever.</summary>
    [GameFact]
    public void GettingUnstuckDuringAHintLeavesTheHintFreeToSkip()
    {
        using var game = Open().Started();
        new KeyboardRacer(game) { AnswersHints = false }.DriveUntil(() => TutorialManager.instance!.TutorialControl.Active);
        game.Tap(Key.R);
        game.RunFrames(10);
        // Ten frames in, the fade is still running, so the click below is made while the screen is
        // changing.
        Assert.False(Transition.instance.isAvalible);

        // The click gets three seconds, because the button may become reachable only after the
        // fade.
        game.Click(TutorialManager.instance!.skipRotate, seconds: 3);
        game.WaitUntil(() => Transition.instance.isAvalible, seconds: 3);
        Assert.Equal(1, Time.Scale);
    }

    [GameFact]
    public void QuittingDuringAHintLeavesTheTutorialRaceToDriveAgain()
    {
        using var game = Open().Started();
        new KeyboardRacer(game) { AnswersHints = false }.DriveUntil(() => TutorialManager.instance!.TutorialControl.Active);

        using var again = game.Restart();
        // The way of a new player starts with the intro comic, where there is one.
        for (var waited = 0; waited < 120 && again.SceneName is not ("scene01_comics" or Tutorial); waited++)
            again.RunSeconds(0.5f);
        // The slowed time must not outlive the game, and an unfinished race must not count as
        // done.
        Assert.Equal((1f, false), again.Ask(static () => (Time.Scale, ProgressManager.game.isTutorialRace)));
        // When the comic comes first, there is no tutorial race to look at yet, and the checks
        // above are the whole test.
        if (again.SceneName != Tutorial)
            return;
        again.RunSeconds(1);
        Assert.Equal((true, false), again.Ask(static () => (Races.Race.Inited, TutorialManager.instance!.RightHUDButton.ActiveInScene)));
    }

    [GameFact]
    public void TheSameSeedAndKeysGiveTheSameTime()
    {
        // The times are compared exactly, with no tolerance: two games with the same input must
        // agree to the last bit.
        Assert.Equal(FinishingTime(), FinishingTime());

        static float FinishingTime()
        {
            using var game = TestGame.Start(Setup());
            // The limit of 39 rounds keeps a car that is stuck for good from looping forever; the
            // assertion after the loop then fails.
            for (var round = 1; round < 40 && !game.Ask(static () => Race.isFinished); round++)
            {
                if (game.Ask(static () => TutorialManager.instance!.IsHintUp))
                    game.Tap(game.Ask(static () => TutorialManager.instance!.TutorialNitro.Active) ? Key.Space : Key.Left);

                // Round 3 presses Right, round 6 presses R, round 9 Right again and round 12 R;
                // the others fire the nitro. The multiple of 6 has to be tested first, since it is
                // also a multiple of 3.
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
        // Both flags are set, as if a boss race had been left behind. Practice must win: one car,
        // one start, and the boss flag cleared.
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
        // The player's car is still on the road, so it is second and the race goes on after the
        // bot's finish.
        Assert.Equal((2, false), (Race.Cars[TurnireRaceManager.PlayerId].pos, Race.isFinished));
        Assert.True(gate.GetBool(StartFinishController.IsOpen));
        // The camera keeps its normal size for the bot's finish; the player's own finish is what
        // raises the zoom, as checked at the end.
        Assert.Equal(Race.camera!.Size, Race.camera.zoom.ZoomOnSpeed);

        Player.Node.Position = Race.finish.Position - Vector2.UnitX * 10;
        game.WaitUntil(() => Race.isFinished);
        Assert.False(gate.GetBool(StartFinishController.IsOpen));
        Assert.True(Race.camera.zoom.ZoomOnSpeed > Race.camera.Size);
    }

    [GameFact]
    public void ACanisterIsWorthMoreFromBehindOnlyInAQuickRace()
    {
        using var game = Open();
        var tank = Player.EngineModule.barrel;
        // The place is set by hand to the back of the field. Outside a quick race it must not
        // matter: a canister of 4 gives 4 percent of the tank.
        Race.Cars[TurnireRaceManager.PlayerId].pos = 4;
        Assert.Equal(tank.MaxValue * 0.04f, Gain(), tolerance: 0.01);

        GameManager.instance.CurrentRaceType = GameManager.RaceType.QuickRace;
        Assert.Equal(10, Gain(), tolerance: 0.01);

        Race.isFinished = true;
        // A canister taken after the finish adds nothing.
        Assert.Equal(0, Gain());

        float Gain()
        {
            // The tank is emptied first, so what it holds afterwards is the gain alone, not cut
            // off by a full tank.
            tank.Value = 0;
            Race.Collect(RaceEntity.Collectible.nitro, 4);
            return tank.Value;
        }
    }

    /// <summary>The game runs frames more often than physics steps, which must not make a burst push harder.</summary>
    [GameFact]
    public void TheBotsNitroPushesOnceAPhysicsStep()
    {
        using var game = Open().Started();
        var bot = Race.Cars[TurnireRaceManager.PlayerId - 1].entity.EngineModule;
        var pushes = 0;
        bot.OnNOSUsingCallback += input => pushes += input == 1 ? 1 : 0;
        game.RunSeconds(1);

        var steps = Maths.RoundToInt(1 / Time.Step);
        // One second may begin or end between two physics steps, hence the allowance of one either
        // way. A push at each frame would go well past it.
        Assert.InRange(pushes, steps - 1, steps + 1);
    }

    /// <summary>
    /// A first race is one to win: the bot is there to be beaten by a driver who fires the nitro as told, even one who burns
    /// it a third of the time and flips only when the hint asks, as a newcomer does; one who never fires it is not helped.
    /// </summary>
    [GameTheory]
    [InlineData(1f, Flips.Back, true)]
    [InlineData(0.3f, Flips.None, true)]
    [InlineData(0f, Flips.None, false)]
    public void ADriverWhoUsesTheNitroBeatsTheBot(float nitro, Flips flips, bool wins)
    {
        using var game = Open().Started();
        new KeyboardRacer(game, new Temperament { Nitro = nitro, Flips = flips })
            .DriveUntil(() => Result08_View.instance is { _finishOpenned: true });

        // The rows are sorted by their order on screen, with unused panels left out, so the first
        // one is the winner.
        var rows = Result08_View.instance!.Panels.Where(row => !row.IsFree).OrderBy(row => row.Node.SiblingIndex).ToList();
        Assert.Equal(wins ? TurnireRaceManager.PlayerId : TurnireRaceManager.PlayerId - 1, rows[0].Id);
    }
}
