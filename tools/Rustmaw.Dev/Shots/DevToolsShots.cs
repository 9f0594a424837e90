/*
 * Pictures the debug tools in two ways. WithBar enters the hangar, sets up the debug bar over it
 * and then runs the step that a shot passes in. Scene starts the game straight in a named test
 * scene with the server down, after which the shot plays it through clicks, keys and waits. The
 * working video shot is the exception and takes its setup from DevSceneSetup.
 */
using Korvane.DebugModule;

namespace Rustmaw.Dev;

/// <summary>The developers' tools: the bar over the hangar, its console and cheat menu, the simulator and the test scenes.</summary>
internal static class DevToolsShots
{
    [Shot("dev-bar")]
    public static TestGame Bar() => WithBar(static () => DebugFacade.instance.OnFPS());

    [Shot("dev-console")]
    public static TestGame Console() => WithBar(static () =>
    {
        // The lines are logged before the console opens, so that it has an info, a warning and a
        // second info entry to list.
        Log.Info("Pressed on Settings/CREDITSBtn");
        Log.Warning("The link \"ftp://example\" is not opened.");
        Log.Info("Rating 27 || max Rating 40");
        DebugFacade.instance.OnConsole();
    });

    /// <summary>
    /// Passes as its step the same method that WithBar installs as the bar's custom action, so the
    /// menu opens without a click on the bar.
    /// </summary>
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
        // Three days are played before the race, so the picture shows a progress that has already
        // moved on from its start.
        for (var day = 0; day < 3; day++)
            game.Click("Day");
        game.Click("Race");
        return game.After(1);
    }

    [Shot("scene-3d-car")]
    public static TestGame Car()
    {
        var game = Scene(Test3dCarLayout.Name);
        // Both keys are held and not released here, so the car is still being driven when the
        // picture is taken.
        game.Hold(Key.Up);
        game.Hold(Key.Left);
        game.RunSeconds(0.5f);
        return game;
    }

    [Shot("scene-levels")]
    public static TestGame Levels() => Scene(TestLevelsMenuLayout.Name).After(0.5f);

    [Shot("scene-edit-levels")]
    public static TestGame EditLevels() => Scene(LevelObserverLayout.Name).After(0.5f);

    [Shot("scene-scripts")]
    public static TestGame Scripts() => Scene(TestScriptsLayout.Name).After(1);

    [Shot("scene-avatar")]
    public static TestGame Avatar()
    {
        var game = Scene(TestAvatarLayout.Name);
        TestPictures.Landscape(1200, 900, TestAvatar.FileName);
        // The scene is loaded a second time because the picture is only written after the first
        // start. Without the reload, the scene would have started before its file was made.
        Scenes.Load(TestAvatarLayout.Name);
        game.RunSeconds(1);
        // The crop is moved off its first position before it is confirmed, so the result shows
        // that the drag counted.
        game.Drag("CropView", new Vector2(50, 40));
        game.Click("CropOkBtn");
        return game.After(1);
    }

    [Shot("scene-avatar-picker")]
    public static TestGame AvatarPicker()
    {
        var game = Scene(TestAvatarLayout.Name);
        game.Click("PickerBtn");
        game.RunSeconds(1);
        game.Click("Avatar5");
        return game.After(1);
    }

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

    [Shot("scene-destruction")]
    public static TestGame Destruction()
    {
        var game = Scene(TerrainExampleLayout.Destructible).After(0.5f);
        // Five clicks at one height, in window coordinates. The repeated 640 hits the same spot
        // twice, next to single hits at 560 and 720, and 900 stands apart.
        foreach (var x in (ReadOnlySpan<float>)[560, 640, 640, 720, 900])
            game.ClickAt(new Vector2(x, 250));
        return game.After(0.3f);
    }

    [Shot("scene-ball")]
    public static TestGame Ball()
    {
        var game = Scene(TerrainExampleLayout.Ball);
        game.Hold(Key.Right);
        game.RunSeconds(1);
        return game;
    }

    [Shot("scene-cars-row")]
    public static TestGame CarsRow()
    {
        var game = Scene(ViewsExampleLayout.Row).After(0.5f);
        game.Tap(Key.D);
        return game.After(0.5f);
    }

    [Shot("scene-camera")]
    public static TestGame MovingCamera() => Scene(ViewsExampleLayout.Moving).After(2.5f);

    [Shot("scene-effects")]
    public static TestGame Effects() => Scene(ViewsExampleLayout.Effects).After(1);

    [Shot("scene-examples")]
    public static TestGame Examples()
    {
        var game = Scene(MiscExampleLayout.Name).After(0.5f);
        game.Tap(Key.A);
        // Copy is clicked twice, so the scene shows what a repeated press does.
        game.Click("Copy");
        game.Click("Copy");
        game.ClickAt(new Vector2(50, 683));
        return game.After(1.5f);
    }

    [Shot("scene-services")]
    public static TestGame Services()
    {
        var game = Scene(ServiceTestsLayout.Name).After(0.5f);
        game.Do(static () =>
        {
            // A picture as a camera plug-in might hand it over: rings of the palette's colours.
            const int Side = 64;
            var picture = new Texture(Side, Side);
            Color[] rings = [Palette.Rust, Palette.Ember, Palette.Brass, Palette.Acid, Palette.Nitro];
            // The distance from the centre (32, 32), divided by 7 and cut to a whole number, picks
            // the ring, and the remainder wraps it round the five colours. The centre gets index
            // 0, Rust; the corner (0, 0) is about 45.3 away, which gives 6 and so index 1, Ember.
            for (var x = 0; x < Side; x++)
                for (var y = 0; y < Side; y++)
                    picture.SetPixel(x, y, rings[(int)(Vector2.Distance(new(x, y), new(Side / 2)) / 7) % rings.Length]);
            // The handler is called directly, with the size as a JSON array of one object and the
            // pixels as PNG bytes. Both sizes come from Side, so text and picture can't disagree.
            Scenes.Find<TestScript>()!.imageHandle($"[{{\"width\": {Side}, \"height\": {Side}}}]", picture.EncodePng());
        });
        return game.After(0.5f);
    }

    [Shot("scene-video")]
    public static TestGame VideoTest() => TestGame.Start(DevSceneSetup.Of(MediaTestsLayout.Video)).After(2);

    /// <summary>
    /// Opens the same scene as the shot above but through Scene, so with its plain setup instead of
    /// the one from DevSceneSetup.
    /// </summary>
    [Shot("scene-video-gone")]
    public static TestGame VideoGone() => Scene(MediaTestsLayout.Video).After(2);

    [Shot("scene-render-texture")]
    public static TestGame ScreenshotAsked() => Scene(MediaTestsLayout.Screenshot).After(1);

    [Shot("scene-mixer")]
    public static TestGame Mixer()
    {
        var game = Scene(MediaTestsLayout.Snapshots).After(0.5f);
        game.Tap(Key.Escape);
        return game.After(0.5f);
    }

    [Shot("scene-mixer-fader")]
    public static TestGame Fader()
    {
        var game = Scene(MediaTestsLayout.Fader).After(0.5f);
        game.Click("Fader");
        return game.After(0.5f);
    }

    /// <summary>
    /// The test server is down for these scenes, so a shot that needs a connection can't use this
    /// helper as it stands.
    /// </summary>
    private static TestGame Scene(string name) => TestGame.Start(new GameSetup { Scene = name, Server = TestServer.Down() });

    private static TestGame WithBar(Action then)
    {
        var game = MenuShots.Menu();
        DebugFacade.Init();
        // The custom action is set before OnShow, so the bar already has it when it appears. The
        // step then runs a second later, on a bar that is up, and gets another second to show its
        // effect.
        DebugFacade.CustomAction = MCCheats.CreateCheats;
        DebugFacade.instance.OnShow();
        game.After(1);
        then();
        return game.After(1);
    }
}
