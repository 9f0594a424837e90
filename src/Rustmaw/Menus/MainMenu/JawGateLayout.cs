using static Rustmaw.HangarArt;

namespace Rustmaw;

/// <summary>The beast in the middle of the hangar, whose mouth is the way to the races. Its origin is the end of its tongue.</summary>
public static class JawGateLayout
{
    private const int Arrows = 5;
    private const float BreathSeconds = 3.6f;

    public static RectNode Build(out Animator gate, out Animator glow)
    {
        RectNode[] flames = [Flame(0.47f).At(226, 290).Turned(-10), Flame(0.59f).At(-226, 290).Turned(10)];
        var (rightCog, leftCog) = (Part("jaw-gate#cog"), Part("jaw-gate#cog"));
        var gullet = Part("jaw-gate#gullet");
        gullet.LocalScale = new Vector2(1, 1.04f);
        var blaze = Kit.Picture("kit/glow", out var light).Sized(420, 340).At(0, 14);
        light.Color = Palette.Bone with { A = 0 };
        blaze.With(Gate(new Clip().Keys<Graphic>(light, Property.Alpha, (0.14f, 0), (0.5f, 1))), out glow);

        // The pipes lie behind the mouth and the face before it, so the skull is two groups that move alike.
        var pipes = Group("Pipes", Group("Breath", [.. flames, Part("jaw-gate#pipes")]).Bobbing(3, BreathSeconds));
        var skull = Group("Skull", Face().Bobbing(3, BreathSeconds));
        var beast = Group("Beast",
            Part("jaw-gate#shadow"), pipes, gullet, Part("jaw-gate#jaw"), RunningArrows(), Glimmering("jaw-gate#bulbs", 0.9f),
            blaze, skull, Cog(rightCog, 1), Cog(leftCog, -1));

        // It bites down, throws its head back, and swallows the camera.
        var opening = new Clip()
            .Keys<Node>(gullet, Property.ScaleY, (0.14f, 1.04f), (0.42f, 1.22f, Ease.OutBack))
            .Keys<Node>(beast, Property.Scale, (0.3f, 1), (1.3f, 2.4f, Ease.In));
        foreach (var half in new Node[] { pipes, skull })
            opening.Keys(half, Property.Y, (0, 0), (0.14f, -22, Ease.In), (0.42f, 40, Ease.OutBack));
        foreach (var cog in new Node[] { rightCog, leftCog })
            opening.Keys(cog, Property.Rotation, (0, 0), (0.14f, 25), (0.7f, -200, Ease.Out));
        foreach (Node flame in flames)
            opening.To(flame, Property.Scale, 1.7f, 0.3f, Ease.OutBack, delay: 0.14f);
        return Group("JawGate", beast).With(Gate(opening), out gate);
    }

    private static RectNode Cog(RectNode cog, int side)
    {
        var axle = Group("Axle", Group("Idling", cog.As(out var wheel)).Rocking(7, BreathSeconds));
        axle.At(side * wheel.AnchoredPosition.X, wheel.AnchoredPosition.Y).LocalScale = new Vector2(side, 1);
        wheel.At(0, 0);
        return axle;
    }

    private static RectNode Face()
    {
        var (pupils, lids) = (Part("jaw-gate#pupils"), Part("jaw-gate#lids").Inactive());
        var (rightBrow, leftBrow) = (Part("jaw-gate#brow-right"), Part("jaw-gate#brow-left"));

        // It looks to the garage, blinks, looks to the arena, and frowns at the player.
        var watching = new Clip { Loops = true }
            .Keys<Node>(pupils, Property.X,
                (0, 0), (1.6f, 0), (1.8f, -11, Ease.Out), (3.2f, -11), (3.45f, 11, Ease.Out), (5, 11), (5.2f, 0, Ease.Out))
            .Show(lids, at: 3.2f).Hide(lids, at: 3.34f).Show(lids, at: 7.6f).Hide(lids, at: 7.74f)
            .Lasting(9);
        foreach (var (brow, side) in new (Node, int)[] { (rightBrow, 1), (leftBrow, -1) })
            watching.Keys(brow, Property.Rotation, (0, 0), (5.2f, 0), (5.5f, side * 5, Ease.OutBack), (6.8f, side * 5), (7.2f, 0));

        var features = Group("Features",
            Part("jaw-gate#fangs"), Part("jaw-gate#head"), pupils, lids, rightBrow, leftBrow, Part("jaw-gate#muzzle"),
            Sign("jaw-gate#sign", "RACE", 58, 186, lean: 2).Rocking(1.2f, 2.9f));
        return Group("Face", features.Looping(watching));
    }

    /// <summary>A light runs up the tongue, arrow by arrow.</summary>
    private static RectNode RunningArrows()
    {
        const float step = 0.14f;
        const float unlit = 0.5f;
        var (arrows, run) = (Group("Arrows"), new Clip { Loops = true });
        for (var i = 1; i <= Arrows; i++)
        {
            arrows.With(Part($"jaw-gate#arrow-{i}", out var arrow));
            run.Keys<Graphic>(arrow, Property.Alpha, ((i - 1) * step, unlit), (i * step, 1), ((i + 2) * step, 1), ((i + 4) * step, unlit));
        }

        return arrows.Looping(run);
    }
}
