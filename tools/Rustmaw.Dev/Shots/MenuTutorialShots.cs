/*
 * Pictures the menu's tutorial by starting the game from a save whose flags settle which step
 * comes next, then clicking part of the way through that step's hints. Saves.AfterTutorialRace
 * leads to the garage, Upgraded to the race, Raced to the wheel, Achieved to the achievements and
 * Wheeled to the arena. Menu, Garage and Arena bring up the scene and hand their presses to
 * Through, which clicks them hint by hint, while Results finishes a race instead. Presses must be
 * listed in the order of the hints, because their position decides which hint is clicked.
 */
namespace Rustmaw.Dev;

/// <summary>Each hint of the menu's tutorial steps, from a player who has just finished the tutorial race.</summary>
internal static class MenuTutorialShots
{
    private static readonly Save Upgraded = Saves.AfterTutorialRace with
    {
        Also = static () => ProgressManager.activeprog.TutorialIntro = ProgressManager.activeprog.TutorialGarage = true,
    };

    /// <summary>
    /// The with expression puts a new Also in place of the one copied from Upgraded, so the earlier
    /// flags are repeated here. Setting TutorialLobby alone would lose the intro and garage flags.
    /// </summary>
    private static readonly Save Raced = Upgraded with
    {
        Also = static () => ProgressManager.activeprog.TutorialIntro =
            ProgressManager.activeprog.TutorialGarage = ProgressManager.activeprog.TutorialLobby = true,
    };

    /// <summary>
    /// Repeats the flags of Raced and adds the tournament and the wheel, which leaves the arena as
    /// the next step.
    /// </summary>
    private static readonly Save Wheeled = Raced with
    {
        Also = static () => ProgressManager.activeprog.TutorialIntro = ProgressManager.activeprog.TutorialGarage =
            ProgressManager.activeprog.TutorialLobby = ProgressManager.activeprog.TutorialTournament = ProgressManager.activeprog.TutorialFortune = true,
    };

    /// <summary>
    /// Goes beyond Raced by the tournament flag and a first achievement with progress on it.
    /// TutorialFortune stays unset, so the wheel's own tutorial can still come up, as WheelOwn
    /// needs.
    /// </summary>
    private static readonly Save Achieved = Raced with
    {
        Also = static () =>
        {
            var flags = ProgressManager.activeprog;
            flags.TutorialIntro = flags.TutorialGarage = flags.TutorialLobby = flags.TutorialTournament = true;
            (ProgressManager.achivs[0].Progress, ProgressManager.achivs[0].popUpShow) = (1000, true);
        },
    };

    [Shot("tutorial-name")]
    public static TestGame Name() => Results(Saves.AfterTutorialRace).After(3);

    [Shot("tutorial-name-menu")]
    public static TestGame NameMenu()
    {
        var game = Results(Saves.AfterTutorialRace);
        game.Click("NickNameOk");
        return game.After(1);
    }

    /// <summary>
    /// Raced leaves TutorialTournament unset, so this hint is still due when the results come up.
    /// </summary>
    [Shot("tutorial-tournament")]
    public static TestGame Tournament() => Results(Raced).After(1);

    [Shot("tutorial-menu-1")]
    public static TestGame Menu1() => Menu(Saves.AfterTutorialRace, 0);

    [Shot("tutorial-menu-2")]
    public static TestGame Menu2() => Menu(Saves.AfterTutorialRace, 1, "btnShadeClic");

    [Shot("tutorial-garage-1")]
    public static TestGame Garage1() => Garage(0);

    [Shot("tutorial-garage-2")]
    public static TestGame Garage2() => Garage(1, "ShadeClic");

    [Shot("tutorial-garage-3")]
    public static TestGame Garage3() => Garage(2, "ShadeClic", "ClicState1");

    [Shot("tutorial-garage-4")]
    public static TestGame Garage4() => Garage(3, "ShadeClic", "ClicState1", "ClicState2");

    [Shot("tutorial-garage-5")]
    public static TestGame Garage5() => Garage(4, "ShadeClic", "ClicState1", "ClicState2", "ClicState3");

    [Shot("tutorial-garage-6")]
    public static TestGame Garage6() => Garage(5, "ShadeClic", "ClicState1", "ClicState2", "ClicState3", "ClicState4");

    [Shot("tutorial-race-1")]
    public static TestGame Race1() => Menu(Upgraded, 0);

    [Shot("tutorial-race-2")]
    public static TestGame Race2() => Menu(Upgraded, 1, "btnShadeClic");

    [Shot("tutorial-race-3")]
    public static TestGame Race3() => Menu(Upgraded, 2, "btnShadeClic", "btnLeagClic");

    [Shot("tutorial-achievements-1")]
    public static TestGame Achievements1() => Menu(Achieved, 0);

    [Shot("tutorial-achievements-2")]
    public static TestGame Achievements2() => Menu(Achieved, 1, "btnShadeClic");

    [Shot("tutorial-achievements-3")]
    public static TestGame Achievements3() => Menu(Achieved, 2, "btnShadeClic", "btnTopPaneClic");

    /// <summary>The achievements opened in the garage bring their own copy, which points at the reward at once.</summary>
    [Shot("tutorial-achievements-own")]
    public static TestGame AchievementsOwn()
    {
        var game = TestGame.Start(Achieved);
        game.WaitForScene(MainMenuLayout.Name);
        // Loads the garage directly, so none of the menu's achievement hints is clicked on the way
        // and the garage has to bring up its own.
        GameManager.instance.LoadLevel(GameManager.ScenesNames.scene04_garage, GameManager.GameStage.Garage);
        game.WaitForScene(GarageLayout.Name);
        // The scene can be there before the transition into it is over, so the press waits for
        // that too.
        game.WaitUntil(() => Transition.instance.isAvalible);
        TopPanel_Controller.instance!.AchievementsPress();
        return game.After(1.5f);
    }

    [Shot("tutorial-wheel-1")]
    public static TestGame Wheel1() => Menu(Raced, 0);

    [Shot("tutorial-wheel-2")]
    public static TestGame Wheel2() => Menu(Raced, 1, "btnShade");

    [Shot("tutorial-wheel-3")]
    public static TestGame Wheel3() => Menu(Raced, 2, "btnShade", "btn0");

    /// <summary>
    /// No prize has been looked at and open is true, so HandBtn0 is clicked and its panel stays up.
    /// </summary>
    [Shot("tutorial-wheel-3-prize")]
    public static TestGame Wheel3Prize() => Hands(Menu(Raced, 2, "btnShade", "btn0"), looked: 0, open: true);

    /// <summary>
    /// HandBtn0 and HandBtn1 are opened and closed, which leaves HandBtn2 as the one still to
    /// press.
    /// </summary>
    [Shot("tutorial-wheel-3-last")]
    public static TestGame Wheel3Last() => Hands(Menu(Raced, 2, "btnShade", "btn0"), looked: 2);

    [Shot("tutorial-wheel-4")]
    public static TestGame Wheel4() => Hands(Menu(Raced, 2, "btnShade", "btn0"), looked: 3);

    /// <summary>
    /// The same clicks as Wheel4, but four seconds later: 5.5 seconds after the last panel was
    /// closed instead of 1.5.
    /// </summary>
    [Shot("tutorial-wheel-5")]
    public static TestGame Wheel5() => Hands(Menu(Raced, 2, "btnShade", "btn0"), looked: 3).After(4);

    /// <summary>The prize of the spin that the tutorial's token pays for.</summary>
    [Shot("tutorial-wheel-won")]
    public static TestGame WheelWon()
    {
        var game = Hands(Menu(Raced, 2, "btnShade", "btn0"), looked: 3);
        game.Click("TutorialFortuneOverlay/Hint5/btn", seconds: 10);
        // The length of the spin is not assumed: the wait ends when the prize shows, and the
        // picture follows 0.7 seconds later.
        game.WaitUntil(() => WheelOfFortune_Controller.instance!.IsShowingPrize);
        return game.After(0.7f);
    }

    /// <summary>The wheel opened while the main menu leads elsewhere brings its own copy, which starts at the hands.</summary>
    [Shot("tutorial-wheel-own")]
    public static TestGame WheelOwn()
    {
        var game = Menu(Achieved, 0);
        // The achievement overlay is skipped first, and given a second to go, so that it does not
        // lie over the button that opens the wheel.
        game.Click("TutorialAchievementOverlay/TutorialSkip");
        game.RunSeconds(1);
        game.Click(TopPanel_Controller.instance!.InfoMoneyTixBuyBtn);
        return game.After(1.5f);
    }

    /// <summary>The wheel's prize tour after some prizes have been looked at, with the next one's panel open or not.</summary>
    private static TestGame Hands(TestGame game, int looked, bool open = false)
    {
        // Each prize's panel is closed before the next hand is clicked. With looked at 2 the
        // clicks are HandBtn0, close, HandBtn1, close.
        for (var hand = 0; hand < looked; hand++)
        {
            game.Click($"Hint3/HandsStage/HandButtons/HandBtn{hand}");
            game.Click("InfoPanel/InfoCard/InfoCloseBtn");
        }
        // The hands count from zero, so the number already looked at is also the index of the next
        // one: after 2 it is HandBtn2.
        if (open)
            game.Click($"Hint3/HandsStage/HandButtons/HandBtn{looked}");
        return game.After(1.5f);
    }

    [Shot("tutorial-arena-gate")]
    public static TestGame ArenaGate() => Menu(Wheeled, 0);

    [Shot("tutorial-arena-1")]
    public static TestGame Arena1() => Arena();

    [Shot("tutorial-arena-2")]
    public static TestGame Arena2() => Arena("btnShade");

    [Shot("tutorial-arena-3")]
    public static TestGame Arena3() => Arena("btnShade", "btnInvite");

    private static TestGame Arena(params string[] presses)
    {
        var game = TestGame.Start(Wheeled);
        game.WaitForScene(MainMenuLayout.Name);
        // The gate's hint is itself the way into the arena, so this click is what loads the scene
        // waited for next.
        game.Click("TutorialArenaIntoOverlay/Hint1/Arena");
        game.WaitForScene(ArenaLayout.Name);
        return Through(game, 0, presses);
    }

    private static TestGame Menu(Save save, int hint, params string[] presses)
    {
        var game = TestGame.Start(save);
        game.WaitForScene(MainMenuLayout.Name);
        return Through(game, hint, presses);
    }

    /// <summary>
    /// Walks the menu's two hints to reach the garage. The presses passed in belong to the garage's
    /// own hints, whose numbers start again at Hint1.
    /// </summary>
    private static TestGame Garage(int hint, params string[] presses)
    {
        var game = TestGame.Start(Saves.AfterTutorialRace);
        game.WaitForScene(MainMenuLayout.Name);
        game.Click("Hint1/btnShadeClic");
        game.Click("Hint2/btnGarageClic");
        game.WaitForScene(GarageLayout.Name);
        return Through(game, hint, presses);
    }

    private static TestGame Through(TestGame game, int _, string[] presses)
    {
        game.WaitUntil(() => Transition.instance.isAvalible);
        // Hints are numbered from 1 and the array from 0. The presses ShadeClic and ClicState1
        // become Hint1/ShadeClic and Hint2/ClicState1, which leaves the hint after them on screen.
        for (var i = 0; i < presses.Length; i++)
            game.Click($"Hint{i + 1}/{presses[i]}");
        return game.After(1.5f);
    }

    private static TestGame Results(Save save)
    {
        var game = TestGame.Start(Races.Setup() with { Save = save });
        // The race must be set up before it can be finished by force.
        game.WaitUntil(() => Races.Race.Inited);
        // Testing is spelled out because plain Results would mean this method here. Place 0 is the
        // winner's, and callers add their own wait to these eight seconds.
        return Testing.Results.Finish(game, 0).After(8);
    }
}
