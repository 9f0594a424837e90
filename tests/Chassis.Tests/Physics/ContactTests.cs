/*
 * Checks what colliders report on touching and what rays hit. ContactListener gathers the events
 * on each side, and the tests compare its lists after running the world. Start positions and
 * speeds are chosen so that the number of steps in contact, or the speed of impact, can be worked
 * out. The ray test runs no frames at all, so it also shows that queries see new and moved
 * colliders immediately.
 */
namespace Chassis.Tests;

public sealed class ContactTests : WorldTest
{
    private static readonly Layer Ghosts = new(9, "Ghosts");

    [Theory]
    [InlineData(BodyKind.Dynamic)]
    [InlineData(BodyKind.Kinematic)]
    public void A_trigger_reports_once_per_pair_to_both_sides_and_the_body(BodyKind kind)
    {
        var zone = Spawn(new ContactListener());
        // The mover crosses at the middle point, where both segments of the edge meet, and must
        // still count as one pair.
        zone.Node.With(new EdgeCollider { IsTrigger = true, Points = [new(0, -5), new(0, 0), new(0, 5)] });
        var mover = new ContactListener();
        // At 25 it moves 0.5 a step, from -2.25. Its box reaches 0.7 to each side, so it touches
        // the line at -0.25 and 0.25 and is clear at 0.75: enter, stay, exit.
        new Node("Mover").At(-2.25f, 0).With(new Body { Kind = kind, GravityScale = 0, Velocity = new(25, 0) }, mover)
            .With(new Node("Part").With(new BoxCollider { Size = new(1.4f) })).Spawn();
        RunSeconds(1);

        Assert.Equal(["enter", "exit"], zone.Heard.Where(what => what != "stay"));
        Assert.Equal(["enter", "stay", "exit"], mover.Heard);
    }

    [Fact]
    public void A_pick_up_that_removes_itself_is_taken_once()
    {
        var pickUp = Spawn(new ContactListener());
        pickUp.Node.With(new CircleCollider { IsTrigger = true });
        pickUp.Entered = _ =>
        {
            pickUp.Node.Active = false;
            pickUp.Node.Destroy();
        };
        var car = Spawn(new ContactListener());
        // Two colliders on one body could each take the pick-up; the first entry must already rule
        // out the second.
        car.Node.With(new Body(), new BoxCollider(), new CircleCollider());
        RunSeconds(0.1f);

        Assert.Equal(["enter"], pickUp.Heard);
        // The car hears an exit for what has vanished, while the destroyed side hears nothing
        // more.
        Assert.Equal(["enter", "exit"], car.Heard);
    }

    [Theory]
    [InlineData("layer")]
    [InlineData("rule")]
    [InlineData("trigger")]
    [InlineData("destroy")]
    public void A_landing_is_reported_once_and_the_floor_can_give_way(string how)
    {
        // Set in advance for the layer case: there the floor gives way by moving to a layer that
        // Default ignores.
        Physics.SetCollision(Ghosts, Layer.Default, false);
        var floor = Spawn(new BoxCollider { Size = new(9, 1) });
        var ball = Spawn(new ContactListener());
        ball.Node.At(0, 11).With(new Body(), new CircleCollider());
        RunSeconds(3);

        var landing = Assert.Single(ball.Collisions);
        Assert.Same(floor, landing.Other);
        // The ball falls 10 units, from 11 to 1, and lands at the root of 2 * 20 * 10 = 20. The
        // sign is that of the floor as seen from the ball.
        Assert.Equal(20, landing.RelativeVelocity.Y, 1f);
        Assert.Equal(1, landing.Normal.Y, 0.01f);

        // By now the ball has lain still for about two seconds, so each of these changes has to
        // end a settled contact.
        if (how == "layer")
            floor.Node.Layer = Ghosts;
        else if (how == "rule")
            Physics.SetCollision(Layer.Default, Layer.Default, false);
        else if (how == "trigger")
            floor.IsTrigger = true;
        else
            floor.Node.Destroy();
        RunSeconds(1);
        Assert.True(ball.Node.Position.Y < -5);
    }

    [Fact]
    public void Casts_see_the_nearest_solid_of_the_mask_at_once_without_allocating()
    {
        Spawn(new BoxCollider { IsTrigger = true }).Node.At(2010, 8);
        Spawn(new BoxCollider { Size = new(30, 1) }).Node.At(2000, 6).Layer = Ghosts;
        var step = Spawn(new PolygonCollider { Points = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(4, 1), new(4, 0)] });
        // The negative scale mirrors the shape: its tall part, 4 high, spans 2013 to 2015 and its
        // low part, 2 high, 2007 to 2013.
        step.Node.At(2015, 0).LocalScale = new Vector2(-2, 2);
        static CastHit? Down(float x) => Physics.RayCast(new(x, 10), -Vector2.UnitY, 20, LayerMask.AllBut(Ghosts));

        // The ray passes the trigger at 8 and the Ghosts box at 6, and meets the low part at 2: 10
        // - 2 = 8.
        Assert.Equal(8, Down(2010)!.Value.Distance, 0.01f);
        Assert.Equal(4, Down(2014)!.Value.Point.Y, 0.01f);
        Assert.Null(Down(2016));
        step.Node.Position += new Vector2(2, 0);
        // The tall part now spans 2015 to 2017, so the ray that missed hits, with no frame run in
        // between.
        Assert.Same(step, Down(2016)?.Collider);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Down(2016);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
