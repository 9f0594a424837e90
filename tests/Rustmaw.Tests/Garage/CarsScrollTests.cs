/*
 * Checks CarsScroll together with CycleScroll on a small hand-built stage, without starting the
 * whole game. Ownership is set in ProgressManager before SetCars builds the row, frames are run so
 * that the layout takes effect, and GetNearest then settles the active car, which is compared with
 * the last one reported through OnChange.
 */
namespace Rustmaw.Tests;

public sealed class CarsScrollTests
{
    [GameFact]
    public void AShortRowOfOwnedCarsInFramesIsPaddedStopsCyclingAndStartsOnTheGivenCar()
    {
        var row = new RectNode("Row")
            .With(new GridLayout { CellSize = new Vector2(200), Constraint = GridConstraint.Rows })
            .With(new FitToContent { Width = true });
        var scroll = new CycleScroll { Content = row, Inertia = false };
        var reported = new List<int>();
        var cars = new CarsScroll { Panel = new RectNode("Frame").Sized(200).Inactive(), CarScale = 20, CarHeight = 30, OnChange = reported.Add };
        var game = Stage.Start(Stage.Box("View").Sized(900, 200).With(scroll, cars).With(row));
        foreach (var owned in new[] { 1, 2 })
            ProgressManager.cars[owned].Buyed = true;

        cars.SetCars(includeClosed: false, currentcar: 2);
        game.RunFrames(3);
        scroll.GetNearest();

        Assert.Equal([0, 1, 2], cars.Cars);
        // The three car frames stand between one filler at each end, so the row has five children
        // while Cars, CarsObj and Icons hold three.
        Assert.Equal([CarsScroll.Filler, .. cars.CarsObj.Select(car => car.Name), CarsScroll.Filler], row.Children.Select(child => child.Name));
        Assert.False(scroll.sp.autoCycle);
        Assert.Equal(3, cars.Icons.Count);
        Assert.All(cars.CarsObj, frame => Assert.Empty(frame.FindAllInChildren<Collider>(includeInactive: true)));
        Assert.Equal((2, 2), (cars.ActiveCar, reported[^1]));
    }
}
