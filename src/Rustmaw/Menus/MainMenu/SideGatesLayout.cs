using static Rustmaw.HangarArt;

namespace Rustmaw;

/// <summary>The gates to the garage and to the arena. The origin of each is the middle of its threshold.</summary>
public static class SideGatesLayout
{
    private const float DoorHeight = 178;
    private const float Ajar = 92;

    public static RectNode Garage(out Animator gate, out Animator light)
    {
        var (shutter, car) = (Part("garage-gate#shutter").At(0, Ajar), Group("Car", Part("garage-gate#car").Bobbing(0.7f, 0.16f)));
        var spill = Group("Spill", Glimmering("garage-gate#spill", 3.1f));
        var house = Group("House",
            Part("garage-gate#bay"), spill, Doorway(178, DoorHeight, car, shutter), Part("garage-gate#front"),
            Part("garage-gate#wrenches").Rocking(4, 3.3f), Sign("garage-gate#sign", "GARAGE", 35, 178, lean: 3));

        spill.With(Gate(Flooding(spill)), out light);
        var opening = Raising(shutter, house)
            .Keys<Node>(car, Property.Rotation, (0.25f, 0), (0.45f, 12, Ease.Out), (0.8f, 0, Ease.OutBounce))
            .Keys<Node>(car, Property.Y, (0.25f, 0), (0.45f, 10, Ease.Out), (0.8f, 0, Ease.OutBounce));
        return Group("GarageGate", house).With(Gate(opening), out gate);
    }

    public static RectNode Arena(out Animator gate, out Animator light)
    {
        var (grate, versus) = (Part("arena-gate#grate").At(0, Ajar), Group("Versus", Part("arena-gate#versus").Pulsing(0.1f, 1.5f)));
        var spill = Group("Spill", Glimmering("arena-gate#spill", 2.3f));
        var house = Group("House",
            Part("arena-gate#stands"), spill, Doorway(162, DoorHeight, versus, grate),
            Part("arena-gate#flag-left").Rocking(4, 2.1f), Part("arena-gate#flag-right").Rocking(4, 2.7f), Part("arena-gate#front"),
            Sign("arena-gate#sign", "ARENA", 35, 160, lean: -3),
            Flame(0.43f).At(-112, 130).Scaled(0.75f), Flame(0.53f).At(112, 130).Scaled(0.75f));

        spill.With(Gate(Flooding(spill)), out light);
        var opening = Raising(grate, house).To<Node>(versus, Property.Scale, 1.6f, 0.4f, Ease.OutBack, delay: 0.25f);
        return Group("ArenaGate", house).With(Gate(opening), out gate);
    }

    /// <summary>The door sags as its chain takes the load, runs up, and shakes the house when it strikes the top.</summary>
    private static Clip Raising(Node door, Node house) => new Clip()
        .Keys(door, Property.Y, (0, Ajar), (0.12f, Ajar - 14, Ease.Out), (0.45f, DoorHeight - 8, Ease.In), (0.55f, DoorHeight - 18, Ease.Out),
            (0.68f, DoorHeight - 8, Ease.In))
        .Keys(house, Property.Y, (0.45f, 0), (0.5f, 5, Ease.Out), (0.75f, 0, Ease.OutBounce));

    /// <summary>The light from inside spills further out as the door rises.</summary>
    private static Clip Flooding(Node light) => new Clip().Keys(light, Property.ScaleY, (0.12f, 1), (0.5f, 2, Ease.Out));
}
