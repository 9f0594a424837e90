/*
 * Builds the garage gate and the arena gate as node trees with their animations. Both public
 * methods work alike: they put a door and what waits behind it into a Doorway, set that among the
 * scenery of a House group, and hand back two animators, one on the light's spill and one on the
 * returned root. Raising, Flooding and the two door measures serve both gates, so a change to them
 * shows on both. Garage also fills a CurrentCarInfo with the pictures it made and with the bars
 * from Stats, which come as two arrays matched by index.
 */
using static Rustmaw.HangarArt;

namespace Rustmaw;

/// <summary>The gates to the garage and to the arena. The origin of each is the middle of its threshold.</summary>
public static class SideGatesLayout
{
    private const float DoorHeight = 178;
    /// <summary>
    /// The door rests at this height, and Raising starts from the same value, so it does not jump
    /// as the clip begins. With 92 and a DoorHeight of 178 it dips to 78, strikes at 170, drops
    /// back to 160 and settles at 170.
    /// </summary>
    private const float Ajar = 92;

    /// <param name="carInfo">The car that goes into races waits in the doorway, with its stats on a plate at the threshold.</param>
    public static RectNode Garage(out Animator gate, out Animator light, out CurrentCarInfo carInfo)
    {
        var silhouette = Part("garage-gate#car");
        var glow = Kit.Picture("kit/glow", out var glowImage).Named("Glow").Sized(190, 118).Pivoted(Anchor.Bottom).At(0, 2);
        var icon = Kit.Picture("kit/glow", out var iconImage).Named("Icon").Sized(152, 94).Pivoted(Anchor.Bottom).At(0, 6);
        iconImage.KeepsAspect = glowImage.KeepsAspect = true;
        // The idle bobbing belongs to the inner group, while the opening clip below turns and
        // lifts the outer Car, so the two motions never write to the same node.
        var (shutter, car) = (Part("garage-gate#shutter").At(0, Ajar), Group("Car", Group("Bob", silhouette, glow, icon).Bobbing(0.7f, 0.16f)));
        var spill = Group("Spill", Glimmering("garage-gate#spill", 3.1f));
        // The plate is pivoted at its top edge, so it hangs down from 178 - 10 = 168.
        var stats = Stats(out var max, out var current).At(0, DoorHeight - 10);
        var house = Group("House",
            Part("garage-gate#bay"), spill, Doorway(178, DoorHeight, car, shutter), Part("garage-gate#front"),
            Part("garage-gate#wrenches").Rocking(4, 3.3f), Sign("garage-gate#sign", "GARAGE", 35, 178, lean: 3), stats);
        // The bars are read by index, so this mapping must keep step with the order in which Stats
        // takes its pictures from GaragePanesLayout.CellArt.
        carInfo = new CurrentCarInfo
        {
            icon = iconImage,
            glow = glowImage,
            Silhouette = silhouette,
            speedMax = max[0],
            speedCurr = current[0],
            TurboMax = max[1],
            TurboCurr = current[1],
            HandlingMax = max[2],
            HandlingCurr = current[2],
            AccelerationMax = max[3],
            AccelerationCurr = current[3],
        };
        stats.With(carInfo);

        spill.With(Gate(Flooding(spill)), out light);
        // The car starts to hop at 0.25 while the door still runs up, is highest and most tilted
        // at 0.45 as the door strikes, and has bounced to rest by 0.8.
        var opening = Raising(shutter, house)
            .Keys<Node>(car, Property.Rotation, (0.25f, 0), (0.45f, 12, Ease.Out), (0.8f, 0, Ease.OutBounce))
            .Keys<Node>(car, Property.Y, (0.25f, 0), (0.45f, 10, Ease.Out), (0.8f, 0, Ease.OutBounce));
        // Raising shakes House and not this root, so the place a caller gives the root is left
        // alone.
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
        // The outer group grows here while the picture inside keeps pulsing. It starts at 0.25 and
        // takes 0.4, so it ends at 0.65, just before the door settles at 0.68.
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

    /// <summary>A bar for each stat, in the garage's order: speed, turbo, handling, acceleration.</summary>
    private static RectNode Stats(out Image[] max, out Image[] current)
    {
        (max, current) = (new Image[4], new Image[4]);
        var column = Kit.Column(2).Anchored(Anchor.Center, 0, 0);
        for (var i = 0; i < max.Length; i++)
        {
            var maxBar = Kit.Bar(112, Hue.Ember, out max[i], 13).Stretched();
            var levelBar = Kit.Bar(112, Hue.Green, out current[i], 13).Stretched();
            // The level bar lies over the maximum bar at the same size, so its own picture is made
            // clear; otherwise it would cover the maximum behind it.
            levelBar.Get<Image>().Color = Color.Clear;
            max[i].Color = Palette.LightIron;
            column.With(Kit.Box($"Stat{i + 1}", 146, 14,
                Kit.Picture(GaragePanesLayout.CellArt[i]).Sized(10, 14).Anchored(Anchor.Left, 6, 0),
                Kit.Box("Bars", 112, 13, maxBar, levelBar).Anchored(Anchor.Right, -8, 0)));
        }
        // Four rows of 14 with three gaps of 2 take 62 of the plate's 70. A fifth stat would need
        // 78 and a taller plate.
        return Kit.Picture("kit/inset").Named("CarStats").Sized(158, 70).Pivoted(Anchor.Top).With(column);
    }
}
