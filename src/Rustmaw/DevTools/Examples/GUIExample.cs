/*
 * Keeps a list of spawned cars and two drivers that each hold one of them. OnStart wires the
 * buttons and fills both seats; afterwards the buttons change only the list or the seats, and the
 * drivers steer in their own frame step.
 */
namespace Rustmaw;

/// <summary>
/// The car demo: it makes two cars, one driven from the keys and one by the example driver, and its buttons add a car,
/// remove the first, remove them all, and swap the drivers between the first two.
/// </summary>
public sealed class GUIExample : Component
{
    private readonly FrameCounter counter = new();

    public required ExampleCarController pc { get; init; }
    public required ExampleAIController ai { get; init; }
    public required Template CarPrefab { get; init; }
    public required Node SpawnPoint { get; init; }
    public required Button AddCarBtn { get; init; }
    public required Button RemoveCarBtn { get; init; }
    public required Button RemoveAllCarsBtn { get; init; }
    public required Button EnableAIBtn { get; init; }
    public required Text FPSCounter { get; init; }
    public List<Node> cars { get; } = [];

    public float fps => counter.fps;

    public void AddCar()
    {
        var car = CarPrefab.Build();
        car.Position = SpawnPoint.Position;
        car.Spawn();
        cars.Add(car);
    }

    /// <summary>
    /// Leaves the drivers' references alone: each driver checks that its car still exists, so one
    /// whose car is gone idles until a swap.
    /// </summary>
    public void RemoveCar()
    {
        if (cars is not [var first, ..])
            return;
        first.Destroy();
        cars.RemoveAt(0);
    }

    public void RemoveAll()
    {
        cars.ForEach(static car => car.Destroy());
        cars.Clear();
    }

    public void SwitchControllers()
    {
        if (cars is not [var first, var second, ..])
            return;
        // At the start the keys hold car 0, so one press gives them car 1 and the next gives car 0
        // back. Keys that hold neither get car 0.
        var (player, driver) = pc.controll?.Transform == first ? (second, first) : (first, second);
        (pc.controll, ai.controll) = (Controls(player), Controls(driver));
    }

    protected override void OnStart()
    {
        AddCarBtn.Clicked.Add(AddCar);
        RemoveCarBtn.Clicked.Add(RemoveCar);
        RemoveAllCarsBtn.Clicked.Add(RemoveAll);
        EnableAIBtn.Clicked.Add(SwitchControllers);
        // The mark moves on by only 0.25 s per update, so from 0 it would fire every frame until
        // it caught up with the clock.
        counter.nextUpdate = Time.Elapsed;
        AddCar();
        pc.controll = Controls(cars[^1]);
        AddCar();
        ai.controll = Controls(cars[^1]);
    }

    protected override void OnFrame()
    {
        if (counter.Count(Time.Elapsed))
            FPSCounter.Value = counter.Shown;
    }

    private static ExampleCarEntity Controls(Node car) => car.Get<ExampleCarEntity>();
}
