namespace Rustmaw.Testing;

/// <summary>Bare ground on which to try cars, with no race around them.</summary>
public static class ProvingGround
{
    /// <summary>The height of a car's root over the ground when it stands.</summary>
    public const float RideHeight = 4.1f;

    private const string SceneName = "Level_Proving";

    public static readonly Vector2[] Flat = [new(-2000, 0), new(2000, 0)];

    /// <summary>Starts a game on these lines of ground.</summary>
    public static TestGame Start(params Vector2[][] lines)
    {
        var game = TestGame.Start(new GameSetup
        {
            Scene = SceneName,
            Prepare = world => world.Options.Catalog.AddScene(SceneName, () => []),
        });
        game.WaitForScene(SceneName);
        foreach (var line in lines)
            Lay(line);
        return game;
    }

    public static Node Lay(IEnumerable<Vector2> line)
    {
        var ground = new Node("Ground") { Layer = Layers.Ground }.With(new EdgeCollider { Points = [.. line] });
        ground.Spawn();
        return ground;
    }

    /// <summary>A braked car with all four stats at one level.</summary>
    public static CarEntity Park(float x, float y = RideHeight, int level = 0, string model = "Car_smarty")
    {
        var car = new Template(model).Instantiate().At(x, y).Get<CarEntity>();
        car.SetUpgrades(level, level, level, level);
        car.Init();
        return car;
    }

    /// <summary>Releases the car with its throttle open.</summary>
    public static Throttle Drive(this CarEntity car)
    {
        car.CheckRaceState(RaceManagerBase.RaceComands.Start);
        return car.Node.Add(new Throttle());
    }

    public sealed class Throttle : Component
    {
        public float Nitro { get; set; }

        protected override void OnStep()
        {
            Get<CarEntity>().Nitro(Nitro);
            Get<CarEntity>().Accelerate(1);
        }
    }
}
