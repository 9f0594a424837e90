/*
 * Checks which weather falls and how it moves. Triggers are placed as zones, and short-lived cars
 * with different tags are spawned onto them; the effects whose particles emit are then compared
 * with the expected types. The drift test moves the camera instead and measures how far the
 * weather's node follows in one frame.
 */
namespace Rustmaw.Tests;

public sealed class WeatherTests
{
    private static WeatherSystem Weather => WeatherSystem.instance;

    /// <summary>
    /// A type counts as falling as soon as one of its particle systems emits.
    /// </summary>
    private static IEnumerable<WeatherType> Falling => Weather.WeatherEffects
        .Where(effect => effect.Effect.Exists(particles => particles.Emitting)).Select(effect => effect.Type);

    [GameFact]
    public void OnlyThePlayerChangesTheWeatherAndEachTriggerWorksOnce()
    {
        var game = Start(enable: true);
        Assert.Empty(Falling);
        Weather.EnableEffect(WeatherType.Snow);
        Place(new WeatherTrigger { Type = WeatherType.Rain });

        Pass(game, Tags.OtherCar);
        Assert.Equal([WeatherType.Snow], Falling);
        Pass(game, Tags.CarMainChild);
        // The new type replaces the snow instead of joining it.
        Assert.Equal([WeatherType.Rain], Falling);

        // This zone lies over the first one, which is already spent; if that one could work again,
        // rain might return on the next pass.
        Place(new WeatherTrigger { Type = WeatherType.Rain, Enable = false });
        Pass(game, Tags.CarMain);
        Assert.Empty(Falling);
        Pass(game, Tags.CarMain);
        Assert.Empty(Falling);
    }

    [GameFact]
    public void SwitchedOffItIgnoresTriggers()
    {
        var game = Start(enable: false);
        Place(new WeatherTrigger { Type = WeatherType.Fog });

        Pass(game, Tags.CarMain);

        Assert.Empty(Falling);
    }

    [GameFact]
    public void ItDriftsWithTheCameraUnlessPausedAndAJumpDoesNotThrowIt()
    {
        var game = Start(enable: true);
        game.RunFrames(3);

        var atFullSpeed = DriftFor(1);
        Assert.True(atFullSpeed > 0);
        // A jump of 300 drifts no further than a step of 1, so the drift per frame is capped.
        Assert.Equal(atFullSpeed, DriftFor(300), 0.001f);
        Weather.Move = false;
        Assert.Equal(0, DriftFor(1));

        float DriftFor(float distance)
        {
            var from = Weather.Node.Position.X;
            Weather.MainCamera!.Node.Position += new Vector2(distance, 0);
            game.RunFrame();
            return Weather.Node.Position.X - from;
        }
    }

    private static TestGame Start(bool enable)
    {
        var game = Stage.Start();
        new Node("Camera").At(20, 5).With(new Camera(), out var camera).Spawn();
        Weather.Init(enable, camera);
        return game;
    }

    private static void Place(WeatherTrigger trigger) =>
        new Node("Zone").With(new BoxCollider { IsTrigger = true }, trigger).Spawn();

    /// <summary>
    /// Car and zone both spawn at the default position, so they overlap at once. The first pause
    /// lets physics report the contact, and destroying the car makes the next pass a new entry.
    /// </summary>
    private static void Pass(TestGame game, string tag)
    {
        new Node("Car") { Tag = tag }.With(new Body(), new BoxCollider()).As(out var car).Spawn();
        game.RunSeconds(0.1f);
        car.Destroy();
        game.RunSeconds(0.1f);
    }
}
