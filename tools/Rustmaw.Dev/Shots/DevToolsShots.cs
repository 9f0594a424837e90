using Korvane.DebugModule;

namespace Rustmaw.Dev;

/// <summary>The developers' tools: the bar over the hangar, its console and cheat menu, the simulator and the test scenes.</summary>
internal static class DevToolsShots
{
    [Shot("dev-bar")]
    public static TestGame Bar() => WithBar(static () => { });

    [Shot("dev-console")]
    public static TestGame Console() => WithBar(static () =>
    {
        Log.Info("Pressed on Settings/CREDITSBtn");
        Log.Warning("The link \"ftp://example\" is not opened.");
        Log.Info("Rating 27 || max Rating 40");
        DebugFacade.instance.OnConsole();
    });

    [Shot("dev-cheats")]
    public static TestGame Cheats() => WithBar(MCCheats.CreateCheats);

    [Shot("dev-toast")]
    public static TestGame Toast() => WithBar(static () =>
    {
        PopUpWindow.instance.Show("Rewarded video finished: +150 rubies", 5);
        PopUp.instance.Show("Connection restored", 5);
    });

    [Shot("simulator")]
    public static TestGame Simulator()
    {
        var game = Scene(PlayerProgressViewLayout.Name);
        for (var day = 0; day < 3; day++)
            game.Click("Day");
        game.Click("Race");
        return game.After(1);
    }

    [Shot("scene-3d-car")]
    public static TestGame Car()
    {
        var game = Scene(Test3dCarLayout.Name);
        game.Hold(Key.Up);
        game.Hold(Key.Left);
        game.RunSeconds(0.5f);
        return game;
    }

    [Shot("scene-levels")]
    public static TestGame Levels() => Scene(TestLevelsMenuLayout.Name).After(0.5f);

    [Shot("scene-scripts")]
    public static TestGame Scripts() => Scene(TestScriptsLayout.Name).After(1);

    [Shot("scene-observer")]
    public static TestGame Observer() => Scene(ObserverLayout.Name).After(1);

    [Shot("scene-cars")]
    public static TestGame Cars()
    {
        var game = Scene(CarsExampleLayout.Name);
        game.Hold(Key.Up);
        game.RunSeconds(2);
        return game;
    }

    private static TestGame Scene(string name) => TestGame.Start(new GameSetup { Scene = name, Server = TestServer.Down() });

    private static TestGame WithBar(Action then)
    {
        var game = MenuShots.Menu();
        DebugFacade.Init();
        DebugFacade.CustomAction = MCCheats.CreateCheats;
        DebugFacade.instance.OnShow();
        game.After(1);
        then();
        return game.After(1);
    }
}
