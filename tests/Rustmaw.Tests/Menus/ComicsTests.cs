/*
 * Plays the intro and outro comics to their end, skips them at awkward moments, speeds them up and
 * quits in the middle, checking which scene follows. A new player must land in the tutorial race,
 * a replay from the settings back in the settings, and the outro in the main menu.
 * ReplayFromTheSettings does the clicks for the replay tests. The wait limits derive from the
 * comic's own length, and Ask or Do runs code inside the game, taking values as arguments because
 * the functions are static.
 */
using static Rustmaw.Testing.Races;

namespace Rustmaw.Tests;

public sealed class ComicsTests
{
    /// <summary>
    /// Computed from the number of panels, so the waits below follow when a panel is added.
    /// </summary>
    private static readonly float IntroLength = ComicPage.LengthOf(ComicsLayout.Panels);

    /// <summary>Past the end of the intro, with time to spare for the fade.</summary>
    private static readonly float IntroSeconds = IntroLength + 5;

    [GameFact]
    public void ANewPlayerBootsIntoTheIntroWhichPlaysThroughToTheTutorialRace()
    {
        using var game = TestGame.Start(GameSetup.Boot);
        game.WaitForBoot();
        game.WaitForScene(ComicsLayout.Intro);
        game.RunSeconds(1);
        Assert.True(game.Shows("Far out in the scrapyard"));

        // Together with the second above this reaches one second before the computed end, where
        // the intro must still be loaded.
        game.RunSeconds(IntroLength - 2);
        Assert.True(game.Ask(static () => Scenes.IsLoaded(ComicsLayout.Intro)));
        // Counts one mask for each panel, so a panel lost from the layout is noticed.
        Assert.Equal(ComicsLayout.Panels, game.Ask(static () => Scenes.FindAll<ComicsController>().Single().Node.FindAllInChildren<Mask>().Count));

        game.WaitForScene(Tutorial, IntroSeconds);
        game.WaitUntil(static () => Race.Inited);
        // The flag reads the other way round from its name: it is still false while the tutorial
        // race lies ahead, and true once the first hour has been played.
        Assert.False(game.Ask(static () => ProgressManager.game.isTutorialRace));
    }

    /// <summary>
    /// The moments run from 0.05 seconds, when the comic has barely begun, to 18.4, with both kinds
    /// of save and both ways of ending it.
    /// </summary>
    [GameTheory]
    [InlineData(0.05f, false, false)]
    [InlineData(6.5f, false, false)]
    [InlineData(18.4f, false, false)]
    [InlineData(9, false, true)]
    [InlineData(2, true, false)]
    [InlineData(12, true, true)]
    public void SkipOrBackEndsTheIntroAtAnyMomentAndOnlyOnce(float at, bool replay, bool backKey)
    {
        using var game = TestGame.Start(new GameSetup
        {
            Scene = ComicsLayout.Intro,
            Server = TestServer.Down(),
            Save = replay ? Saves.AfterTutorial : Saves.NewPlayer,
        });
        // The test starts directly in the comic's scene, so the stage that the game would have
        // reached on the way is set by hand.
        game.Do(static () => GameManager.instance.OnStateChange(GameManager.GameStage.Comics));
        game.RunSeconds(at);

        if (backKey)
            game.Tap(Key.Escape);
        else
            game.Click("SkipBtn");
        // A second press, and the end state coming on its own, change nothing.
        game.Do(static () => Instances.Find<ComicsController>()!.Close());
        Assert.True(game.Ask(static () => Instances.Find<ComicsController>()!.fin));

        // The save decides where the comic leads: past the tutorial it returns to the menu, for a
        // new player it goes on to the race.
        var next = replay ? MainMenuLayout.Name : Tutorial;
        game.WaitForScene(next, IntroSeconds);
        // Remembers the component of the scene reached. After another full length of the intro it
        // must be the same object, because a late second ending would have loaded the scene again.
        var arrived = game.Ask(replay, static menu => Screen(menu));
        game.RunSeconds(IntroLength);
        Assert.Same(arrived, game.Ask(replay, static menu => Screen(menu)));

        // The scene that was reached, which a second load would have replaced.
        static Component? Screen(bool menu) => menu ? Instances.Find<MainMenu_Controller>() : Instances.Find<HUD_View>();
    }

    [GameTheory]
    [InlineData("IntroBtn", ComicsLayout.Intro)]
    [InlineData("OutroBtn", ComicsLayout.Outro)]
    public void AComicReplayedFromTheSettingsReturnsToThemWhenSkipped(string button, string comic)
    {
        using var game = ReplayFromTheSettings(button, comic);
        game.RunSeconds(2);
        game.Click("SkipBtn");
        game.WaitForScene(MainMenuLayout.Name);
        game.RunSeconds(2);
        // The scene is the main menu, but the stage has to be the settings from which the replay
        // was started.
        Assert.Equal(GameManager.GameStage.SettingMenu, game.Ask(static () => GameManager.instance.CurrentStage));
        Assert.True(game.Shows("INTRO"));
    }

    /// <summary>A replay starts under the cover fading out; a skip or the back key at once must still end the comic.</summary>
    [GameTheory]
    [InlineData("IntroBtn", ComicsLayout.Intro, false)]
    [InlineData("IntroBtn", ComicsLayout.Intro, true)]
    [InlineData("OutroBtn", ComicsLayout.Outro, false)]
    [InlineData("OutroBtn", ComicsLayout.Outro, true)]
    public void AReplayEndedWhileTheCoverStillFadesOutReachesTheMenu(string button, string comic, bool backKey)
    {
        using var game = ReplayFromTheSettings(button, comic);
        // The flag is false while the cover is still moving. The limit of one second makes the
        // test fail if that moment does not come, rather than press after the fade.
        game.WaitUntil(static () => !Transition.instance.isAvalible, seconds: 1);
        if (backKey)
            game.Tap(Key.Escape);
        else
            game.Click("SkipBtn");
        game.WaitForScene(MainMenuLayout.Name);
        game.RunSeconds(2);
        Assert.Equal(GameManager.GameStage.SettingMenu, game.Ask(static () => GameManager.instance.CurrentStage));
    }

    [GameFact]
    public void AFirstStartSkippedWhileTheCoverStillFadesOutReachesTheTutorialRace()
    {
        using var game = TestGame.Start(GameSetup.Boot);
        game.WaitForBoot();
        game.WaitForScene(ComicsLayout.Intro);
        // The same early press as in the replays, but on the way from boot, where no menu was
        // visited and the race must follow.
        game.WaitUntil(static () => !Transition.instance.isAvalible, seconds: 1);
        game.Click("SkipBtn");
        game.WaitForScene(Tutorial);
    }

    /// <summary>
    /// Returns as soon as the comic's scene is reached, with the cover possibly still fading, so
    /// callers choose when to press. They also own the game and dispose of it.
    /// </summary>
    private static TestGame ReplayFromTheSettings(string button, string comic)
    {
        var game = TestGame.Start(Saves.AfterTutorial);
        Menu.Enter(game);
        game.Click("SettingsBtn");
        game.RunSeconds(1);
        game.Click("COMICSBtn");
        game.RunSeconds(1);
        game.Click(button);
        game.WaitForScene(comic);
        return game;
    }

    [GameFact]
    public void TheSpeedButtonTogglesFastPlayAndItsSound()
    {
        using var game = TestGame.Start(new GameSetup { Scene = ComicsLayout.Outro, Server = TestServer.Down(), Save = Saves.AfterTutorial });
        var speeds = new List<(float Picture, float Sound, bool Fast)>();
        // Three presses go fast, normal and fast again, which shows a toggle. It ends on fast, so
        // the wait for the menu also covers a comic finishing at that speed.
        for (var press = 0; press < 3; press++)
        {
            game.Click("SpeedBtn");
            speeds.Add(game.Ask(static () =>
            {
                var speed = Instances.Find<dravik_test_x2_playSpeed_for_comics>()!;
                // Picture and sound change by different factors: 3 times the speed goes with a
                // pitch of 1.5.
                return (speed.comicsAnimator.Speed, speed.comicsMixer.Pitch, speed.ico_2.Active);
            }));
        }

        Assert.Equal([(3f, 1.5f, true), (1f, 1f, false), (3f, 1.5f, true)], speeds);
        game.WaitForScene(MainMenuLayout.Name, IntroSeconds);
    }

    [GameFact]
    public void TheThirdBossWinPlaysTheOutroWithTheKingsCarAndEndsInTheMenu()
    {
        using var game = Open(prepare: static _ => { });
        // Two bosses are entered as beaten, so the finish that follows is the third win and leads
        // to the outro.
        var save = ProgressManager.game;
        (save.BossLevelStart, save.Race1BossComplete, save.Race2BossComplete) = (true, true, true);
        Results.Finish(game, 0);
        game.Click("RaceBut");

        game.WaitForScene(ComicsLayout.Outro);
        Assert.Equal(GameManager.GameStage.Comics, GameManager.instance.CurrentStage);
        Assert.True(save.Race3BossComplete);
        Assert.Equal(Result08_View.LastBossCar, save.CarId_BossWin);
        var shown = game.Ask(static () =>
        {
            // Single also checks that exactly one car was put in the place.
            var place = Instances.Find<ComixEnd_Controller>()!.PlayerCarPlace;
            var car = place.Children.Single();
            // The car must be a mere prop: its bodies kinematic, so that physics does not move
            // them, and its engine either absent or disabled, since the pattern accepts both.
            return (car.Name, car.FindAllInChildren<Body>().All(body => body.Kind == BodyKind.Kinematic),
                car.FindInChildren<Korvane.Car2D.Modules.Engine>() is not { Enabled: true }, car.LocalScale);
        });
        // An instance carries its prefab's name with (Clone) added, which ties the car shown to
        // the boss car in the save.
        Assert.Equal((ExtensionMethods.GetCarPrefabByID(Result08_View.LastBossCar)!.Name + "(Clone)", true, true, new Vector2(ComixEnd_Controller.CarScale)), shown);

        game.WaitForScene(MainMenuLayout.Name, IntroSeconds);
        Assert.Equal(GameManager.GameStage.Menu, GameManager.instance.CurrentStage);
    }

    [GameFact]
    public void AnEndMarkerThatStartsOutIsHeededOnlyFromTheThirtiethFrame()
    {
        using var game = TestGame.Start(new GameSetup { Scene = ComicsLayout.Outro, Server = TestServer.Down(), Save = Saves.AfterTutorial });
        // Switches the marker off, so that the ending cannot wait for it to go off later. After 28
        // frames the end must not have been taken, and after 30 it must.
        game.Do(static () => Instances.Find<ComixEnd_Controller>()!.EndMarker.Active = false);
        game.RunFrames(28);
        Assert.False(game.Ask(static () => Instances.Find<ComixEnd_Controller>()!._endet));
        game.RunFrames(2);
        Assert.True(game.Ask(static () => Instances.Find<ComixEnd_Controller>()!._endet));
        game.WaitForScene(MainMenuLayout.Name);
    }

    [GameFact]
    public void QuittingDuringEitherComicAndStartingAgainStrandsNobody()
    {
        using var first = TestGame.Start(GameSetup.Boot);
        first.WaitForBoot();
        first.WaitForScene(ComicsLayout.Intro);
        first.RunSeconds(6);
        // Quits six seconds into the intro. The next start has to show the intro again, and
        // skipping it must still lead to the race.
        using var again = first.Restart();
        again.WaitForBoot();
        again.WaitForScene(ComicsLayout.Intro);
        again.Click("SkipBtn");
        again.WaitForScene(Tutorial);

        // Enters the third win in the save, the state in which a player sees the outro.
        var winner = Saves.AfterTutorial with
        {
            Also = static () => (ProgressManager.game.Race3BossComplete, ProgressManager.game.CarId_BossWin) = (true, Result08_View.LastBossCar),
        };
        using var outro = TestGame.Start(GameSetup.Boot with { Save = winner });
        outro.WaitForBoot();
        outro.WaitForScene(MainMenuLayout.Name);
        outro.Do(static () => Scenes.Load(ComicsLayout.Outro));
        outro.WaitForScene(ComicsLayout.Outro);
        outro.RunSeconds(4);
        // Quitting four seconds into the outro must lead to the menu on the next start, with the
        // car won still in the save.
        using var back = outro.Restart();
        back.WaitForBoot();
        back.WaitForScene(MainMenuLayout.Name);
        // Asked inside the restarted game, since its statics are separate from those this test
        // reads directly.
        Assert.Equal(Result08_View.LastBossCar, back.Ask(static () => ProgressManager.game.CarId_BossWin));
    }
}
