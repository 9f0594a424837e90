namespace Rustmaw;

/// <summary>Hands the drags over the car's stage to the carousel.</summary>
public sealed class CarouselDrag : Component, IDragHandler
{
    public required GarageScrolls Scrolls { get; init; }

    public void OnBeginDrag(PointerEvent pointer) => Scrolls.StartDrag();

    public void OnDrag(PointerEvent pointer)
    {
        var now = Pointer.ToLocal(Node, pointer.Position);
        var before = Pointer.ToLocal(Node, pointer.Position - pointer.Delta);
        Scrolls.DragBy(now.X - before.X);
    }

    public void OnEndDrag(PointerEvent pointer) => Scrolls.EndDrag();
}
