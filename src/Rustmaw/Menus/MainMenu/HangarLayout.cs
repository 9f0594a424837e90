/*
 * Builds the hangar's backdrop and the pieces that stand in it, as node trees for MainMenuLayout
 * to place and layer. The methods hang layers from HangarArt on a parent and give them idle
 * motions that run by themselves. Room keeps the places stored in its drawing, while the shelf and
 * the robot are groups for the caller to move.
 */
using static Rustmaw.HangarArt;

namespace Rustmaw;

/// <summary>The room around the gates, and what stands about in it.</summary>
public static class HangarLayout
{
    /// <summary>Places are measured from the middle of the drawing, which is large enough for 4:3 and for 21:9.</summary>
    public static RectNode Room()
    {
        // The same lamp layer again, mirrored across the middle: a lamp at X 300 gets a twin at
        // -300. Its period differs, so the two do not swing in step.
        var secondLamp = Part("hall#lamp");
        secondLamp.At(-secondLamp.AnchoredPosition.X, secondLamp.AnchoredPosition.Y);
        return Part("hall#room").Named("Room").With(new CoverParent()).With(
            Part("hall#lamp").Rocking(1.6f, 4.4f),
            secondLamp.Rocking(1.3f, 5.1f),
            Part("hall#hook").Rocking(1.8f, 3.7f),
            Part("hall#chain").Rocking(1.2f, 3.1f));
    }

    public static RectNode GiftShelf()
    {
        var shelf = Group("GiftShelf", Part("gift-shelf#legs"));
        // One clip carries all the boxes, which hop at 1, 1.25 and 1.5 seconds. The last lands at
        // 2.2, so the shelf rests for 2.8 seconds before the loop.
        var fidgeting = new Clip { Loops = true }.Lasting(5);
        foreach (var (index, size) in new[] { "small", "large", "medium" }.Index())
        {
            shelf.With(Part($"gift-shelf#{size}").As(out var box));
            // The resting height comes from the box's own placement, so each hop returns exactly
            // to it.
            var (start, rest) = (1 + index * 0.25f, box.AnchoredPosition.Y);
            fidgeting
                .Keys<Node>(box, Property.Y, (start, rest), (start + 0.18f, rest + 11, Ease.Out), (start + 0.7f, rest, Ease.OutBounce))
                .Keys<Node>(box, Property.Rotation, (start, 0), (start + 0.15f, 6), (start + 0.3f, -5), (start + 0.5f, 0));
        }

        return shelf.Looping(fidgeting).With(
            Part("gift-shelf#board"),
            Kit.Label("GIFTS", TextStyle.Heading with { Size = 26 }).Sized(230, 34).At(0, 39).Turned(0.8f),
            Kit.Picture("kit/sparkle").Sized(20).At(-50, 134).Pulsing(0.9f, 1.7f),
            Kit.Tinted("kit/sparkle", Palette.Brass).Sized(15).At(54, 146).Pulsing(0.9f, 1.3f));
    }

    public static RectNode Robot() =>
        Group("Robot", Part("robot#arm").Rocking(6, 2.2f), Part("robot#body"), Part("robot#head").Rocking(5, 3.4f));

    /// <summary>Embers that rise from the floor.</summary>
    public static RectNode Embers(int order) => new RectNode("Embers").At(0, -230).With(new ParticleSystem
    {
        Sprites = [Art.Sprite("kit/glow")],
        Colors = [Palette.Bone, Palette.Brass, Palette.Ember],
        Blend = BlendMode.Additive,
        SortingOrder = order,
        WorldSpace = false,
        Prewarm = true,
        Rate = 9,
        Shape = EmitterShape.Box(1300, 200),
        Direction = (70, 110),
        Speed = (14, 48),
        Lifetime = (4, 7),
        Size = (7, 15),
        SizeOverLife = new Curve((0, 0), (0.2f, 1), (1, 0)),
    });
}
