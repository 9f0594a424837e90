/*
 * Opens the developers' scenes without a server and checks that they run and that their test
 * components respond. Open starts a scene and steps two frames before handing the game over, and
 * other test classes use it too. Each test then sends keys, clicks or wheel turns and reads the
 * component's fields through Ask, which evaluates the lambda within the running game.
 */
using Korvane.DebugModule;

namespace Rustmaw.Tests;

public sealed class DevScenesTests
{
    /// <summary>A developers' scene, started without the server and run until it has come alive.</summary>
    internal static TestGame Open(string scene)
    {
        var game = TestGame.Start(new GameSetup { Scene = scene, Server = TestServer.Down() });
        game.RunFrames(2);
        return game;
    }

    /// <summary>
    /// The cases come from DevScenes.Names itself, so a scene added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Names() => [.. DevScenes.Names];

    [GameTheory]
    [MemberData(nameof(Names))]
    public void EachSceneOpensAndRuns(string scene)
    {
        using var game = Open(scene);
        game.Hold(Key.Up);
        game.RunSeconds(2);
        game.Release(Key.Up);
        game.RunSeconds(1);
        // Two seconds of a held key and one without must neither stop the scene nor lead out of
        // it.
        Assert.Equal(scene, game.Ask(static () => Scenes.ActiveName));
    }

    [GameFact]
    public void TheLevelMenuHasAButtonForEveryOnlineLevel()
    {
        using var game = Open(TestLevelsMenuLayout.Name);
        var levels = game.Ask(static () => ExtensionMethods.LevelsConstants.MPLevels.Select(level => level.Name).ToList());
        Assert.All(levels, level => Assert.True(game.CanClick(level)));
        Assert.False(game.CanClick("Level"));
    }

    /// <summary>
    /// With a release time of 2 the speed is 2 after the two holds and 1 after the release, one
    /// step back. With 1 it reads 0 both times.
    /// </summary>
    [GameTheory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 2, 1)]
    public void TheKeyedCarStepsBackOnceTheCounterRunsOut(int releaseTime, float afterPress, float oneFrameLater)
    {
        using var game = Open(Test3dCarLayout.Name);
        game.Do(releaseTime, static frames => Scenes.Find<dravik_test_3D_car>()!.releaseTime = frames);

        game.Hold(Key.Up);
        game.Hold(Key.Up);
        var held = game.Ask(static () => Scenes.Find<dravik_test_3D_car>()!.speed);
        game.Release(Key.Up);
        var released = game.Ask(static () => Scenes.Find<dravik_test_3D_car>()!.speed);

        Assert.Equal((afterPress, oneFrameLater), (held, released));
    }

    /// <summary>
    /// A turn per minute is 6 degrees per second, so 100 rpm over 0.02 s adds 12: 350 becomes 362,
    /// which wraps to 2, and 10 at -100 rpm becomes -2, which wraps to 358. At 1e7 rpm the step is
    /// 1,200,000 degrees, many turns at once, leaving 120.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.02f, 0)]
    [InlineData(350, 100, 0.02f, 2)]
    [InlineData(10, -100, 0.02f, 358)]
    [InlineData(0, 1e7f, 0.02f, 120)]
    [InlineData(0, -123457, 0.02f, 305.16f)]
    public void TheWheelSpinStaysWithinATurn(float rotation, float rpm, float step, float expected)
    {
        var spun = dravik_test_3dCar_controller.Spin(rotation, rpm, step);
        Assert.InRange(spun, 0, 360);
        Assert.Equal(expected, spun, 0.1f);
    }

    [GameFact]
    public void WithoutACameraSwappingKeepsTheIndexAndStartingShowsNothing()
    {
        using var game = Open(Test3dCarLayout.Name);
        game.Click("SWAP");
        game.Click("START");
        game.RunFrames(2);

        // With no camera there is nothing to swap to, so the index stays 0, and starting leaves
        // the texture null and the display text empty.
        Assert.Equal((0, false, ""), game.Ask(static () =>
        {
            var camera = Scenes.Find<CameraForGame>()!;
            return (camera.cuurentCamIndex, camera.tex is not null, camera.display);
        }));
        Assert.True(game.Shows("No camera on this machine"));
    }

    [GameFact]
    public void TheScriptsSceneSwapsItsRowsWritesItsObjectsAndMeasuresTheFrameRate()
    {
        using var game = Open(TestScriptsLayout.Name);
        game.Click(Target.Caption("0 / 0"));
        // Longer than one second, so that the frame rate meter has completed a full second of
        // counting before it is read.
        game.RunSeconds(1.2f);

        var (order, rate, copies) = game.Ask(static () => (
            string.Join(' ', Scenes.Find<TestChangeArhitecturPosition>()!.obj1.Parent!.Children.Select(row => row.Name)),
            Scenes.Find<FPSMetter>()!.FramesPerSec,
            Scenes.AllNodes().Count(node => node.Name.EndsWith("(Clone)", StringComparison.Ordinal))));
        // The scene writes this file into the game's own data folder, so it has to be read while
        // the game is still open.
        var xml = File.ReadAllText(Path.Combine(game.DataFolder, XMLExample.FileName));

        Assert.Equal("Second First Traced", order);
        Assert.Equal(120, rate);
        Assert.Contains("<name>Traced</name>", xml, StringComparison.Ordinal);
        Assert.Equal(0, copies);
        Assert.Contains(game.Log, entry => entry.Message.StartsWith("enable\n", StringComparison.Ordinal));
    }

    [GameFact]
    public void TheWheelPinchesTheObserverCameraByTheRatioOfTheFingersAndADragPans()
    {
        using var game = Open(ObserverLayout.Name);
        static float Size() => Scenes.Find<TouchCameraControll>()!.cam.OrthographicSize;
        var before = game.Ask(Size);

        game.Do(static () => World.Current.Get<InputQueue>().TurnWheel(new Vector2(0, 2)));
        game.RunFrame();
        var spread = game.Ask(Size);
        game.RunFrame();
        game.Do(static () => World.Current.Get<InputQueue>().TurnWheel(new Vector2(0, -2)));
        game.RunFrame();
        var closed = game.Ask(Size);

        // The factors apply one after the other and do not cancel out: a size of 10 grows to 11
        // with the first turn and shrinks to 9.9 with the second.
        Assert.Equal(before * 11 / 10, spread, 0.01f);
        Assert.Equal(spread * 9 / 10, closed, 0.01f);

        var from = game.Ask(static () => Scenes.Find<TouchCameraControll>()!.cam.Node.Position);
        // The pointer is held near the right edge without being moved, and half a second of that
        // must carry the camera to the right.
        game.PressAt(new Vector2(1200, 360));
        game.RunSeconds(0.5f);
        game.Release();
        Assert.True(game.Ask(static () => Scenes.Find<TouchCameraControll>()!.cam.Node.Position).X > from.X);

        game.Tap(Key.Escape);
        game.RunFrames(3);
        Assert.Equal(TouchCameraControll.MenuScene, game.Ask(static () => Scenes.ActiveName));
    }
}
