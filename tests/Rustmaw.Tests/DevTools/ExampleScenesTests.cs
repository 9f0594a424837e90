/*
 * Tests the example scenes for cars, rows of views and destructible ground, along with the service
 * scene. Two small calculations, the frame counter and the driver's lean, are called directly
 * without a game. The rest open a scene through DevScenesTests.Open, act on it by button, key or
 * click, and compare component state from before and after. Local functions such as Drivers, Stage
 * and Height are passed to Ask, so the same reading can be taken several times.
 */
using Korvane.Hills;

namespace Rustmaw.Tests;

public sealed class ExampleScenesTests
{
    private static TestGame Open(string scene) => DevScenesTests.Open(scene);

    [Fact]
    public void FifteenFramesInAQuarterSecondShowSixty()
    {
        // The first fourteen frames come at time 0, which is not past the due time. The fifteenth,
        // at 0.01, is: 15 frames over 0.25 s give 60. The next update is due at 0.25, counted from
        // the old due time and not from 0.01.
        var counter = new FrameCounter { nextUpdate = 0 };
        for (var frame = 0; frame < 14; frame++)
            Assert.False(counter.Count(0));
        Assert.True(counter.Count(0.01f));
        Assert.Equal(("FPS : 60.0", 0.25f, 0), (counter.Shown, counter.nextUpdate, counter.frameCount));
    }

    /// <summary>
    /// Both limits belong to the range without lean: 0.3 and -0.25 give 0, while 0.31 gives -1 and
    /// -0.26 gives 1. The range is not symmetric about zero.
    /// </summary>
    [Theory]
    [InlineData(0.31f, -1)]
    [InlineData(0.3f, 0)]
    [InlineData(0, 0)]
    [InlineData(-0.25f, 0)]
    [InlineData(-0.26f, 1)]
    public void TheExampleDriverLeansAgainstTheTilt(float z, float lean) => Assert.Equal(lean, ExampleAIController.Lean(z));

    [GameFact]
    public void TheDemoSwapsItsDriversUntilOneCarIsLeft()
    {
        using var game = Open(CarsExampleLayout.Name);
        // The names are read with ?. because a driver may have no car, which is so for at least
        // one of them once a single car is left.
        static (string?, string?, int) Drivers()
        {
            var demo = Scenes.Find<GUIExample>()!;
            return (demo.pc.controll?.Transform.Name, demo.ai.controll?.Transform.Name, demo.cars.Count);
        }
        // Gives the place in the list of the car driven by keys, so a swap shows as a change
        // between 0 and 1.
        static int Keyed() => Scenes.Find<GUIExample>()!.cars.IndexOf(Scenes.Find<GUIExample>()!.pc.controll!.Transform);

        Assert.Equal(2, game.Ask(Drivers).Item3);
        Assert.Equal(0, game.Ask(Keyed));
        game.Click("EnableAIBtn");
        Assert.Equal(1, game.Ask(Keyed));
        game.Click("EnableAIBtn");
        Assert.Equal(0, game.Ask(Keyed));

        // Two cars become three, then two, then one.
        game.Click("AddCarBtn");
        game.Click("RemoveCarBtn");
        game.Click("RemoveCarBtn");
        var left = game.Ask(Drivers);
        // With one car left there is nobody to swap with, so both drivers must read as before.
        game.Click("EnableAIBtn");
        Assert.Equal(left, game.Ask(Drivers));
        Assert.Equal(1, left.Item3);

        game.Click("RemoveAllCarsBtn");
        // The key is held with no cars left, to check that the demo keeps running when there is
        // nothing to drive.
        game.Hold(Key.Up);
        game.RunSeconds(0.5f);
        Assert.Equal(0, game.Ask(Drivers).Item3);
    }

    [GameFact]
    public void TheKeyedCarDrivesForward()
    {
        using var game = Open(CarsExampleLayout.Name);
        static float X() => Scenes.Find<GUIExample>()!.pc.controll!.Transform.Position.X;
        var from = game.Ask(X);
        game.Hold(Key.Up);
        game.RunSeconds(2);
        Assert.True(game.Ask(X) > from + 5);
    }

    [GameFact]
    public void ACarsRowWrapsAtBothEnds()
    {
        using var game = Open(ViewsExampleLayout.Row);
        static (int, int) Stage() => (Scenes.Find<TestDrawCalls>()!.currentStage, Scenes.Find<TestDrawCalls>()!.entityes.Count);
        var (_, count) = game.Ask(Stage);
        // With only two entries, a step back from 0 and a step forward both give 1, so wrapping
        // could not be told from an ordinary step.
        Assert.True(count > 2);

        game.Tap(Key.A);
        Assert.Equal((count - 1, count), game.Ask(Stage));
        game.Tap(Key.D);
        Assert.Equal((0, count), game.Ask(Stage));
        Assert.Equal(game.Ask(static () => Scenes.Find<TestDrawCalls>()!.entityes[0].Node.Position), game.Ask(static () => Camera.Main!.Node.Position));
    }

    [GameFact]
    public void AClickOnTheGroundDentsIt()
    {
        using var game = Open(TerrainExampleLayout.Destructible);
        // Sums the heights of the destructible ground's points, so a dent anywhere in it lowers
        // the total.
        static float Height() => HillManager.Instance().hillNodes.Where(hill => hill.destrucible).SelectMany(hill => hill.physicsVertices).Sum(point => point.Y);
        var (before, screen) = game.Ask(static () =>
        {
            var camera = Camera.Main!;
            // Aims at a ground point that the camera can see, the nearest to its centre line, so
            // the click lands on the ground whatever the terrain's shape.
            var under = HillManager.Instance().hillNodes.SelectMany(hill => hill.physicsVertices)
                .Where(point => camera.View.Contains(point)).MinBy(point => Math.Abs(point.X - camera.Node.Position.X));
            return (Height(), camera.WorldToScreen(under));
        });
        game.ClickAt(screen);
        game.RunFrames(2);

        // The lower limit proves that the ground gave way, and the upper one that the dent stayed
        // local.
        Assert.InRange(before - game.Ask(Height), 1, 20);
        Assert.True(game.Shows(Destruction.Hint));
    }
}

/// <summary>
/// Works the service scene by its captions and reads the outcome mostly from the game's log.
/// </summary>
public sealed class ServiceTestsTests
{
    [GameFact]
    public void TheFacebookPanelInitsAndLogsWhatTheClientSays()
    {
        using var game = DevScenesTests.Open(ServiceTestsLayout.Name);
        game.Click(Target.Caption("Init"));
        // The log entry is there right after the click, while the login button is looked for only
        // after two more frames.
        Assert.Contains(game.Log, entry => entry.Message == "FBMonoTest - inited:True.");
        game.RunFrames(2);
        Assert.True(game.CanClick(Target.Caption("Login")));
        game.Click(Target.Caption("Login"));
        game.RunFrames(2);
        // The desktop's client never logs in, so the panel stays at its login button.
        Assert.True(game.CanClick(Target.Caption("Login")));
        Assert.Contains(game.Log, entry => entry.Message == "Facebook is not available on this system.");
    }

    [GameFact]
    public void AHeldPressLogsWhatLiesUnderIt()
    {
        using var game = DevScenesTests.Open(ServiceTestsLayout.Name);
        // The press is held over two frames before the release, so the scene sees it as lasting
        // and not as a single click.
        game.Press("Picture");
        game.RunFrames(2);
        game.Release();
        Assert.Contains(game.Log, entry => entry.Message == " pressed ");
        Assert.Contains(game.Log, entry => entry.Message == "Hit Picture");
    }
}
