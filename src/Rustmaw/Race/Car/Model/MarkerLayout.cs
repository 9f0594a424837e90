/*
 * Defines two templates that carry an Overhead component: a name label on a world canvas, and an
 * arrow that bobs in a loop.
 */
namespace Rustmaw;

/// <summary>What tells the cars of a race apart. The race scales both down to <see cref="Scale"/>.</summary>
public static class MarkerLayout
{
    private const float Scale = 0.07f;

    [Template("CarTextName")]
    public static Node Name() => Kit.Box("CarTextName", 0, 0,
            Kit.Label(TextStyle.Caption with { Size = 14 }, out _).Sized(150, 20).At(0, 40))
        .With(new Canvas { Mode = CanvasMode.World, ReceivesPointer = false, SortingLayer = SortingLayers.Car }, new Overhead());

    /// <summary>
    /// The picture is enlarged by 1 / 0.07, about 14.3, to cancel the scaling of the root; the bob
    /// is not, so 30 to 36 becomes 2.1 to 2.52 units.
    /// </summary>
    [Template("CarMainArrow")]
    public static Node Arrow() => new Node("CarMainArrow").With(new Overhead()).With(
        CarLayout.Picture("Arrow", Art.Sprite("car-parts/arrow"), CarOrder.Debris).Scaled(1 / Scale).As(out var arrow)
            .With(new Animator(new Clip { Loops = true }
                .Keys(arrow, Property.Y, (0, 30), (0.45f, 36, Ease.InOut), (0.9f, 30, Ease.InOut)))));
}
