/*
 * Drives races on a flat track and checks the race camera by what it shows and follows. Each test
 * opens its `FlatLevel` before it touches `Race` or `Player`, which both refer to the race now
 * running.
 */
using static Rustmaw.Testing.Races;

namespace Rustmaw.Tests;

public sealed class RaceCameraTests
{
    private static Camera View => Race.camera!.Get<Camera>();
    /// <summary>
    /// As a fraction of the view, so the limits below hold at any pixel size and zoom.
    /// </summary>
    private static Vector2 CarOnScreen => View.WorldToScreen(Player.Node.Position) / View.PixelSize;

    [GameFact]
    public void ItLooksAheadWidensInTheAirAndNeverJumps()
    {
        using var game = FlatLevel.Open(1500).Started();
        var restingSize = View.OrthographicSize;
        Watch(seconds: 6);
        Assert.InRange(CarOnScreen.X, 0.2f, 0.35f);
        Assert.Equal(restingSize + 4, View.OrthographicSize, tolerance: 0.2);

        // The wheels are bodies of their own and get the same upward speed as the chassis, so the
        // car leaves the ground as a whole.
        foreach (var body in Player.Wheels.Append(Player.Body))
            body.Velocity += Vector2.UnitY * 40;
        Watch(seconds: 3);
        Assert.InRange(View.OrthographicSize, restingSize + 12, restingSize + 14);

        void Watch(float seconds)
        {
            for (var frame = 0; frame < seconds * App.FrameRate; frame++)
            {
                var before = CarOnScreen;
                game.RunFrame();
                Assert.InRange(Vector2.Distance(before, CarOnScreen), 0, 0.012f);
                Assert.InRange(CarOnScreen.Y, 0.39f, 0.49f);
            }
        }
    }

    [GameFact]
    public void ASecondShakeLengthensTheFirstWithoutWideningIt()
    {
        using var game = FlatLevel.Open(500);
        var camera = Race.camera!;
        camera.Shake(0.3f, 25, 0.2f);
        camera.Shake(50, 25, 0.2f);
        game.RunSeconds(0.35f);
        // Two shakes of 0.2 end to end last 0.4 seconds, so one still runs at 0.35 and none at
        // 0.5. The upper limit lies just above 0.3 · √2 ≈ 0.424, so the second call's 50 must not
        // count.
        Assert.InRange(camera.offset.ShakeFactor.Length(), 0.001f, 0.43f);
        game.RunSeconds(0.15f);
        Assert.Equal(Vector2.Zero, camera.offset.ShakeFactor);
    }

    [GameFact]
    public void AfterThePlayersFinishItPansToTheLastCar()
    {
        using var game = FlatLevel.Open(100);
        Race.InitRemote(1, [0, 0, 0, -1], id: 7, "Straggler", null);
        var straggler = Race.Cars[7].entity.Node;
        straggler.Position -= Vector2.UnitX * 2;
        Player.Node.Position += Vector2.UnitX * 105;
        game.WaitUntil(() => Race.camera!.Player == straggler, seconds: 2.5f);
    }
}
