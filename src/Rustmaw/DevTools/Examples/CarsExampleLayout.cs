namespace Rustmaw;

/// <summary>The car demo on the first online level: one car from the keys, one by the example driver, and buttons for more.</summary>
public static class CarsExampleLayout
{
    public const string Name = "test-cars";
    public const string CarName = "ExampleCar";

    /// <summary>Close enough to see a car's tilt, wide enough to see the next hill.</summary>
    private const float CameraSize = 14;

    /// <summary>The first car of the table, driven by <see cref="ExampleCarEntity"/> over its own wheels.</summary>
    [Template(CarName)]
    public static Node Car()
    {
        var car = ExtensionMethods.GetCarPrefabByID(0)!.Build();
        var model = ExtensionMethods.GetCarInfoByID(0) ?? new CarInfo();
        car.Get<CarEntity>().SetUpgrades(model.Engine, model.Torque, model.Turbo, model.Rotation);
        var body = car.Get<Body>();
        var wheels = car.FindAllInChildren<Body>(includeInactive: true)
            .FindAll(wheel => wheel != body && wheel.FindInChildren<CircleCollider>(includeInactive: true) is not null);
        car.Get<Engine>().Wheels = wheels;
        (car.Get<Suspension>().Body, car.Get<Suspension>().Wheels) = (body, wheels);
        return car.With(new ExampleCarEntity());
    }

    [Scene(Name)]
    public static Node[] Build()
    {
        var track = ExampleTrack.Ground();
        var spawn = new Node("SpawnPoint") { LocalPosition = ExampleTrack.Start(track) };
        var buttons = Kit.Row(16,
            DevKit.Button("AddCarBtn", "ADD CAR", Hue.Green, out var add, 210),
            DevKit.Button("RemoveCarBtn", "REMOVE CAR", Hue.Rust, out var remove),
            DevKit.Button("RemoveAllCarsBtn", "REMOVE ALL", Hue.Rust, out var removeAll),
            DevKit.Button("EnableAIBtn", "SWITCH DRIVERS", Hue.Ember, out var swap, 270)).Anchored(Anchor.Bottom, 0, 24);
        var fps = Kit.Label(TextStyle.Number.Left with { Size = 22 }, out var fpsText).Named("FPSCounter").Sized(260, 40).Anchored(Anchor.TopLeft, 24, -20);
        var help = DevKit.Plain("Up and down drive the keyed car, left and right tilt it, left Shift is nitro.", TextStyle.Caption.Right with { Size = 17 }, 620, 60)
            .Anchored(Anchor.TopRight, -24, -20);
        var (pc, ai) = (new ExampleCarController(), new ExampleAIController());
        var demo = new Node("Demo").With(pc, ai);
        demo.With(new GUIExample
        {
            pc = pc,
            ai = ai,
            CarPrefab = new Template(CarName),
            SpawnPoint = spawn,
            AddCarBtn = add,
            RemoveCarBtn = remove,
            RemoveAllCarsBtn = removeAll,
            EnableAIBtn = swap,
            FPSCounter = fpsText,
        });
        var camera = ExampleTrack.MainCamera("Camera", CameraSize, out var view, new KeepOnKeyedCar { Demo = demo.Get<GUIExample>() });
        return [.. track, spawn, demo, camera, Kit.Screen("CarsExample", 0, fps, help, buttons), new Node("Ground").With(new DressExample { View = view })];
    }

    /// <summary>Keeps the camera on the car that the keys drive, or where the cars come in when there is none.</summary>
    private sealed class KeepOnKeyedCar : Component
    {
        public required GUIExample Demo { get; init; }

        protected override void OnLateFrame() =>
            Node.Position = Demo.pc.controll?.Transform is { IsDestroyed: false } car ? car.Position : Demo.SpawnPoint.Position;
    }
}
