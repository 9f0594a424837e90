namespace Rustmaw.Tests;

/// <summary>A few things of a track on their own, and a stand-in for a car to set them off with.</summary>
internal static class LevelStage
{
    public static TestGame Start(Func<Node[]> build) => TestGame.Start(new GameSetup
    {
        Scene = nameof(LevelStage),
        Prepare = world => world.Options.Catalog.AddScene(nameof(LevelStage), build),
    });

    public static Node Zone(Component reaction) =>
        new Node("Zone").With(new CircleCollider { Radius = 5, IsTrigger = true }, reaction);

    /// <summary>Two colliders that hover at the origin, and so enter a zone in the same step.</summary>
    public static Node Visitor(string tag = Tags.CarMain)
    {
        var visitor = new Node("Visitor") { Tag = tag, Layer = Layers.MainCar }
            .With(new Body { GravityScale = 0 }, new CircleCollider { Radius = 1 }, new CircleCollider { Radius = 2 });
        visitor.Spawn();
        return visitor;
    }
}
