namespace Chassis;

// One press, from the button going down to its release.
internal sealed partial class PointerRouter
{
    /// <summary>How far a held pointer may wander before that is a drag, as a share of the screen's height.</summary>
    private static readonly float DragThreshold = 8 / Canvas.LayoutSize.Y;

    private const double DoubleClickSeconds = 0.4;

    private Node? pressed;
    private Node? clickable;
    private Node? draggable;
    private bool isDragging;
    private bool hadFocus;
    private double pressedAt = double.NegativeInfinity;

    private bool IsNearPress => Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold * World.ScreenSize.Y;

    private void Press(Node? hit)
    {
        Log.Info($"Pressed on {hit?.Path ?? "nothing"}");
        var isRepeat = IsNearPress && World.Clock.UnscaledElapsed - pressedAt < DoubleClickSeconds;
        (pressedAt, hadFocus) = (World.Clock.UnscaledElapsed, World.HasFocus);
        pointer = pointer with { PressPosition = pointer.Position, ClickCount = isRepeat ? pointer.ClickCount + 1 : 1 };

        pressed = Bubbling.Nearest<IPressHandler>(hit);
        clickable = Bubbling.Nearest<IClickHandler>(hit);
        draggable = Bubbling.Nearest<IDragHandler>(hit);

        // A click on a control must not also count for what the control sits on, even if it has no use for clicks.
        if (clickable is not null && pressed?.Find<Selectable>()?.Node.Parent?.IsInside(clickable) is true)
            clickable = null;

        var selectable = Bubbling.Nearest<ISelectHandler>(hit);
        Selection.Select(selectable?.Find<Selectable>() is { IsInteractable: false } ? null : selectable);

        Bubbling.Send<IDragHandler>(draggable, pointer, static (to, e) => to.OnGrab(e));
        Bubbling.Send<IPressHandler>(pressed, pointer, static (to, e) => to.OnPointerDown(e));
    }

    private void Drag()
    {
        if (draggable is not { ActiveInScene: true } || pointer.Position == InputQueue.Outside)
            return;

        if (!isDragging)
        {
            // A slider or a text field has nothing to tell a drag from, so it follows from the first pixel.
            if (IsNearPress && !(draggable == pressed && clickable is null))
                return;
            isDragging = true;
            clickable = null;
            if (pressed != draggable)
                LetGo();
            Bubbling.Send<IDragHandler>(draggable, pointer, static (to, e) => to.OnBeginDrag(e));
        }
        Bubbling.Send<IDragHandler>(draggable, pointer, static (to, e) => to.OnDrag(e));
    }

    private void Release(Node? hit)
    {
        // A window that loses the focus lets go of the button, but the player has not.
        var isForced = hadFocus && !World.HasFocus;
        var isClick = !isForced && clickable is not null && clickable == Bubbling.Nearest<IClickHandler>(hit);
        LetGo();
        if (isClick)
            Click(clickable!);
        if (isDragging)
            Bubbling.Send<IDragHandler>(draggable, pointer, static (to, e) => to.OnEndDrag(e));
        (clickable, draggable, isDragging) = (null, null, false);
    }

    private void Click(Node node)
    {
        if (node.Find<Selectable>() is not { IsInteractable: false })
            Log.Info($"Clicked {node.Path}");
        Bubbling.Send<IClickHandler>(node, pointer, static (to, e) => to.OnPointerClick(e));
    }

    private void LetGo()
    {
        Bubbling.Send<IPressHandler>(pressed, pointer, static (to, e) => to.OnPointerUp(e));
        pressed = null;
    }
}
