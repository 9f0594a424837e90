/*
 * Walks a new player from the intro comic to the daily calendar, by following the hints or by
 * skipping them, and checks that quitting after a step does not block the way. FirstHourTests
 * picks the variant; FirstHour does the work, with Play carrying out one named step and recording
 * it in Played. The steps depend on each other: each leaves the game on the screen where the next
 * one begins. After a restart Resume takes over, and it reaches the new game through the game
 * object or Ask, because that game has statics of its own.
 */
using static Rustmaw.Testing.Races;

namespace Rustmaw.Tests;

/// <summary>
/// A new player's first hour, from an empty data folder to the first calendar, played against the server by clicks and
/// keys alone: the intro comic, the tutorial race, the name, the garage, the first league race, the tournaments, the
/// achievements, the wheel and the arena.
/// </summary>
public sealed class FirstHourTests
{
    /// <summary>
    /// Read anew at each use, so it follows activeprog if the game replaces the object while
    /// loading.
    /// </summary>
    private static ProgressManager.ActiveProgress Flags => ProgressManager.activeprog;

    [GameFact]
    public void ANewPlayerIsLedThroughEveryStepToTheCalendar()
    {
        using var game = TestGame.Start();
        var path = new FirstHour(game, skips: false);
        path.PlayToTheEnd();

        // A step is recorded when it finishes, so equal lists mean that the steps were completed
        // in this order.
        Assert.Equal(FirstHour.Steps, path.Played);
        Assert.Equal("Rookie", ProgressManager.account.playerName);
        // Following the garage's hints must have bought an engine level. The skipping variant
        // leaves this check out.
        Assert.True(ProgressManager.cars[Flags.activeCarID].Engine > 0);
    }

    [GameFact]
    public void APlayerWhoSkipsEveryStepStillReachesTheCalendar()
    {
        using var game = TestGame.Start();
        var path = new FirstHour(game, skips: true);
        path.PlayToTheEnd();
        Assert.Equal(FirstHour.Steps, path.Played);
    }

    /// <summary>A player who quits after any step finds, on starting again, the way on to the next one.</summary>
    [GameTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void QuittingAfterAnyStepLeavesTheWayOpen(int done)
    {
        using var game = TestGame.Start();
        var path = new FirstHour(game, skips: false);
        // With done at 0 this plays the comic alone, and the restarted game has to lead to the
        // tutorial race.
        foreach (var step in FirstHour.Steps.Take(done + 1))
            path.Play(step);
        using var again = game.Restart();
        FirstHour.Resume(again, FirstHour.Steps[done + 1]);
    }
}

/// <summary>Plays the first hour step by step, as a player would see and press it.</summary>
internal sealed class FirstHour(TestGame game, bool skips)
{
    /// <summary>
    /// These strings are the labels of the switches in Play and Resume. Play has no default case,
    /// so a misspelt step would do nothing and still be recorded.
    /// </summary>
    public static readonly List<string> Steps =
    [
        "comic", "tutorial race", "name", "hangar", "garage", "league race", "tournament", "achievements", "wheel", "arena",
    ];

    private static ProgressManager.ActiveProgress Flags => ProgressManager.activeprog;

    public List<string> Played { get; } = [];

    public void PlayToTheEnd()
    {
        foreach (var step in Steps)
            Play(step);

        // Both variants must set the seven flags, since a skipped hint counts as done.
        Assert.True(Flags is
        {
            TutorialIntro: true, TutorialGarage: true, TutorialLobby: true, TutorialTournament: true,
            TutorialAchievement: true, TutorialFortune: true, TutorialArena: true,
        });
        Assert.True(ProgressManager.game.isTutorialRace);
        game.WaitForScene(MainMenuLayout.Name, 60);
        // The calendar opens by itself in the menu, without a click, and marks the end of the
        // first hour.
        game.WaitUntil(() => TopPanel_Controller.instance!.IsOpen(PanelWindow.Daily), seconds: 60);
    }

    public void Play(string step)
    {
        switch (step)
        {
            case "comic":
                game.WaitForScene(ComicsLayout.Intro, 60);
                // Without skipping, the step ends while the comic is still playing; the next
                // step's limit allows for its full length and 10 seconds more.
                if (skips)
                {
                    game.RunSeconds(2);
                    game.Click("SkipBtn");
                }
                break;
            case "tutorial race":
                game.WaitForScene(Tutorial, ComicPage.LengthOf(ComicsLayout.Panels) + 10);
                game.WaitUntil(() => Instances.Find<RaceEntity>() is { Inited: true });
                DriveTheRace(tutorial: true);
                break;
            case "name":
                game.WaitForScene(ResultsLayout.Name, 60);
                if (skips)
                    Results.SkipNameEntry(game);
                else
                {
                    // The results scene can be loaded before the name may be typed. Comparing with
                    // true also covers the time when the controller is not there yet.
                    game.WaitUntil(() => Scenes.Find<TutorialRes>()?.NameInput.Interactable == true);
                    game.Click("NameInput");
                    // Clears a name already in the field, up to 20 characters, so that what is
                    // typed does not join onto it.
                    game.Tap(Enumerable.Repeat(Key.Backspace, 20).ToArray());
                    game.Type("Rookie");
                    game.Click("NickNameOk");
                    // Waits until the new name stands in the results table, not merely in the
                    // input field.
                    game.WaitUntil(() => Result08_View.instance!.Panels.Exists(row => row.NameText.Value == "Rookie"));
                }
                game.Click("BackBut");
                break;
            case "hangar":
                game.WaitForScene(MainMenuLayout.Name, 60);
                // The first array holds the buttons of the hints in order, and the names after it
                // are the way to take when the hints are skipped.
                Follow("TutorialIntroOverlay", ["btnShadeClic", "btnGarageClic"], "GarageBtn");
                Assert.True(Flags.TutorialIntro);
                break;
            case "garage":
                game.WaitForScene(GarageLayout.Name);
                Follow("TutorialGarageOverlay", ["ShadeClic", "ClicState1", "ClicState2", "ClicState3", "ClicState4", "ClicState5"], "BackBtn");
                Assert.True(Flags.TutorialGarage);
                break;
            case "league race":
                game.WaitForScene(MainMenuLayout.Name);
                Follow("TutorialGoToRaceOverlay", ["btnShadeClic", "btnLeagClic", "btnRaceClic"], "LeaguesBtn", "RaceBtn");
                Assert.True(Flags.TutorialLobby);
                game.WaitForScene(LobbyLayout.Name);
                // The lobby comes before the race and may take long to fill, hence the higher
                // limit.
                game.WaitUntil(() => Instances.Find<RaceEntity>() is { Inited: true }, seconds: 90);
                DriveTheRace(tutorial: false);
                break;
            case "tournament":
                game.WaitForScene(ResultsLayout.Name, 60);
                // Following the hint opens the leaderboards, which must be closed again before the
                // back button can be used. Skipping opens nothing.
                game.Click(skips ? "TutorialTournamentOverlay/TutorialSkip" : "TutorialTournamentOverlay/Hint1/ClicTourn");
                Assert.True(Flags.TutorialTournament);
                if (!skips)
                {
                    game.WaitUntil(() => TopPanel_Controller.instance!.IsOpen(PanelWindow.Leaderboards));
                    game.RunSeconds(1);
                    game.Tap(Key.Escape);
                }
                game.RunSeconds(1);
                game.Click("BackBut");
                break;
            case "achievements":
                game.WaitForScene(MainMenuLayout.Name, 60);
                if (skips)
                    game.Click("TutorialAchievementOverlay/TutorialSkip");
                else
                {
                    game.Click("TutorialAchievementOverlay/Hint1/btnShadeClic");
                    game.Click("TutorialAchievementOverlay/Hint2/btnTopPaneClic");
                    game.WaitUntil(() => TopPanel_Controller.instance!.IsOpen(PanelWindow.Achievements));
                    game.Click("GetBtn");
                    game.RunSeconds(1);
                    game.Click("BackBtn");
                    game.RunSeconds(2);
                }
                Assert.True(Flags.TutorialAchievement);
                // The wheel's hint waits for another visit to the menu, so the player has to leave
                // it and return.
                AnotherMenuVisit();
                break;
            case "wheel":
                if (skips)
                    game.Click("TutorialFortuneOverlay/TutorialSkip");
                else
                {
                    game.Click("TutorialFortuneOverlay/Hint1/btnShade");
                    game.Click("TutorialFortuneOverlay/Hint2/btn0");

                    // Each hand opens the prize it points at, pressed in the middle of the hand as a player would;
                    // once all three are read, the spin comes.
                    for (var hand = 0; hand < TutorialFortune.HandSectors.Length; hand++)
                    {
                        var name = $"Hand{hand}";
                        // Looks for an active node of this name two levels below HandButtons,
                        // which keeps nodes of the same name elsewhere out. Null means that the
                        // hand does not show yet.
                        RectNode? Shown() => Scenes.AllNodes().OfType<RectNode>()
                            .FirstOrDefault(node => node.Name == name && node.ActiveInScene && node.Parent?.Parent?.Name == "HandButtons");
                        game.WaitUntil(() => Shown() is not null);
                        // Clicks by position instead of by name, so whatever lies on top at the
                        // centre of the hand gets the press.
                        game.ClickAt(Pointer.ScreenRect(Shown()!).Center);
                        game.WaitUntil(() => Scenes.Find<WOF_InfoPanel_Controller>()?.IsShowing == true);
                        game.Click("InfoPanel/InfoCard/InfoCloseBtn");
                    }
                    game.Click("TutorialFortuneOverlay/Hint5/btn", seconds: 10);
                    // Gives the spin time to finish before Escape leaves the wheel.
                    game.RunSeconds(8);
                    game.Tap(Key.Escape);
                }
                Assert.True(Flags.TutorialFortune);
                AnotherMenuVisit();
                break;
            case "arena":
                // The way to the arena has no skip of its own: the arena's has.
                game.Click("TutorialArenaIntoOverlay/Hint1/Arena");
                game.WaitForScene(ArenaLayout.Name);
                if (skips)
                {
                    // The flag must be set by the skip itself, before the arena is left.
                    game.Click("TutorialArenaOverlay/TutorialSkip");
                    Assert.True(Flags.TutorialArena);
                    game.RunSeconds(1);
                    game.Click("BackBtn");
                    break;
                }
                Arenas.RaceTheBotFriend(game);
                Assert.True(Flags.TutorialArena);
                game.Click("BackBut");
                break;
        }
        // Reached only if nothing above threw, so Played holds finished steps.
        Played.Add(step);
    }

    /// <summary>
    /// Brings a game started again to the beginning of the step, or of the first later one that is still to come, by the
    /// player's clicks: a step whose flag was set when it showed is not shown again.
    /// </summary>
    public static void Resume(TestGame game, string step)
    {
        switch (step)
        {
            case "tutorial race":
                // Quitting after the comic step may lead to the intro again or straight to the
                // race, so both are accepted and the intro is skipped if it shows.
                game.WaitUntil(() => game.SceneName is ComicsLayout.Intro or Tutorial, seconds: 60);
                if (game.SceneName == ComicsLayout.Intro)
                {
                    game.RunSeconds(1);
                    game.Click("SkipBtn");
                }
                game.WaitForScene(Tutorial, 60);
                // The condition is built inside the restarted game, so that it looks up the race
                // among that game's instances. Written here directly, it would look in the first
                // game.
                var started = game.Ask(static () => new Func<bool>(() => Instances.Find<RaceEntity>() is { isStart: true }));
                game.WaitUntil(started, seconds: 30, "the tutorial race to start");
                break;
            // A player who quits before entering a name is not sent back to the results, and both
            // steps resume at the hangar's hint.
            case "name" or "hangar":
                WaitForOverlay(game, "TutorialIntroOverlay");
                break;
            case "garage":
                // The hangar's hint, once followed, cannot be told from one skipped after a new start, and stays away:
                // the garage's step waits in the garage.
                game.WaitForScene(MainMenuLayout.Name, 60);
                game.Click("GarageBtn");
                game.WaitForScene(GarageLayout.Name);
                game.WaitUntil(() => game.CanClick("TutorialGarageOverlay/TutorialSkip"), what: "the garage's step to show");
                break;
            case "league race":
                WaitForOverlay(game, "TutorialGoToRaceOverlay");
                break;
            // The tournament's hint belongs to the results screen left behind, so the way goes on
            // with the achievements.
            case "tournament" or "achievements":
                WaitForOverlay(game, "TutorialAchievementOverlay");
                break;
            case "wheel":
                WaitForOverlay(game, "TutorialFortuneOverlay");
                break;
            case "arena":
                // This overlay has no skip button, so its own button is the one to wait for.
                WaitForOverlay(game, "TutorialArenaIntoOverlay", "Hint1/Arena");
                break;
        }
    }

    /// <summary>
    /// Waits until the button can be clicked, not just until the overlay exists, so a hint stuck
    /// under a cover counts as not shown.
    /// </summary>
    private static void WaitForOverlay(TestGame game, string overlay, string button = "TutorialSkip")
    {
        game.WaitForScene(MainMenuLayout.Name, 60);
        game.WaitUntil(() => game.CanClick($"{overlay}/{button}"), 30, $"{overlay} to show");
    }

    /// <summary>Presses each hint's button in turn; or skips them all, and goes the way they would have led.</summary>
    private void Follow(string overlay, string[] hints, params string[] wayOn)
    {
        if (!skips)
        {
            for (var i = 0; i < hints.Length; i++)
                game.Click($"{overlay}/Hint{i + 1}/{hints[i]}");
            return;
        }
        game.Click($"{overlay}/TutorialSkip");
        // A press during the fade could go astray, so the way on starts once the transition is
        // available again.
        game.WaitUntil(() => Transition.instance.isAvalible);
        foreach (var button in wayOn)
            game.Click(button);
    }

    /// <summary>Each of the last steps waits for a menu visit of its own: the player looks into the garage and back.</summary>
    private void AnotherMenuVisit()
    {
        game.WaitForScene(MainMenuLayout.Name);
        game.RunSeconds(1);
        // The waits for the transition surround both scene changes, because a new change must not
        // be asked for while the last one is still fading.
        game.WaitUntil(() => Transition.instance.isAvalible);
        game.Click("GarageBtn");
        game.WaitForScene(GarageLayout.Name);
        game.WaitUntil(() => Transition.instance.isAvalible);
        game.RunSeconds(1);
        game.Click("BackBtn");
        game.WaitForScene(MainMenuLayout.Name);
    }

    private void DriveTheRace(bool tutorial)
    {
        // The racer answers the driving hints itself unless they are to be skipped, in which case
        // the loop below presses their skip buttons.
        var racer = new KeyboardRacer(game.Started()) { AnswersHints = !skips };
        if (tutorial && skips)
        {
            var tutor = TutorialManager.instance!;
            // The order is that in which the race shows the hints: steering, nitro, then the flip.
            // Waiting for them in another order could drive past one.
            foreach (var hint in new[] { (tutor.TutorialControl, tutor.skipRotate), (tutor.TutorialNitro, tutor.skipNitro), (tutor.TutorialFlip, tutor.skipFlip) })
            {
                racer.DriveUntil(() => hint.Item1.Active);
                // Releases the keys before the click, so that the car is not driven on while the
                // hint is being skipped.
                racer.LetGo();
                game.RunSeconds(0.5f);
                game.Click(hint.Item2);
            }
        }
        // Drives the rest of the race in both variants, and the whole of the league race.
        racer.DriveUntil(() => Race.isFinished);
        racer.LetGo();
    }
}
