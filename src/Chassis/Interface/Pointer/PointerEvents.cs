/*
 * Turns handler calls into signals: the interfaces are implemented explicitly, so the pointer's
 * events arrive through them while other code subscribes to the signals. Dragged and WheelTurned
 * pass the event on; the other signals carry no data. OnGrab keeps its empty default, so a press
 * that may become a drag raises no drag signal until the drag begins.
 */
namespace Chassis;

/// <summary>
/// The pointer's events as signals, for a layout to wire. Those that nobody listens to pass on to the ancestors.
/// </summary>
public sealed class PointerEvents : Component, IHoverHandler, IPressHandler, IClickHandler, IDragHandler, IWheelHandler
{
    public Signal Entered { get; } = new();
    public Signal Exited { get; } = new();
    public Signal Pressed { get; } = new();
    public Signal Released { get; } = new();
    public Signal Clicked { get; } = new();
    public Signal DragBegan { get; } = new();
    public Signal<PointerEvent> Dragged { get; } = new();
    public Signal DragEnded { get; } = new();
    public Signal<PointerEvent> WheelTurned { get; } = new();

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => Entered.Raise();

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => Exited.Raise();

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Pressed.Raise();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Released.Raise();

    void IClickHandler.OnPointerClick(PointerEvent pointer) => Clicked.Raise();

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => DragBegan.Raise();

    void IDragHandler.OnDrag(PointerEvent pointer) => Dragged.Raise(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => DragEnded.Raise();

    void IWheelHandler.OnWheel(PointerEvent pointer) => WheelTurned.Raise(pointer);

    /// <summary>
    /// One subscriber is enough for a whole interface: with only Released wired, IPressHandler
    /// gives true, though Pressed then reaches nobody. The last branch is true for every type but
    /// the wheel, so hovering counts as listened to even without subscribers.
    /// </summary>
    internal bool IsListenedTo(Type handler) =>
        handler == typeof(IPressHandler) ? Pressed.HasHandlers || Released.HasHandlers
        : handler == typeof(IClickHandler) ? Clicked.HasHandlers
        : handler == typeof(IDragHandler) ? DragBegan.HasHandlers || Dragged.HasHandlers || DragEnded.HasHandlers
        : handler != typeof(IWheelHandler) || WheelTurned.HasHandlers;
}
