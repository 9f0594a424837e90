/*
 * Slides a node by its anchored position, between the place it had in OnStart and one that lies
 * size units to the left.
 */
namespace Rustmaw;

/// <summary>A tab at the screen's right edge that slides out under the pointer.</summary>
public sealed class HUDWebButton : Component, IHoverHandler
{
    private Vector2 startPosition;
    private Sequence? anim;

    public float size { get; init; } = 130;

    public void OnPointerEnter(PointerEvent pointer) => Slide(startPosition - new Vector2(size, 0));

    public void OnPointerExit(PointerEvent pointer) => Slide(startPosition);

    protected override void OnStart() => startPosition = RectNode.AnchoredPosition;

    private void Slide(Vector2 target)
    {
        // Two slides at once would both write the position each frame.
        anim?.Stop();
        anim = Run(Glide.Between(RectNode.AnchoredPosition, target, position => RectNode.AnchoredPosition = position));
    }
}
