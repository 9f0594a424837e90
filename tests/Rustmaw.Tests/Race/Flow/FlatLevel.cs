namespace Rustmaw.Tests;

/// <summary>A level that is one straight road, on the floor or on the ceiling.</summary>
internal static class FlatLevel
{
    public const string Name = "Level_9_9";

    /// <param name="finishX">The start is at 0.</param>
    public static TestGame Open(float finishX, LevelType type = LevelType.BottomLeft) =>
        Races.Open(Name, world => Register(world, finishX, type));

    /// <summary>Adds the level to the table and the catalog, without loading it.</summary>
    public static void Register(World world, float finishX, LevelType type = LevelType.BottomLeft)
    {
        var levels = ExtensionMethods.LevelsConstants.LevelsInfo;
        levels.Add(new LevelInfo { ID = levels.Count + 1, Name = Name, Location = Location.Arisona, Type = type });
        var height = CarLayout.StandingHeight * (type is LevelType.TopLeft or LevelType.TopRight ? -1 : 1);
        world.Options.Catalog.AddScene(Name, () =>
        [
            new Node("Ground") { Layer = Layers.Ground }.With(new EdgeCollider { Points = [new(-2000, 0), new(2000, 0)] }),
            new Node("Start") { Tag = Tags.Start }.At(0, height),
            new Node("Finish") { Tag = Tags.Finish }.At(finishX, height),
            new Node("Options").With(new LevelStarter()),
        ]);
    }
}
