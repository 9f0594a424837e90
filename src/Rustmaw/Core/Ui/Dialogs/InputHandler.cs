namespace Korvane.DebugModule;

/// <summary>Turns a press on its node, and the release that follows it, into actions.</summary>
public sealed class InputHandler : Component, IPressHandler
{
    private bool pointerDown;
    private Action? pointerDownAction;
    private Action? pointerUpAction;

    public void SetPointerDownAction(Action? action) => pointerDownAction = action;

    public void SetPointerUpAction(Action? action) => pointerUpAction = action;

    public void OnPointerDown(PointerEvent pointer)
    {
        pointerDown = true;
        pointerDownAction?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!pointerDown)
            return;

        pointerDown = false;
        pointerUpAction?.Invoke();
    }
}
