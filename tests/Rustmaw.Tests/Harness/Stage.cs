namespace Rustmaw.Tests;

/// <summary>Starts the game on a scene that the test makes up.</summary>
internal static class Stage
{
    public const string SceneName = "Stage";

    /// <summary>A screen with these things on it, the last in front.</summary>
    public static TestGame Start(params Node[] things) => TestGame.Start(Setup(things));

    public static GameSetup Setup(params Node[] things) => new() { Scene = SceneName, Prepare = With(things) };

    public static Action<World> With(params Node[] things) =>
        world => world.Options.Catalog.AddScene(SceneName, () => [new RectNode("Screen").With(new Canvas()).With(things)]);

    public static RectNode Box(string name) => new RectNode(name).Sized(200, 80).With(new Image());
}
