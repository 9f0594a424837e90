/*
 * Drops a stone into a pool between two banks and follows the surface from the first dip until it
 * is flat again.
 */
namespace Rustmaw.Tests;

public sealed class WaterTests
{
    [GameFact]
    public void APoolFindsItsBanksSlowsWhatFallsInAndComesToRest()
    {
        var column = new Node("Column").Inactive().With(new MeshRenderer());
        var water = new Water { mat = new Material(), watermesh = column, _Left = -12, _Width = 24, Density = 10 };
        var basin = new Node("Basin") { Layer = Layers.Ground }
            .With(new EdgeCollider { Points = [new(-10, 5), new(-10, -2), new(10, -2), new(10, 5)] });
        using var game = LevelStage.Start(() => [basin, new Node("Water").With(column).With(water)]);
        var surface = water.Body!.Points;
        // The water is set 24 wide but the banks stand 20 apart: 101 points are 5 per unit over
        // 20, plus one. Untrimmed it would have 121.
        Assert.Equal((101, 98), (surface.Count, water.FindAllInChildren<WaterDetector>().Count));

        var stone = new Body { Mass = 1 };
        new Node("Stone").At(0, 4).With(stone, new CircleCollider { Radius = 0.3f }).Spawn();
        // Point 50 is the middle of the 101, right under the stone at x = 0.
        game.WaitUntil(() => surface[50].Y < -0.05f);
        game.RunSeconds(0.3f);
        Assert.InRange(stone.Velocity.Y, -4, 0);
        Assert.Equal((0, 0), (surface[0].Y, surface[^1].Y));

        game.RunSeconds(15);
        Assert.All(surface, point => Assert.Equal(0, point.Y, 0.02));
    }
}
