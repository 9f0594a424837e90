/*
 * Runs a whole race from each of the four corners, on the floor and on the ceiling. Multiplying X
 * by forward turns it into distance towards the finish, so the same checks hold for both
 * directions.
 */
using static Rustmaw.Testing.Races;

namespace Rustmaw.Tests;

public sealed class OrientationTests
{
    [GameTheory]
    [InlineData("BottomLeft", 1, 1)]
    [InlineData("BottomRight", -1, 1)]
    [InlineData("TopLeft", 1, -1)]
    [InlineData("TopRight", -1, -1)]
    public void ARaceRunsFromEachCornerToItsFinish(string corner, int forward, int up)
    {
        using var game = FlatLevel.Open(200 * forward, Enum.Parse<LevelType>(corner)).Started();
        Assert.Equal(-7.5f * forward, Scenes.FindNamed("StartLimit")!.Position.X);
        // The far limit lies 125 beyond the finish at 200; the near one lies 7.5 behind the start.
        Assert.Equal(325f * forward, Scenes.FindNamed("FinishLimit")!.Position.X);

        game.Hold(Key.Space);
        game.RunSeconds(3);
        Assert.Equal([1, 2], Race.Cars.Values.OrderByDescending(car => car.X * forward).Select(car => car.pos));
        Assert.Equal(CarLayout.StandingHeight * up, Player.Node.Position.Y, tolerance: 1);

        game.WaitUntil(() => Race.isFinished, seconds: 12);
        Assert.InRange(Race.camera!.Node.Position.X * forward, 200, 202);
    }
}
