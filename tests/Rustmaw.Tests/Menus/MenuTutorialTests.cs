/*
 * Walks the menu's tutorial by clicks, from the first results through hangar, garage, leagues,
 * achievements and wheel to the arena, and checks the flags in activeprog that record each
 * finished step. A save's Also function sets the flags of the steps already done, and these decide
 * which step the menu brings next. The achievements and the wheel each have two steps: one led
 * from the menu, and a "Spontan" one for a window opened without that lead. The layout tests run
 * at several screen sizes and bring controls into the overlay's own space with
 * TutorialSpot.RectOver before comparing them.
 */
namespace Rustmaw.Tests;

public sealed class MenuTutorialTests
{
    /// <summary>
    /// Read from the static progress at every use, so a check sees what the running game has
    /// written last.
    /// </summary>
    private static ProgressManager.ActiveProgress Flags => ProgressManager.activeprog;

    [GameFact]
    public void ANewPlayerIsLedFromTheFirstResultsToTheFirstLeagueRaceByClicksAlone()
    {
        // The path ends in the lobby of an online race, so this test gets a server as well.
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
        // With the race and garage buttons closed, back is the way on, and it leads to the hangar
        // where the tutorial continues.
        Assert.False(game.CanClick("RaceBut"));
        Assert.False(game.CanClick("GarageBut"));
        game.Click("BackBut");

        game.WaitForScene(MainMenuLayout.Name);
        game.Click("Hint1/btnShadeClic");
        game.Click("Hint2/btnGarageClic");
        game.WaitForScene(GarageLayout.Name);
        // Pressing the hangar's second hint, which opens the garage, is what ends the first step.
        Assert.True(Flags.TutorialIntro);

        // The engine's value before the garage's step, to show further down that the clicks really
        // improved the car.
        var speed = ProgressManager.cars[ProgressManager.activeprog.activeCarID].Engine;
        // Hints count from 1 and the states lag one behind: i = 1 gives "Hint2/ClicState1".
        string[] steps = ["ShadeClic", "ClicState1", "ClicState2", "ClicState3", "ClicState4"];
        for (var i = 0; i < steps.Length; i++)
            game.Click($"Hint{i + 1}/{steps[i]}");
        Assert.True(Flags.TutorialGarage);
        Assert.True(ProgressManager.cars[ProgressManager.activeprog.activeCarID].Engine > speed);
        // The garage's flag is already set by the fifth hint; the sixth leads back to the hangar.
        game.Click("Hint6/ClicState5");

        game.WaitForScene(MainMenuLayout.Name);
        // Read before the step's clicks, because they shorten the wait for the daily chest.
        var chest = ChestsManager.instance.DailyWaitTime;
        game.Click("Hint1/btnShadeClic");
        game.Click("Hint2/btnLeagClic");
        game.Click("Hint3/btnRaceClic");
        Assert.True(Flags.TutorialLobby);
        // The step takes 14400 off the wait; the range leaves one either way, as time may run on
        // between the two readings.
        Assert.InRange(chest - ChestsManager.instance.DailyWaitTime, 14399, 14401);
        game.WaitForScene(nameof(GameManager.ScenesNames.scene06_lobby));
    }

    [GameFact]
    public void EachStepSkippedStaysSkippedAndGivesBackWhatItHid()
    {
        using var game = TestGame.Start(Saves.AfterTutorialRace);
        game.WaitForScene(MainMenuLayout.Name);
        game.Click("TutorialIntroOverlay/TutorialSkip");
        Assert.True(Flags.TutorialIntro);
        game.Click("GarageBtn");
        game.WaitForScene(GarageLayout.Name);
        game.Click("TutorialGarageOverlay/TutorialSkip");
        Assert.True(Flags.TutorialGarage);
        // The garage's scene can be loaded while the cover still lies over it, so the back button
        // waits for the cover to go.
        game.WaitUntil(() => Transition.instance.isAvalible);
        game.Click("BackBtn");
        game.WaitForScene(MainMenuLayout.Name);
        game.Click("TutorialGoToRaceOverlay/TutorialSkip");
        Assert.True(Flags.TutorialLobby);
        // The first step's overlay must not return now that the later steps are skipped as well.
        Assert.False(Scenes.Find<TutorialIntro>()!.prefab.Active);
        // No assertion follows: the click itself has to get through to the button that the overlay
        // had covered.
        game.Click("LeaguesBtn");
    }

    [GameFact]
    public void TheHangarsHintSkippedStaysAwayThoughTheGaragesStepIsStillToCome()
    {
        using var game = TestGame.Start(Saves.AfterTutorialRace);
        game.WaitForScene(MainMenuLayout.Name);
        game.Click("TutorialIntroOverlay/TutorialSkip");
        game.Click("GarageBtn");
        game.WaitForScene(GarageLayout.Name);
        // Leaves the garage without ending or skipping its step, so TutorialGarage stays false
        // while TutorialIntro is true.
        GameManager.instance.LoadLevel(GameManager.ScenesNames.scene03_menu, GameManager.GameStage.Menu);
        game.WaitForScene(MainMenuLayout.Name);
        game.RunSeconds(1);
        Assert.False(Scenes.Find<TutorialIntro>()!.prefab.Active);

        // A restart shows that the skip was saved and not merely remembered by the running scene.
        // Both games are disposed of at the end of the test, the later one first.
        using var next = game.Restart();
        next.WaitForBoot();
        next.WaitForScene(MainMenuLayout.Name);
        next.RunSeconds(1);
        // Makes sure of the case under test: the garage's step is still open after the restart,
        // yet the hangar's hint keeps away.
        Assert.False(next.Ask(static () => ProgressManager.activeprog.TutorialGarage));
        Assert.False(next.Ask(static () => Scenes.Find<TutorialIntro>()!.prefab.Active));
        next.Click("GarageBtn");
        next.WaitForScene(GarageLayout.Name);
        // Skipping the hangar's hint must not take the garage's own step with it.
        next.WaitUntil(() => next.Ask(static () => Scenes.Find<TutorialGarage>()!.prefab.Active), seconds: 4);
    }

    [GameFact]
    public void TheHangarsHintGoesAsTheGarageGateOpens()
    {
        using var game = TestGame.Start(Saves.AfterTutorialRace);
        game.WaitForScene(MainMenuLayout.Name);
        game.Click("Hint1/btnShadeClic");
        game.RunSeconds(0.5f);
        // The node is held from before the press, so that it can still be asked once the hint has
        // gone.
        var hint = Scenes.Find<TutorialIntro>()!.prefab.Child("Hint2");
        Assert.True(hint.Child("Bubble").ActiveInScene);

        game.Click("Hint2/btnGarageClic");
        // Two frames, well before the garage has loaded: the hint has to go with the press and not
        // with the hangar's scene.
        game.RunFrames(2);
        Assert.False(hint.ActiveInScene);
        game.WaitForScene(GarageLayout.Name);
    }

    [GameTheory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void TheLeaguesHintHidesNeitherTheStarNorThePrizeOfTheLeagueItSpeaksOf(int width, int height)
    {
        // With the hangar's and the garage's steps done, the hangar brings the step that leads to
        // the first league race.
        var save = Saves.AfterTutorialRace with
        {
            Also = static () => ProgressManager.activeprog.TutorialIntro = ProgressManager.activeprog.TutorialGarage = true,
        };
        using var game = InTheHangar(save, width, height);
        game.Click("Hint1/btnShadeClic");
        game.Click("Hint2/btnLeagClic");
        game.RunSeconds(2);

        var overlay = (RectNode)Scenes.Find<TutorialGoToRace>()!.prefab;
        // Pane 1 is the rookie league, the one whose race the hint's button starts.
        var card = Scenes.Find<LeaguesMenu_Controller>()!.LigPanes[1];
        var hint = overlay.Child("Hint3");
        // For the prize the label's parent is measured, so that the whole sign has to stay free
        // and not just its text.
        foreach (var (part, name) in new[] { ((RectNode)card.Node.FindNode(node => node.Name == "Emblem")!, "star"), ((RectNode)card.RewardText.Node.Parent!, "prize") })
        {
            // Card and hint hang under different parents, so both are measured in the overlay's
            // space. The 0 adds no margin.
            var at = TutorialSpot.RectOver(overlay, part, 0);
            Assert.False(TutorialSpot.RectOver(overlay, (RectNode)hint.Child("Bubble"), 0).Overlaps(at), $"The bubble hides the {name}.");
            Assert.False(TutorialSpot.RectOver(overlay, (RectNode)hint.Child("HandSwing/Hand"), 0).Overlaps(at), $"The hand hides the {name}.");
        }
        // Ends with the real press, so a hint that keeps clear of the card but cannot be used
        // fails too.
        game.Click("Hint3/btnRaceClic");
    }

    /// <summary>A quick second press where the skip was must not land on the robot's advert or on the gifts.</summary>
    [GameTheory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void TheHangarsSkipLiesOffTheRobotItsOfferTheGiftsAndTheBubble(int width, int height)
    {
        using var game = InTheHangar(Saves.AfterTutorialRace, width, height);
        var overlay = (RectNode)Scenes.Find<TutorialIntro>()!.prefab;
        var hangar = Scenes.Find<MainMenu_Controller>()!;
        // The offer is a sign of its own beside the robot's button, so it is measured separately.
        var sign = (RectNode)hangar.ButtonsContainer.FindInChildren<Menu_FreeCoins>()!.Node.Child("Sign");
        for (var hint = 1; hint <= 2; hint++)
        {
            // Gives the hint time to come in before its places are measured.
            game.RunSeconds(1);
            AssertSkipClear(overlay, hangar.FreeCoinsBtn.RectNode, $"the robot at hint {hint}");
            AssertSkipClear(overlay, sign, $"the robot's offer at hint {hint}");
            AssertSkipClear(overlay, hangar.GiftBoxBtn.RectNode, $"the gifts at hint {hint}");
            AssertSkipClear(overlay, (RectNode)overlay.Child($"Hint{hint}/Bubble"), $"the bubble at hint {hint}");
            // The second hint's press would open the garage and take the hangar away, so the loop
            // presses just the first.
            if (hint == 1)
                game.Click("Hint1/btnShadeClic");
        }
    }

    [GameTheory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void TheGaragesSkipLiesOffTheTabsWindowAtEveryHint(int width, int height)
    {
        using var game = TestGame.Start(GameSetup.Boot with { Save = Saves.AfterTutorialRace, ScreenSize = new(width, height) });
        game.WaitForBoot();
        game.WaitForScene(MainMenuLayout.Name);
        game.Click("Hint1/btnShadeClic");
        game.Click("Hint2/btnGarageClic");
        game.WaitForScene(GarageLayout.Name);
        var overlay = (RectNode)Scenes.Find<TutorialGarage>()!.prefab;
        var window = Scenes.Find<DoorsInView>()!.Panels;
        // The label's parent is the sign that carries the car's name, and it is the sign that must
        // stay free.
        var sign = (RectNode)Scenes.Find<GlobalControllerCarInGarage>()!.NameCars.Node.Parent!;
        string[] steps = ["ShadeClic", "ClicState1", "ClicState2", "ClicState3", "ClicState4"];
        for (var i = 0; i < steps.Length; i++)
        {
            // The first hint waits for the cover of the scene change to lift.
            game.WaitUntil(() => overlay.Child($"Hint{i + 1}").ActiveInScene);
            game.RunSeconds(0.5f);
            AssertSkipClear(overlay, window, $"the window at hint {i + 1}");
            // The name gets a margin of 8 on top of not being covered.
            AssertSkipClear(overlay, sign, $"the car's name at hint {i + 1}", air: 8);
            // Pressed after the checks, as the press brings the next hint in.
            game.Click($"Hint{i + 1}/{steps[i]}");
        }
    }

    /// <summary>
    /// The windows that the menu's steps lead into fill most of a wide screen; the skip keeps off their frames, and off the
    /// hand that points at the button leading there.
    /// </summary>
    [GameTheory]
    [InlineData("achievements", 1024, 768)]
    [InlineData("achievements", 1280, 720)]
    [InlineData("achievements", 1680, 720)]
    [InlineData("wheel", 1024, 768)]
    [InlineData("wheel", 1280, 720)]
    [InlineData("wheel", 1680, 720)]
    [InlineData("arena", 1024, 768)]
    [InlineData("arena", 1280, 720)]
    [InlineData("arena", 1680, 720)]
    public void TheSkipLiesOffTheWindowThatTheStepLeadsIntoAtEveryHint(string step, int width, int height)
    {
        // The flags in the save choose the step: a waiting reward brings the achievements, none
        // brings the wheel, and a finished wheel brings the arena.
        var save = step switch { "achievements" => RewardWaiting, "wheel" => AfterLeagueRace, _ => AfterWheel };
        using var game = TestGame.Start(GameSetup.Boot with { Save = save, ScreenSize = new(width, height) });
        game.WaitForBoot();
        game.WaitForScene(MainMenuLayout.Name);
        if (step == "arena")
        {
            // The arena's step plays in a scene of its own, reached through the menu's hint.
            game.Click("TutorialArenaIntoOverlay/Hint1/Arena");
            game.WaitForScene(ArenaLayout.Name);
        }
        game.WaitUntil(() => Transition.instance.isAvalible);
        // For each step: its overlay, the frame of its window, and the buttons that lead from hint
        // to hint. The frame is taken from a parent of the content, so the border counts as part
        // of the window.
        var (overlay, window, presses) = step switch
        {
            "achievements" => ("TutorialAchievementOverlay", (RectNode)Scenes.Find<Achievements_Controller>()!.WhileOpenObj.Parent!,
                new[] { "btnShadeClic", "btnTopPaneClic" }),
            "wheel" => ("TutorialFortuneOverlay", (RectNode)Scenes.Find<WheelOfFortune_Controller>()!.WhileOpenObj.Parent!.Parent!,
                ["btnShade", "btn0"]),
            _ => ("TutorialArenaOverlay", (RectNode)Scenes.Find<FriendsLobby_Controller>()!.PanelChengAnim.Node, ["btnShade"]),
        };
        // Overlays may still be inactive here, so those are searched too. Single throws if no step
        // or more than one has that overlay.
        var screen = (RectNode)Scenes.FindAll<TutorialStep>(includeInactive: true).Single(each => each.prefab.Name == overlay).prefab;
        // There is one hint more than there are presses: the arena's single press gives hints 1
        // and 2, the wheel's two presses give 1 to 3. The window is measured from the first hint
        // on, even before a press has opened it.
        for (var hint = 0; hint <= presses.Length; hint++)
        {
            game.RunSeconds(1);
            AssertSkipClear(screen, window, $"the window at hint {hint + 1}");
            // The pattern lets a hint pass whose hand is not showing.
            if (screen.Child($"Hint{hint + 1}/HandSwing/Hand") is RectNode { ActiveInScene: true } hand)
                AssertSkipClear(screen, hand, $"the hand at hint {hint + 1}");
            if (hint < presses.Length)
                game.Click($"{overlay}/Hint{hint + 1}/{presses[hint]}");
        }
        // The achievements and the arena are done here; the wheel goes on with its tour of the
        // prizes.
        if (step != "wheel")
            return;

        // The wheel's tour, then the hint that tells of the spin, whose bubble keeps off the button and the wheel.
        for (var hand = 0; hand < TutorialFortune.HandSectors.Length; hand++)
        {
            game.Click($"{overlay}/Hint3/HandsStage/HandButtons/HandBtn{hand}");
            // The card that a hand opens has to be closed before the next hand is pressed.
            game.Click("InfoPanel/InfoCard/InfoCloseBtn");
        }
        var wheel = WheelOfFortune_Controller.instance!;
        var fortune = Scenes.FindAll<TutorialFortune>(includeInactive: true).Single(each => each.prefab.Name == overlay);
        foreach (var (state, hint) in new[] { ("hint4", "Hint4"), (TutorialFortune.SpinState, "Hint5") })
        {
            // Nothing is pressed between the two states: the animation goes on to the spin by
            // itself, within the six seconds allowed.
            game.WaitUntil(() => fortune.Anim.State == state, seconds: 6);
            game.RunSeconds(0.5f);
            AssertSkipClear(screen, window, $"the window at {state}");
            var bubble = TutorialSpot.RectOver(screen, (RectNode)screen.Child(hint).Child("Bubble"), 0);
            Assert.False(bubble.Overlaps(TutorialSpot.RectOver(screen, wheel.SpinBut.RectNode, 0)), $"The bubble hides the spin at {state}.");
            Assert.False(bubble.Overlaps(TutorialSpot.RectOver(screen, wheel.WheelTransform, 0)), $"The bubble hides the wheel at {state}.");
        }
    }

    /// <summary>Booted on a screen of that size, in the hangar once its cover has lifted.</summary>
    private static TestGame InTheHangar(Save save, int width, int height)
    {
        var game = TestGame.Start(GameSetup.Boot with { Save = save, ScreenSize = new(width, height) });
        game.WaitForBoot();
        game.WaitForScene(MainMenuLayout.Name);
        // A loaded scene may still lie under its cover. Without this wait, clicks and measurements
        // could come before the hints have appeared.
        game.WaitUntil(() => Transition.instance.isAvalible);
        return game;
    }

    /// <summary>The overlay's skip button keeps that far off the control, and off the top bar.</summary>
    private static void AssertSkipClear(RectNode overlay, RectNode control, string what, float air = 0)
    {
        // All rectangles are taken in the overlay's space, so the checks hold whatever parent a
        // control has.
        var skip = TutorialSpot.RectOver(overlay, (RectNode)overlay.Child("TutorialSkip"), 0);
        // The air goes to the control's rectangle: with 8, a skip that ends 5 away from the
        // control fails as well.
        Assert.False(skip.Overlaps(TutorialSpot.RectOver(overlay, control, air)), $"The skip lies over {what}.");
        // Y grows upwards: the skip's top edge may reach as far as the lower edge of the bar,
        // which takes BarHeight off the overlay's top.
        Assert.True(skip.Max.Y <= overlay.Bounds.Max.Y - TopPanelLayout.BarHeight, $"The skip lies over the top bar at {what}.");
        // With both opposite corners inside the bounds, the whole rectangle is.
        Assert.True(overlay.Bounds.Contains(skip.Min) && overlay.Bounds.Contains(skip.Max), $"The skip leaves the screen at {what}.");
    }

    [GameFact]
    public void TheGaragesWelcomeStaysItsFourSecondsOnceTheCoverHasLifted()
    {
        using var game = IntoTheGaragesStep();
        // The welcome's time counts from the lifting of the cover, so the test's clock must start
        // there too.
        game.WaitUntil(() => Transition.instance.isAvalible);
        var welcome = Scenes.Find<TutorialGarage>()!.prefab.Child("Hint1");

        // Still there after 3.5 seconds and gone within 1.5 more: the two checks put its end
        // between 3.5 and 5 seconds.
        game.RunSeconds(3.5f);
        Assert.True(welcome.ActiveInScene);
        game.WaitUntil(() => !welcome.ActiveInScene, seconds: 1.5f);
        // The car's hint has come up without a press, in the place of the welcome.
        Assert.True(game.CanClick("Hint2/ClicState1"));

        // Only the welcome goes by itself: the car's hint waits for the player.
        game.RunSeconds(6);
        Assert.True(game.CanClick("Hint2/ClicState1"));
    }

    [GameFact]
    public void TheGaragesHintsAfterAWelcomePressedAwayWaitForThePlayer()
    {
        using var game = IntoTheGaragesStep();
        game.Click("Hint1/ShadeClic");
        // Longer than the welcome's four seconds, so a timer left running by the early press would
        // have moved the next hint on by now.
        game.RunSeconds(8);
        Assert.True(game.CanClick("Hint2/ClicState1"));
        game.Click("Hint2/ClicState1");
        // The same for the hint after it: a press must not start a countdown either.
        game.RunSeconds(6);
        Assert.True(game.CanClick("Hint3/ClicState2"));
    }

    [GameFact]
    public void BackFromTheGarageTheHangarsNextHintWaitsForTheCoverToLift()
    {
        using var game = IntoTheGaragesStep();
        // All six steps this time, because the last one leads back to the hangar.
        string[] steps = ["ShadeClic", "ClicState1", "ClicState2", "ClicState3", "ClicState4", "ClicState5"];
        for (var i = 0; i < steps.Length; i++)
            game.Click($"Hint{i + 1}/{steps[i]}");
        game.WaitForScene(MainMenuLayout.Name);

        var overlay = Scenes.Find<TutorialGoToRace>()!.prefab;
        var frames = 0;
        // The check comes before each frame is run, so the frame in which the scene has just
        // loaded is looked at as well.
        for (; !Transition.Lifted; frames++)
        {
            Assert.False(overlay.ActiveInScene, $"The hint shows over the cover at frame {frames}.");
            game.RunFrames(1);
        }
        // Guards the loop above: had the cover been gone from the start, it would have checked no
        // frame and still passed.
        Assert.True(frames > 30, "The cover lifted at once, and the test shows nothing.");
        // The hint has to come within a second of the lifting, so one that stays away altogether
        // fails here.
        game.Click("Hint1/btnShadeClic", seconds: 1);
    }

    [GameFact]
    public void LeavingTheGarageMidStepShowsItAgainNextTime()
    {
        using var game = IntoTheGaragesStep();
        game.Click("Hint1/ShadeClic");
        game.WaitUntil(() => Transition.instance.isAvalible);
        // Leaves with the welcome pressed away and the garage's other hints still to come.
        GameManager.instance.LoadLevel(GameManager.ScenesNames.scene03_menu, GameManager.GameStage.Menu);
        game.WaitForScene(MainMenuLayout.Name);
        // The first visit has already set TutorialIntro, yet the hangar's hint returns, because it
        // was followed and not skipped and the garage's step is still open. After a skip it stays
        // away, as TheHangarsHintSkippedStaysAwayThoughTheGaragesStepIsStillToCome checks.
        game.Click("Hint1/btnShadeClic");
        game.Click("Hint2/btnGarageClic");
        game.WaitForScene(GarageLayout.Name);
        // The step starts again from its welcome and not from the hint at which the player left.
        game.Click("Hint1/ShadeClic");
        Assert.False(Flags.TutorialGarage);
    }

    [GameTheory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1680, 720)]
    public void TheTournamentsSkipKeepsOffTheResultsButtonsWhenAllOfThemShow(int width, int height)
    {
        // The three steps before it are marked done, so the results bring the tournaments' step.
        var save = Saves.AfterTutorialRace with
        {
            Also = static () => ProgressManager.activeprog.TutorialIntro = ProgressManager.activeprog.TutorialGarage =
                ProgressManager.activeprog.TutorialLobby = true,
        };
        using var game = TestGame.Start(Races.Setup() with { Save = save, ScreenSize = new(width, height) });
        game.WaitUntil(() => Races.Race.Inited);
        Results.Finish(game, 2);
        var view = Result08_View.instance!;
        // Both are needed: the overlay for its skip and bubble, and the opened results for the
        // final places of the buttons.
        game.WaitUntil(() => Scenes.Find<TutorialTournament>()?.prefab.ActiveInScene == true && view._finishOpenned);
        var overlay = Scenes.Find<TutorialTournament>()!.prefab;

        // The widest row, as an online league race has it: the chat and a ready chest show beside the rest, once the
        // results have placed the chat.
        game.RunSeconds(3);
        // The chat's parent is switched on too, since a node shows only if its parents are active.
        view.ChatBut.Node.Parent!.Active = view.ChatBut.Node.Active = view.GiftBoxesBut.Node.Active = true;
        game.RunSeconds(0.5f);
        // Makes sure that the results have not hidden the chat again in the meantime, which would
        // make the row narrower than meant.
        Assert.True(view.ChatBut.Node.ActiveInScene);

        var screen = (RectNode)overlay;
        var at = TutorialSpot.RectOver(screen, (RectNode)overlay.Child("TutorialSkip"), 0);
        // Every button is measured at its own rectangle, so a gap between two of them would do for
        // the skip.
        foreach (var button in new[] { view.BackBut, view.GarageBut, view.GiftBoxesBut, view.AchievementsBut, view.ChatBut, view.RaceBut })
            Assert.False(at.Overlaps(TutorialSpot.RectOver(screen, button.RectNode, 0)), $"The skip lies over {button.Node.Name}.");
        var bubble = TutorialSpot.RectOver(screen, (RectNode)overlay.Child("Hint1").Child("Bubble"), 0);
        Assert.False(bubble.Overlaps(TutorialSpot.RectOver(screen, (RectNode)view.Starts, 0)), "The bubble hides the stars.");
        Assert.False(bubble.Overlaps(TutorialSpot.RectOver(screen, TopPanel_Controller.instance!.InfoLeaderbordBtn.RectNode, 0)),
            "The bubble hides the leaderboards' button.");
        // The title's parent is measured, so that the hand keeps off the whole sign.
        var title = TutorialSpot.RectOver(screen, (RectNode)view.RightTopText.Node.Parent!, 0);
        Assert.False(TutorialSpot.RectOver(screen, (RectNode)overlay.Child("Hint1/HandSwing/Hand"), 0).Overlaps(title), "The hand hides the title.");
        // Being clear of the buttons is not enough: the skip must also take a press and end the
        // step.
        game.Click("TutorialTournamentOverlay/TutorialSkip");
        Assert.True(Flags.TutorialTournament);
    }

    /// <summary>
    /// A hand lies on the way from the hub to its prize, within its own breadth of that line: below the prize, it lay over
    /// the sector beneath, and seemed to mean that one.
    /// </summary>
    private static void AssertPointsFromTheHub(Node hand, int sector)
    {
        // Everything is measured on the screen from the wheel's centre, as hand and prize hang
        // under different parents.
        var wheel = WheelOfFortune_Controller.instance!;
        var hub = Pointer.ScreenRect(wheel.WheelTransform).Center;
        var box = (RectNode)hand;
        var (toHand, toPrize) = (Pointer.ScreenRect(box).Center - hub, Pointer.ScreenRect(wheel.Sectores[sector].clic.RectNode).Center - hub);
        // A vector of length 1 towards the prize, so that the two products below come out as plain
        // distances.
        var along = Vector2.Normalize(toPrize);
        // The cross product gives the hand's distance from the line. With the prize at (100, 0)
        // and the hand at (60, 10) from the hub, along is (1, 0) and aside is |60 × 0 - 10 × 1| =
        // 10.
        var aside = Math.Abs(toHand.X * along.Y - toHand.Y * along.X);
        Assert.InRange(aside, 0, box.Size.X / 2);
        // The dot product gives how far along the line the hand is: 60 of 100 in the same example.
        // Below 0 it would lie behind the hub, above the length beyond the prize.
        Assert.InRange(Vector2.Dot(toHand, along), 0, toPrize.Length());
    }

    /// <summary>A player led from the menu into the garage, the garage's step still to come.</summary>
    private static TestGame IntoTheGaragesStep()
    {
        // Returns as soon as the garage has loaded, perhaps still under its cover; tests that need
        // it lifted wait for that themselves. The caller disposes of the game.
        var game = TestGame.Start(Saves.AfterTutorialRace);
        game.WaitForScene(MainMenuLayout.Name);
        game.Click("Hint1/btnShadeClic");
        game.Click("Hint2/btnGarageClic");
        game.WaitForScene(GarageLayout.Name);
        return game;
    }

    /// <summary>A player back from the first league race, its tournaments seen.</summary>
    private static readonly Save AfterLeagueRace = Saves.AfterTutorialRace with
    {
        Also = static () => ProgressManager.activeprog.TutorialIntro = ProgressManager.activeprog.TutorialGarage =
            ProgressManager.activeprog.TutorialLobby = ProgressManager.activeprog.TutorialTournament = true,
    };

    /// <summary>After the first league race and the wheel's step, the arena's still to come.</summary>
    private static readonly Save AfterWheel = AfterLeagueRace with
    {
        Also = static () => ProgressManager.activeprog.TutorialIntro = ProgressManager.activeprog.TutorialGarage =
            ProgressManager.activeprog.TutorialLobby = ProgressManager.activeprog.TutorialTournament = ProgressManager.activeprog.TutorialFortune = true,
    };

    /// <summary>After the first league race, with the first achievement's reward waiting.</summary>
    private static readonly Save RewardWaiting = AfterLeagueRace with
    {
        Also = static () =>
        {
            // This function takes the place of the one in AfterLeagueRace and does not add to it,
            // so the finished steps are marked again before the reward is set up.
            var flags = ProgressManager.activeprog;
            flags.TutorialIntro = flags.TutorialGarage = flags.TutorialLobby = flags.TutorialTournament = true;
            (ProgressManager.achivs[0].Progress, ProgressManager.achivs[0].popUpShow) = (1000, true);
        },
    };

    [GameFact]
    public void TheWheelOpenedOutsideTheMenusLeadLeadsItselfFromTheHandsToTheSpin()
    {
        // The menu leads to the achievements this visit, and the player opens the wheel on their own.
        using var game = TestGame.Start(RewardWaiting);
        game.WaitForScene(MainMenuLayout.Name);
        game.Click("TutorialAchievementOverlay/TutorialSkip");
        // Counted before the wheel opens, because opening it brings the token for the spin.
        var tokens = ProgressManager.game.Tokens;
        game.RunSeconds(1);
        game.Click(TopPanel_Controller.instance!.InfoMoneyTixBuyBtn);
        game.WaitUntil(() => TopPanel_Controller.instance!.IsOpen(PanelWindow.Wheel));

        // The wheel's own step, told by its node's name from the one that the menu leads to.
        var step = Scenes.FindAll<TutorialFortune>(includeInactive: true).Single(each => each.Node.Name == "TutorialFortuneSpontan");
        game.WaitUntil(() => step.q?.ActiveInScene == true);
        // Together with the check after the spin: one token given, one spent, so the count ends
        // where it began.
        Assert.Equal(tokens + 1, ProgressManager.game.Tokens);
        Assert.True(step.Anim.GetBool(TutorialFortune.Spontaneous));
        for (var hand = 0; hand < TutorialFortune.HandSectors.Length; hand++)
        {
            // The hands come in turn, and a press before its hand shows would find no button.
            game.WaitUntil(() => step.HandsBTN[hand].Node.ActiveInScene);
            game.Click(step.HandsBTN[hand]);
            game.Click("InfoPanel/InfoCard/InfoCloseBtn");
        }
        game.WaitUntil(() => step.Anim.State == TutorialFortune.SpinState, seconds: 6);
        game.Click(step.btn!);
        // The flag is set by the press itself, before the wheel has come to rest.
        Assert.True(Flags.TutorialFortune);
        Assert.Equal(tokens, ProgressManager.game.Tokens);
        game.RunSeconds(2);
        Assert.False(step.Anim.Node.Active);

        // Closed, the wheel takes its copy of the overlay away.
        game.Tap(Key.Escape);
        game.WaitUntil(() => step.q is null);
    }

    /// <summary>Each opening of the wheel makes a fresh copy of the overlay, whose skip button works as the first one's did.</summary>
    [GameFact]
    public void TheWheelsOwnOverlayCanBeSkippedWhenTheWheelIsOpenedAgain()
    {
        using var game = TestGame.Start(RewardWaiting);
        game.WaitForScene(MainMenuLayout.Name);
        game.Click("TutorialAchievementOverlay/TutorialSkip");
        game.RunSeconds(1);
        // Looked up once and used for both openings, as the step outlives the overlays it makes.
        var step = Scenes.FindAll<TutorialFortune>(includeInactive: true).Single(each => each.Node.Name == "TutorialFortuneSpontan");
        game.Click(TopPanel_Controller.instance!.InfoMoneyTixBuyBtn);
        game.WaitUntil(() => step.q?.ActiveInScene == true);
        // Closed without a skip or a spin, so the step is still open when the wheel is opened
        // again.
        game.Tap(Key.Escape);
        game.WaitUntil(() => step.q is null);
        game.RunSeconds(1);
        game.Click(TopPanel_Controller.instance!.InfoMoneyTixBuyBtn);
        game.WaitUntil(() => step.q?.ActiveInScene == true);

        // Under the copy's own name, so that the press cannot reach another overlay's skip.
        game.Click("TutorialFortuneSpontan(Clone)/TutorialSkip");
        Assert.True(Flags.TutorialFortune);
        Assert.False(step.Anim.Node.Active);
    }

    [GameFact]
    public void TheRewardIsPointedAtOnlyOnceTheAchievementsHaveScrolledItIntoPlace()
    {
        // The reward waits on the sixth achievement and not on the first, so the list has to
        // scroll to bring it into view.
        using var game = TestGame.Start(AfterLeagueRace with
        {
            Also = static () =>
            {
                var flags = ProgressManager.activeprog;
                flags.TutorialIntro = flags.TutorialGarage = flags.TutorialLobby = flags.TutorialTournament = true;
                (ProgressManager.achivs[5].Progress, ProgressManager.achivs[5].popUpShow) = (1000, true);
            },
        });
        game.WaitForScene(MainMenuLayout.Name);
        game.Click("TutorialAchievementOverlay/Hint1/btnShadeClic");
        game.Click("TutorialAchievementOverlay/Hint2/btnTopPaneClic");
        var hint = Scenes.FindAll<TutorialAchievement>(includeInactive: true).Single(each => each.isMap).prefab.Child("Hint3");
        // The bubble's appearing marks the moment at which the hint points at the button.
        game.WaitUntil(() => hint.Child("Bubble").ActiveInScene);

        var window = Scenes.Find<Achievements_Controller>()!;
        // Rows without a waiting reward have their button hidden, so the first one that shows it
        // is the sixth achievement's.
        var button = window.Panels.Find(row => row.GetButton.Node.ActiveInScene)!.GetButton;
        // The button's centre in world space, which changes as long as the list is still
        // scrolling.
        var shown = button.RectNode.ToWorld(button.RectNode.Bounds.Center);
        game.RunSeconds(1);
        // The same place a second later: the list had come to rest before the hint appeared.
        Assert.Equal(shown, button.RectNode.ToWorld(button.RectNode.Bounds.Center));
        game.Click(button);
        Assert.True(Flags.TutorialAchievement);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAchievementsOpenedOutsideTheMenusLeadPointAtTheRewardAndLeaveNothingBehind(bool skip)
    {
        using var game = TestGame.Start(RewardWaiting);
        // In the garage, where no step leads there.
        game.WaitForScene(MainMenuLayout.Name);
        GameManager.instance.LoadLevel(GameManager.ScenesNames.scene04_garage, GameManager.GameStage.Garage);
        game.WaitForScene(GarageLayout.Name);
        game.WaitUntil(() => Transition.instance.isAvalible);
        // Called directly on the top panel, with no tutorial hint leading to it.
        TopPanel_Controller.instance!.AchievementsPress();

        var step = Scenes.FindAll<TutorialAchievement>(includeInactive: true).Single(each => each.Node.Name == "TutorialAchievementSpontan");
        game.WaitUntil(() => step.q?.ActiveInScene == true);
        Assert.True(step.Anim.GetBool(TutorialAchievement.Spontaneous));
        // The first two hints lead to the window, and here it is already open, so the step begins
        // at the third.
        Assert.Equal("hint3", step.Anim.State);
        // There are two ways out, the skip and the reward itself, and both must set the flag and
        // leave nothing behind.
        if (skip)
        {
            game.Click("TutorialAchievementSpontan(Clone)/TutorialSkip");
            Assert.False(step.Anim.Node.Active);
        }
        else
        {
            // Row 0, because RewardWaiting gives the reward to the first achievement.
            game.Click(Scenes.Find<Achievements_Controller>()!.Panels[0].GetButton);
            game.WaitUntil(() => step.Anim.State == TutorialOverlayLayout.Done);
        }
        Assert.True(Flags.TutorialAchievement);
        game.Tap(Key.Escape);
        game.WaitUntil(() => step.q is null);
        // Looked for after the window has closed: the helper that the step puts into the scene has
        // to go with it.
        Assert.Empty(Scenes.FindAll<AchievementTempScriptForTutorial>());
    }

    [GameFact]
    public void TheWheelsOwnSpinButtonLeadsTheStepOnAndEndsIt()
    {
        using var game = TestGame.Start(AfterLeagueRace);
        game.WaitForScene(MainMenuLayout.Name);
        var step = Scenes.FindAll<TutorialFortune>(includeInactive: true).Single(each => each.Node.Name == "TutorialFortune");
        game.WaitUntil(() => step.prefab.Active);
        // Calls the wheel's own handler with the step still at its start, neither its hints nor
        // its hands seen. The step must notice the spin by itself.
        WheelOfFortune_Controller.instance!.SpinPress();
        Assert.True(Flags.TutorialFortune);
        game.RunSeconds(2);
        // The overlay has to go as well; a flag set under an overlay that stays would leave the
        // hangar covered.
        Assert.False(step.Anim.Node.Active);
    }

    [GameFact]
    public void AfterTheLeagueRaceEachMenuVisitBringsOneStepTheWheelBeforeTheArena()
    {
        using var game = TestGame.Start(AfterLeagueRace);
        game.WaitForScene(MainMenuLayout.Name);

        // No reward waits yet, so the wheel comes first, with a token to spin it.
        game.Click("TutorialFortuneOverlay/Hint1/btnShade");
        // The wheel's step gives this token, as the save has none; the spin at the end brings the
        // count back to 0.
        Assert.Equal(1, ProgressManager.game.Tokens);

        // The pointing hand takes the press for what it points at, in the middle of the hand, over the shade.
        PressTheHand(game, "TutorialFortuneOverlay/Hint2");
        // The press on the hand must have reached the button under it, or the wheel would stay
        // closed.
        game.WaitUntil(() => TopPanel_Controller.instance!.IsOpen(PanelWindow.Wheel));

        // The hands point at three prizes in turn; once all three have been looked at, the spin comes.
        var step = Scenes.FindAll<TutorialFortune>(includeInactive: true).Single(each => each.isMap);
        for (var hand = 0; hand < TutorialFortune.HandSectors.Length; hand++)
        {
            game.WaitUntil(() => step.HandsBTN[hand].Node.ActiveInScene);
            // The state stays the same from hand to hand, so the three share one state of the
            // animation.
            Assert.Equal(TutorialFortune.HandsState, step.Anim.State);
            AssertPointsFromTheHub(step.Hands[hand], TutorialFortune.HandSectors[hand]);
            game.Click($"TutorialFortuneOverlay/Hint3/HandsStage/HandButtons/HandBtn{hand}");
            // Read straight after the press, before the close button puts the card away.
            Assert.True(step.InfoPanel!.IsShowing);
            game.Click("InfoPanel/InfoCard/InfoCloseBtn");
        }
        game.WaitUntil(() => step.Anim.State == TutorialFortune.SpinState, seconds: 6);
        PressTheHand(game, "TutorialFortuneOverlay/Hint5");
        Assert.True(Flags.TutorialFortune);
        Assert.Equal(0, ProgressManager.game.Tokens);
        // The arena's step is open from here on but must wait, as one visit to the menu brings one
        // step.
        Assert.False(Flags.TutorialArena);
        game.RunSeconds(2);
        Assert.False(Scenes.Find<TutorialArenaInto>()!.prefab.Active);

        // The next visit leads to the arena, where the tutorial's friend invites the player.
        GameManager.instance.LoadLevel(GameManager.ScenesNames.scene03_menu, GameManager.GameStage.Menu);
        // Loading the menu's scene again counts as the next visit, even though the player was
        // already there.
        game.WaitForScene(MainMenuLayout.Name);
        game.Click("TutorialArenaIntoOverlay/Hint1/Arena");
        game.WaitForScene(ArenaLayout.Name);
        game.Click("TutorialArenaOverlay/Hint1/btnShade");
        game.Click("TutorialArenaOverlay/Hint2/btnInvite");
        game.Click("TutorialArenaOverlay/Hint3/btnAccept");
        // Accepting the invitation has to lead into a real race, which shows in a race manager
        // being present.
        game.WaitUntil(() => MultiplayerRaceManager.Current is not null);
        Assert.True(Flags.TutorialArena);
    }

    [GameFact]
    public void TheWheelsHintFramesTheTokensWithTheirCoin()
    {
        using var game = TestGame.Start(AfterLeagueRace);
        game.WaitForScene(MainMenuLayout.Name);
        game.Click("TutorialFortuneOverlay/Hint1/btnShade");
        var overlay = (RectNode)Scenes.FindAll<TutorialFortune>(includeInactive: true).Single(each => each.isMap).prefab;
        var frame = (RectNode)overlay.Child("Hint2/Spot");
        game.WaitUntil(() => frame.ActiveInScene);
        game.RunSeconds(0.5f);

        // The coin stands out over the left end of the purse that holds the count and the button. It spins, about its
        // middle, so its left edge is counted from there.
        var coin = TopPanel_Controller.instance!.Pivot_rotation.RectNode;
        var purse = (RectNode)coin.Parent!;
        // How much larger or smaller the purse appears in the overlay than in its own units. It is
        // taken from the purse because the coin's measured width changes as it spins.
        var scale = TutorialSpot.RectOver(overlay, purse, 0).Width / purse.Size.X;
        // With a coin 40 wide, a scale of 0.5 and its centre at 100, the left edge is 100 - 40 / 2
        // × 0.5 = 90.
        var left = TutorialSpot.RectOver(overlay, coin, 0).Center.X - coin.Size.X / 2 * scale;
        var hole = TutorialSpot.RectOver(overlay, frame, 0);
        // X is the hole's left edge, so it may lie at the coin's edge or further left.
        Assert.True(hole.X <= left, $"The hole from {hole.X} leaves out the coin's left edge at {left}.");
    }

    private static void PressTheHand(TestGame game, string hint)
    {
        // Searches the nodes anew at every call, so the wait below notices a hand that becomes
        // active later. The path is matched by its end, whatever the overlay hangs under.
        RectNode? Hand() => Scenes.AllNodes().OfType<RectNode>()
            .FirstOrDefault(node => node.Path.EndsWith($"{hint}/HandSwing/Hand") && node.ActiveInScene);
        game.WaitUntil(() => Hand() is not null);
        game.RunSeconds(0.5f);
        var hand = Pointer.ScreenRect(Hand()!).Center;
        // Skips what lies above the hand, then takes the entry after it: for "Hand", "Shade" that
        // is "Shade". If nothing lies beneath, the result is null and the check fails.
        Assert.Equal("Shade", Pointer.HitAll(hand).Select(hit => hit.Node.Name).SkipWhile(name => name != "Hand").ElementAtOrDefault(1));
        game.ClickAt(hand);
    }

    [GameFact]
    public void TheMapWaitsForOpenWindowsAndNeedsTheLeagueRace()
    {
        using var game = TestGame.Start(Saves.AfterTutorialRace with
        {
            Also = static () => ProgressManager.activeprog.TutorialIntro = ProgressManager.activeprog.TutorialGarage = true,
        });
        game.WaitForScene(MainMenuLayout.Name);
        game.RunSeconds(2);
        // The league race is neither run nor skipped, so the wheel's step must still be switched
        // off.
        Assert.False(Scenes.Find<TutorialFortune>()!.Enabled);

        // Once the league race is done, or skipped, the choice waits for the settings to close.
        game.Click("TutorialGoToRaceOverlay/TutorialSkip");
        Assert.True(Flags.TutorialLobby);
        game.Click("SettingsBtn");
        game.WaitUntil(() => TopPanel_Controller.instance!.IsOpen(PanelWindow.Settings));
        // Switched off and on again in the next statement, left to right, which makes it choose
        // anew while the settings are open.
        var map = Scenes.Find<TutorialControllerForMap>()!;
        (map.Enabled, map.Enabled) = (false, true);
        game.RunSeconds(2);
        // The league race no longer stands in the way, so it is the open window that holds the
        // wheel's step back.
        Assert.False(Scenes.Find<TutorialFortune>()!.Enabled);
        game.Tap(Key.Escape);
        // Closing the settings is enough; the choice needs no further visit to the menu.
        game.WaitUntil(() => Scenes.Find<TutorialFortune>()!.prefab.Active);
    }

    [GameFact]
    public void AWaitingRewardLeadsToTheAchievementsFirstAndCollectingItEndsTheStep()
    {
        using var game = TestGame.Start(RewardWaiting);
        game.WaitForScene(MainMenuLayout.Name);
        game.Click("TutorialAchievementOverlay/Hint1/btnShadeClic");
        game.Click("TutorialAchievementOverlay/Hint2/btnTopPaneClic");
        game.WaitUntil(() => TopPanel_Controller.instance!.IsOpen(PanelWindow.Achievements));
        // The window's own button and not one of the overlay's: collecting the reward is what ends
        // the step.
        game.Click("GetBtn");
        Assert.True(Flags.TutorialAchievement);
        game.RunSeconds(1);
        Assert.False(Flags.TutorialFortune);
        // The wheel's step is next in line but must not start during the same visit.
        Assert.False(Scenes.Find<TutorialFortune>()!.Enabled);
        // With the step over, no shade may be left lying over the back button.
        Assert.True(game.CanClick("BackBtn"));
    }
}
