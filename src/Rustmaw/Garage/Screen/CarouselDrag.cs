namespace Rustmaw;

/// <summary>Hands the drags over the car's stage to the carousel.</summary>
public sealed class CarouselDrag : Component, IDragHandler
{
    public required GarageScrolls Scrolls { get; init; }

    public void OnBeginDrag(PointerEvent pointer) => Scrolls.StartDrag();

    public void OnDrag(PointerEvent pointer)
    {
        // In the strip's own units, wherever the drag began.
        var now = Pointer.ToLocal(Scrolls.panel, pointer.Position);
        var before = Pointer.ToLocal(Scrolls.panel, pointer.Position - pointer.Delta);
        Scrolls.DragBy(now.X - before.X);
    }

    public void OnEndDrag(PointerEvent pointer) => Scrolls.EndDrag();
}
