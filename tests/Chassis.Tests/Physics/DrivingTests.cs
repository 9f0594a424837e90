/*
 * Drives the wheeled Rig over generated ground to check the physics as a whole: repeatability,
 * memory use, suspension, teleporting, copying and smooth chain joins. SpawnHills lays the ground
 * and has to come before the frames run. Rig.Spawn adds a car that moves once its Torque is set.
 * Where the exact outcome is hard to work out, the tests accept a range of positions.
 */
namespace Chassis.Tests;

public sealed class DrivingTests : WorldTest
{
    [Fact]
    public void The_rig_crosses_the_hills_alike_in_worlds_on_different_threads()
    {
        var ends = new Vector2[4];
        Parallel.For(0, ends.Length, i =>
        {
            using var world = new World(World.Options);
            // Entered on the worker's own thread, and left at the end of the iteration, as
            // Parallel.For may use one thread for several.
            using var scope = world.Enter();
            Rig.SpawnHills(3);
            var rig = Rig.Spawn(0, 4.3f);
            rig.Torque = 1200;
            for (var frame = 0; frame < 60 * world.FrameRate; frame++)
                world.Frame();
            ends[i] = rig.Body.Position;
        });

        // Distinct compares exactly, so a difference in the last bit of one run gives a second
        // value and fails.
        Assert.InRange(Assert.Single(ends.Distinct()).X, 1500, 2400);
        Assert.InRange(ends[0].Y, -6, 20);
    }

    [Fact]
    public void Four_cars_among_triggers_allocate_little()
    {
        // The cars start within 3 units of each other and would otherwise collide.
        Physics.SetCollision(Rig.Cars, Rig.Cars, false);
        Rig.SpawnHills(3);
        for (var x = 0; x < 2000; x += 5)
            new Node("Zone").At(x, 0).With(new BoxCollider { IsTrigger = true, Size = new(2, 10) }).Spawn();
        for (var i = 0; i < 4; i++)
            Rig.Spawn(i, 4.3f, travel: 1).Torque = 1200;
        // Lets the cars settle first, so that start-up allocations stay out of the measurement.
        RunSeconds(5);

        const int Frames = 2400;
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(Frames);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 1200);
    }

    [Theory]
    [InlineData(null, 1.5f, 100)]
    [InlineData(1f, 0.9f, 1.1f)]
    public void Travel_keeps_light_wheels_out_of_the_body(float? travel, float least, float most)
    {
        Rig.SpawnHills(0);
        var rig = Rig.Spawn(0, 100, wheelMass: 5, travel);
        RunSeconds(8);

        // Dropped from 100, wheels without a limit are pressed in by at least 1.5; a travel of 1
        // must hold them near 1.
        Assert.InRange(rig.DeepestCompression, least, most);
        if (travel is not null)
            Assert.InRange(rig.Body.Position.Y, 3.8f, 4.3f);
    }

    [Fact]
    public void Moving_the_car_between_steps_carries_its_wheels_and_keeps_its_speed()
    {
        Rig.SpawnHills(0);
        var rig = Rig.Spawn(0, 4.3f);
        rig.Torque = 1200;
        // The odd frame matters: 600 frames end exactly on step 250, while 601 end between two
        // steps.
        RunFrames(601);
        var velocity = rig.Body.Velocity;

        (rig.Node.Position, rig.Node.Rotation) = (new Vector2(900, 50), 180);

        Assert.Equal(new Vector2(900, 50), rig.Body.Position);
        // Turned by 180, the wheel that hung behind and below the body is now ahead and above. No
        // frame has run, so the move itself must carry it.
        Assert.InRange(Vector2.Distance(new(902.3f, 52.8f), rig.Wheels[0].Position), 0, 0.3f);
        Assert.Equal(velocity, rig.Body.Velocity);
    }

    [Fact]
    public void A_mirrored_copy_stands_and_brakes_and_survives_being_switched_off()
    {
        Rig.SpawnHills(0);
        var original = Rig.Spawn(0, 4.3f);
        var rig = original.Node.Instantiate().At(50, 4.3f).Get<Rig>();
        (rig.Node.LocalScale, rig.Torque) = (new Vector2(-1, 1), 1200);
        // Locked wheels act as brakes: the torque is already set, but the car must stay where it
        // is.
        foreach (var wheel in rig.Wheels)
            wheel.RotationLocked = true;
        RunSeconds(1);
        // The copy must have wheels of its own, which do not go with the source.
        original.Node.Destroy();
        rig.Node.Active = false;
        rig.Node.Active = true;
        RunSeconds(1);
        // Mirroring puts the first wheel 2.3 ahead of 50 instead of behind, resting at its radius
        // of 1.4.
        Assert.InRange(Vector2.Distance(new(52.3f, 1.4f), rig.Wheels[0].Position), 0, 0.1f);

        foreach (var wheel in rig.Wheels)
            wheel.RotationLocked = false;
        RunSeconds(2);
        Assert.True(rig.Body.Position.X > 60);
        // A disc has half of mass times radius squared; locking and switching off must not have
        // lost it.
        Assert.Equal(15 * 1.4f * 1.4f / 2, rig.Wheels[0].Inertia, 0.01f);
    }

    [Fact]
    public void A_box_slides_over_the_joins_of_chains()
    {
        Rig.SpawnHills(0);
        var body = Spawn(new Body { Velocity = new(30, 0) });
        body.Node.At(5, 0.5f).With(new BoxCollider { Material = new(0) });
        RunSeconds(10);

        // Without friction nothing may slow the box, so over some 300 units a single catch at a
        // join would show as lost speed.
        Assert.Equal(30, body.Velocity.X, 0.01f);
    }
}
