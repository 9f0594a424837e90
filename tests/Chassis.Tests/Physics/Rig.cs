/*
 * Builds a drivable car for physics tests, and hilly ground to put under it. Spawn assembles the
 * body, two jointed wheels and the Rig component before the tree enters the world, so Wheels is
 * already filled when steps begin. A test then sets Torque, and each OnStep turns the wheels and
 * updates DeepestCompression.
 */
namespace Chassis.Tests;

/// <summary>A two-wheeled car of the proportions that the game uses, and ground to drive it on.</summary>
internal sealed class Rig : Component
{
    public static readonly Layer Cars = new(8, "Cars");

    public Body Body => Get<Body>();
    public Body[] Wheels { get; set; } = [];
    public float Torque { get; set; }

    /// <summary>The furthest that a wheel has been pushed towards the body.</summary>
    public float DeepestCompression { get; private set; }

    public static Rig Spawn(float x, float y, float wheelMass = 15, float? travel = null)
    {
        var rig = new Rig();
        var car = new Node("Car") { Layer = Cars }.At(x, y)
            .With(new Body { Mass = 40, CenterOfMass = new(0, -2) }, new BoxCollider { Size = new(6, 2.3f) }, rig);
        foreach (var side in new[] { -2.3f, 2.3f })
        {
            var wheel = new Node("Wheel") { Layer = Cars }.At(side, -2.8f)
                .With(new Body { Mass = wheelMass }, out var body)
                .With(new CircleCollider { Radius = 1.4f, Material = new(3) })
                .With(new CircleCollider { Radius = 1.6f, IsTrigger = true });
            // The joint is anchored where the wheel sits in the car, at (±2.3, -2.8), the height
            // that OnStep takes as zero compression.
            var anchor = wheel.LocalPosition;
            car.With(wheel);
            car.Add(new WheelJoint { ConnectedBody = body, Anchor = anchor, Frequency = 10, Damping = 1, Travel = travel });
            rig.Wheels = [.. rig.Wheels, body];
        }
        car.Spawn();
        return rig;
    }

    /// <summary>Separate chains of 40 units each, from x = -40 on.</summary>
    public static void SpawnHills(float height)
    {
        for (var start = -40; start < 2400; start += 40)
        {
            // The last of the 11 points has the x and height of the next chain's first, so the
            // chains meet. Heights run from -2 * height to 0.
            var points = Enumerable.Range(0, 11).Select(i => new Vector2(i * 4, height * (MathF.Cos((start + i * 4) / 20f) - 1)));
            new Node("Hill").At(start, 0).With(new EdgeCollider { Points = [.. points] }).Spawn();
        }
    }

    protected override void OnStep()
    {
        foreach (var wheel in Wheels)
        {
            // A positive Torque turns wheels clockwise, towards +x, and is withheld from a wheel
            // already at -1300 or beyond.
            if (wheel.AngularVelocity > -1300)
                wheel.AddTorque(-Torque);
            // A wheel at -2.5 counts as 0.3; one hanging below -2.8 leaves the maximum alone.
            DeepestCompression = Math.Max(DeepestCompression, wheel.Node.LocalPosition.Y + 2.8f);
        }
    }
}
