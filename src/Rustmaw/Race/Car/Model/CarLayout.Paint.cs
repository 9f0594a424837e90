/*
 * Dresses a built car. For each look, Paint makes a shell, a jaw where needed and a tyre per
 * wheel, and gathers them as one skin, so that Skins can switch whole sets. The jaws and scraps go
 * into the lists of the shared EatScraps_Controller, while Shell and Jaw place the drawn groups
 * and animate them.
 */
namespace Rustmaw;

public static partial class CarLayout
{
    private const int SkinCount = 3;

    /// <summary>The jaw's range, in degrees from how it is drawn.</summary>
    private const float JawShut = 10, JawWide = -18;

    /// <summary>Adds the pictures of the stock look and of each skin, with the switch between them.</summary>
    private static void Paint(Node car, CarRig rig, EatScraps_Controller jaws, Node[] wheels)
    {
        // These two cars get the stock look only and no Skins component; the others get four
        // looks, numbered 0 to 3.
        var skinCount = car.Name is CarRig.Deded or CarRig.Boss ? 0 : SkinCount;
        var looks = new List<Skins.Skin>();
        for (var look = 0; look <= skinCount; look++)
        {
            // A car with one jaw adds it at look 0 only, and later looks reuse it through
            // JawAnims[^1]. Otherwise each look adds its own, so the index in both lists equals
            // the look.
            if (look == 0 || !EatScraps_Controller.HasOneJaw(car.Name))
            {
                jaws.JawAnims.Add(Jaw(rig, look));
                jaws.Scraps.Add(CarEffects.Scrap(rig.Part("scrap", look)));
                car.With(jaws.JawAnims[look].Node, new Node("Scrap").With(jaws.Scraps[look]));
            }

            List<Node> parts = [Shell(rig, look), jaws.JawAnims[^1].Node];
            car.With(parts[0]);
            foreach (var wheel in wheels)
            {
                parts.Add(Picture("Tyre", rig.Part("wheel", look), CarOrder.Wheel));
                wheel.With(parts[^1]);
            }

            looks.Add(new Skins.Skin(parts));
        }

        if (skinCount > 0)
            car.Add(new Skins { Stock = looks[0], SkinsAll = looks[1..], EatController = jaws }).OnSkinTest(Skins.StockIndex);
    }

    private static Node Shell(CarRig rig, int look)
    {
        var shell = new Node("Shell").With(Drawn(rig, "body", look, CarOrder.Body), Drawn(rig, "head", look, CarOrder.Head));
        return rig.Extra == CarRig.ExtraMotion.None
            ? shell
            : shell.With(Drawn(rig, "extra", look, CarOrder.Extra).As(out var extra).With(new Animator(Motion(extra, rig.Extra))));
    }

    /// <summary>One group of the drawing, where the drawing has it.</summary>
    private static Node Drawn(CarRig rig, string group, int look, int order)
    {
        var sprite = rig.Part(group, look);
        return Picture(group, sprite, order).On(sprite.Place);
    }

    /// <summary>
    /// The bite opens to -18 degrees at 0.1 seconds, snaps to 10 at 0.17, holds until 0.22 and is
    /// back at 0 by 0.26, where chatter also begins, so the jaw does not jump.
    /// </summary>
    private static Animator Jaw(CarRig rig, int look)
    {
        var jaw = Drawn(rig, "jaw", look, CarOrder.Jaw);
        var chatter = new Clip { Loops = true }.Keys(jaw, Property.Rotation,
            (0, 0), (0.14f, -7, Ease.InOut), (0.24f, 5, Ease.In), (0.36f, -4, Ease.InOut), (0.45f, 5, Ease.In),
            (0.8f, -9, Ease.InOut), (1.1f, 0, Ease.InOut));
        var bite = new Clip().Keys(jaw, Property.Rotation,
            (0, 0), (0.1f, JawWide, Ease.Out), (0.17f, JawShut, Ease.In), (0.22f, JawShut), (0.26f, 0));
        return jaw.Add(new Animator(new StateMachine()
            .State("chatter", chatter)
            .State("bite", bite, then: "chatter")
            .Go("chatter", "bite", When.On(EatScraps_Controller.Attack))));
    }

    /// <summary>
    /// Rotor takes the last case, and None never gets here because Shell returns first. Each clip
    /// ends in the pose it began with, so its loop shows no seam.
    /// </summary>
    private static Clip Motion(Node extra, CarRig.ExtraMotion motion)
    {
        var clip = new Clip { Loops = true };
        return motion switch
        {
            CarRig.ExtraMotion.Spin => clip.Keys(extra, Property.Rotation, (0, 0), (0.8f, -360)),
            CarRig.ExtraMotion.Rock => clip.Keys(extra, Property.Rotation, (0, -6), (0.5f, 6, Ease.InOut), (1, -6, Ease.InOut)),
            _ => clip.Keys(extra, Property.ScaleX, (0, 1), (0.11f, -1, Ease.InOut), (0.22f, 1, Ease.InOut)),
        };
    }
}
