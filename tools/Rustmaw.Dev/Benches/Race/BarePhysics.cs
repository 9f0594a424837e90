using System.Diagnostics;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Rustmaw.Dev;

/// <summary>The cars of the running race and its ground, rebuilt in the physics library with nothing around them.</summary>
internal sealed class BarePhysics
{
    private readonly Solver.World world = new(Convert(Physics.Gravity));

    public BarePhysics(string level)
    {
        var points = Track.Load(level).Ground.Samples();
        var ground = world.CreateBody();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            ground.CreateEdge(Convert(from), Convert(to));
        foreach (var racer in Races.Race.Cars.Values)
            AddCar(racer.entity);
    }

    /// <returns>How long it takes to work out that many seconds.</returns>
    public TimeSpan Run(float seconds)
    {
        var start = Stopwatch.GetTimestamp();
        for (var t = 0f; t < seconds; t += Time.Step)
            world.Step(Time.Step);
        return Stopwatch.GetElapsedTime(start);
    }

    private static SolverVector Convert(System.Numerics.Vector2 vector) => new(vector.X, vector.Y);

    private void AddCar(CarEntity car)
    {
        var hull = AddBody(car.Body);
        var shell = car.FindInChildren<PolygonCollider>()!;
        AsCarPart(hull.CreatePolygon(new Vertices(shell.Points.Select(point => Convert(point + shell.Node.LocalPosition))), 1));

        // Nobody steers here, so the weight hangs low enough to keep the car on its wheels. The library takes the inertia
        // about the body's origin, and would make it negative if the centre moved after it.
        hull.Mass = car.Body.Mass;
        hull.LocalCenter = new SolverVector(0, -1);
        hull.Inertia = car.Body.Inertia + hull.Mass * hull.LocalCenter.LengthSquared();
        foreach (var original in car.Wheels)
        {
            var wheel = AddBody(original);
            var radius = original.FindInChildren<CircleCollider>()!.Radius;
            AsCarPart(wheel.CreateCircle(radius, original.Mass / (MathF.PI * radius * radius))).Friction = car.SuspensionModule.WheelsFriction;
            world.Add(new Solver.Joints.WheelJoint(hull, wheel, wheel.Position, new SolverVector(0, 1), useWorldCoordinates: true)
            {
                Frequency = car.SuspensionModule.Frequency,
                DampingRatio = car.SuspensionModule.Damping,
                MotorEnabled = true,
                MotorSpeed = -car.EngineModule.MaxSpeed * Maths.DegreesToRadians,
                MaxMotorTorque = car.Body.Mass * Physics.Gravity.Length(),
            });
        }
    }

    private Solver.Body AddBody(Chassis.Body original)
    {
        var body = world.CreateBody(Convert(original.Position), 0, BodyType.Dynamic);
        body.SleepingAllowed = false;
        return body;
    }

    /// <summary>Keeps the parts of cars from colliding with each other.</summary>
    private static Fixture AsCarPart(Fixture fixture)
    {
        fixture.CollisionGroup = -1;
        return fixture;
    }
}
