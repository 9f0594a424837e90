/*
 * Checks how bodies move, rest, turn and answer forces, by spawning them, running frames or
 * seconds and comparing with values worked out by hand. The numbers rest on 120 frames and 50
 * physics steps a second and a gravity of 20 downwards. As frames and steps do not coincide, a
 * test may need a few frames before the first step has acted.
 */
namespace Chassis.Tests;

public sealed class BodyTests : WorldTest
{
    [Fact]
    public void Frames_see_even_motion_and_steps_see_the_truth()
    {
        var body = Spawn(new Body { GravityScale = 0, Velocity = new(12, 0) });
        var seen = new List<float>();
        body.Node.Add(new ContactListener { Stepped = () => seen.Add(body.Node.Position.X) });
        RunFrames(5);

        for (var i = 0; i < 20; i++)
        {
            var before = body.Node.Position.X;
            RunFrames();
            // A speed of 12 gives 12 / 120 = 0.1 a frame. Without smoothing, frames between two
            // steps would show no motion and others a whole 0.24.
            Assert.Equal(0.1f, body.Node.Position.X - before, 1e-3f);
        }
        // Inside OnStep the position is the simulated one, 12 * 0.02 = 0.24 further each time,
        // starting from 0.
        Assert.All(seen, (x, step) => Assert.Equal(step * 0.24f, x, 1e-3f));
    }

    [Fact]
    public void Forces_act_by_mass_and_inertia()
    {
        var body = Spawn(new Body { Mass = 4, Inertia = 2, CenterOfMass = new(0, -2), GravityScale = -1 });
        body.AddImpulse(new(8, 0));
        body.AddForce(new(200, 0));
        body.AddTorque(100);
        // Added after the forces, and must not replace the mass, inertia and centre set above.
        body.Node.Add(new CircleCollider());
        // Three frames last 0.025 seconds, enough for one step of 0.02.
        RunFrames(3);

        // Across: 8 / 4 from the impulse plus 200 * 0.02 / 4 from the force makes 3. Upwards:
        // reversed gravity gives 20 * 0.02 = 0.4. The torque gives 100 * 0.02 / 2 = 1 radian a
        // second.
        Assert.InRange(Vector2.Distance(new(3, 0.4f), body.Velocity), 0, 1e-4f);
        Assert.Equal(Maths.RadiansToDegrees, body.AngularVelocity, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_platform_moved_by_its_node_carries_its_load(bool hasBody)
    {
        var platform = Spawn(new BoxCollider { Size = new(6, 1) }).Node;
        if (hasBody)
            platform.Add(new Body { Kind = BodyKind.Kinematic });
        var load = Spawn(new Body());
        load.Node.At(0, 1).With(new BoxCollider { Material = new(3) });
        for (var i = 0; i < 600; i++)
        {
            // The node is moved directly, without a velocity being set, by 600 * 0.02 = 12 across
            // and 3 up in all; the load must still be carried along, one unit higher.
            platform.Position += new Vector2(0.02f, 0.005f);
            RunFrames();
        }

        Assert.InRange(Vector2.Distance(new(12, 3), platform.Position), 0, 0.01f);
        Assert.InRange(Vector2.Distance(new(12, 4), load.Position), 0, 0.4f);
    }

    [Fact]
    public void A_body_at_rest_sleeps_until_it_is_pushed_or_loses_its_support()
    {
        var floor = Spawn(new BoxCollider { Size = new(40, 1) }).Node;
        var box = Spawn(new Body());
        box.Node.At(0, 1.5f).With(new BoxCollider());
        var joined = Spawn(new Body());
        joined.Node.At(10, 1.5f).With(new BoxCollider(), new HingeJoint { Anchor = new(0, 3), Limits = (0, 0) });
        RunSeconds(2);
        Assert.True(box.IsAsleep);
        // A body held by a joint stays awake, though it is just as still.
        Assert.False(joined.IsAsleep);
        Assert.Equal(1, box.Position.Y, 0.05f);

        box.AddForce(new(400, 0));
        RunFrames(3);
        Assert.False(box.IsAsleep);
        Assert.True(box.Velocity.X > 0);
        RunSeconds(3);
        Assert.True(box.IsAsleep);

        floor.Active = false;
        RunSeconds(0.5f);
        // Falling for half a second would reach about -10, so -5 shows clearly that losing the
        // floor woke the box.
        Assert.True(box.Velocity.Y < -5);
    }

    [Fact]
    public void A_kinematic_body_turns_on_request_and_falls_once_released()
    {
        var body = Spawn(new Body { Kind = BodyKind.Kinematic });
        body.Node.Add(new BoxCollider());
        body.MoveRotation(10);
        RunSeconds(1);
        Assert.Equal(10, body.Node.Rotation, 0.01f);
        // Gravity does not move a kinematic body; once dynamic, it gains 20 in a second.
        Assert.Equal(Vector2.Zero, body.Position);

        body.Kind = BodyKind.Dynamic;
        RunSeconds(1);
        Assert.Equal(-20, body.Velocity.Y, 0.01f);
    }

    [Fact]
    public void A_hinge_motor_turns_clockwise_up_to_its_limit()
    {
        var hinge = new HingeJoint { Anchor = new(-2, 0), Motor = new(20, 1e4f), Limits = (-10, 30) };
        // Turned by 90, the anchor at (-2, 0) lies at (2, -2) in the world. The limits count from
        // this starting pose.
        new Node("Arm").At(2, 0).Turned(90).With(hinge, new Body(), new BoxCollider { Size = new(4, 1) }).Spawn();
        RunSeconds(1);
        // Clockwise lowers the rotation: 90 - 20 = 70 after a second. Two more would reach 30, but
        // the limit of 30 degrees holds it at 60.
        Assert.Equal(70, hinge.Node.Rotation, 1f);
        RunSeconds(2);
        Assert.Equal(60, hinge.Node.Rotation, 2.5f);

        hinge.Motor = new(-20, 1e4f);
        RunSeconds(3);
        // Three seconds back would lead from 60 to 120; the other limit stops it at 90 + 10.
        Assert.Equal(100, hinge.Node.Rotation, 2.5f);
        Assert.InRange(Vector2.Distance(new(2, -2), hinge.Node.ToWorld(hinge.Anchor)), 0, 0.02f);
    }

    [Fact]
    public void An_area_pushes_and_slows_each_body_once()
    {
        var area = Spawn(new AreaEffector { ForceMagnitude = 50, Drag = 10 });
        area.Node.Add(new BoxCollider { IsTrigger = true, Size = new(99) });
        var body = Spawn(new Body { GravityScale = 0 });
        body.Node.With(new CircleCollider(), new BoxCollider());
        RunSeconds(2);

        // Push and drag balance where 50 = 10 * speed, so the body settles at 5.
        Assert.Equal(5, body.Velocity.X, 0.01f);
    }
}
