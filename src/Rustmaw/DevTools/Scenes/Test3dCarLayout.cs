namespace Rustmaw;

/// <summary>The 3D car tests over wheels of their own, seen from the side, with a readout of every wheel and the webcam test.</summary>
public static class Test3dCarLayout
{
    public const string Name = "test-3d-car";

    private static readonly Vector2[] WheelPlaces = [new(160, -90), new(160, -90), new(-160, -90), new(-160, -90)];

    [Scene(Name)]
    public static Node[] Build()
    {
        var keyed = Car("KeyedCar", 120, out var keyedColliders, out _)
            .With(new dravik_test_3D_car
            {
                wheel_1 = keyedColliders[0],
                wheel_2 = keyedColliders[1],
                wheel_3 = keyedColliders[2],
                wheel_4 = keyedColliders[3],
            });
        // A body that stands still, so that its centre of mass can be set without the car falling off the screen.
        var rig = new Body { Kind = BodyKind.Kinematic, Mass = 40 };
        var centre = new Node("COM") { LocalPosition = new Vector2(0, -1) };
        var driven = Car("DrivenCar", -200, out var colliders, out var wheels)
            .With(rig).With(centre)
            .With(new dravik_test_3dCar_controller
            {
                carRig = rig,
                COM = centre,
                WColForward = [colliders[0], colliders[1]],
                WColBack = [colliders[2], colliders[3]],
                wheelsF = [wheels[0], wheels[1]],
                wheelsB = [wheels[2], wheels[3]],
            });
        var readout = new Node("Readout").With(new WheelReadout { Keyed = keyed.Get<dravik_test_3D_car>(), Driven = driven.Get<dravik_test_3dCar_controller>() });
        return [Kit.Screen("Test3dCar", 0, Kit.Picture("garage/room#room").Named("Back").With(new CoverParent()), keyed, driven).With(new CameraForGame()), readout];
    }

    /// <summary>A side view: the front wheels (1 and 2) are brighter, and the rims show each wheel's spin.</summary>
    private static RectNode Car(string name, float y, out WheelCollider[] colliders, out RectNode[] wheels)
    {
        var made = colliders = [.. Enumerable.Range(0, 4).Select(_ => new WheelCollider())];
        wheels = [.. WheelPlaces.Select((place, i) => new RectNode($"Wheel{i + 1}").Sized(100).At(place.X, place.Y)
            .With(new Image { Sprite = Art.Sprite("icons/disc"), Color = i < 2 ? Color.White : Palette.Mist }, made[i]))];
        var body = Kit.Plate("kit/button-rust", out _).Named("Body").Sized(440, 110);
        // A strip of floor under the wheels, so that each car is seen to stand or to lift.
        var floor = Kit.Picture("kit/hazard").Named("Floor").Sized(540, 16).At(0, -148);
        return new RectNode(name).At(-160, y).With(floor, wheels[2], wheels[3], body, wheels[0], wheels[1]);
    }
}

/// <summary>Each wheel's steering, torques and spin, for reading the 3D tests at a glance.</summary>
public sealed class WheelReadout : GuiComponent
{
    private const float Width = 460;

    public required dravik_test_3D_car Keyed { get; init; }
    public required dravik_test_3dCar_controller Driven { get; init; }

    protected override void OnGui()
    {
        var left = App.ScreenSize.X - Width - 20;
        Gui.Box(new Rect(left, 20, Width, 250));
        Line(0, $"Arrows drive both. Upper car: speed {Keyed.speed:0.0}, steer {Keyed.steer:0.0}");
        foreach (var (i, wheel) in new[] { Keyed.wheel_1, Keyed.wheel_2, Keyed.wheel_3, Keyed.wheel_4 }.Index())
            Line(i + 1, $"  wheel {i + 1}: steer {wheel.steerAngle:0}, torque {wheel.motorTorque:0.0}");
        foreach (var (i, wheel) in Driven.wheels.Index())
            Line(i + 5, $"Lower wheel {i + 1}: steer {wheel.col.steerAngle:0}, brake {wheel.col.brakeTorque:0}, {wheel.col.rpm:0} rpm, spin {wheel.rotation:0}");

        void Line(int row, FormattableString text) =>
            Gui.Label(new Rect(left + 10, 26 + (row * 26), Width - 20, 26), FormattableString.Invariant(text));
    }
}
