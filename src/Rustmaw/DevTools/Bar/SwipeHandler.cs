namespace Korvane.DebugModule;

/// <summary>
/// Tells a swipe down from a swipe up. On the desktop a swipe of <see cref="minTouchCount"/> fingers is a press of one of
/// the settings' keys, down and up by turns.
/// </summary>
public sealed class SwipeHandler : Component
{
    public delegate void myDelegate();

    private bool nextIsDown = true;

    public event myDelegate onShow = static () => { };

    public event myDelegate onHide = static () => { };

    public int minTouchCount { get; private set; } = 3;

    public void SetTouchCount(int touchCount) => minTouchCount = touchCount;

    public bool checkSwipe(bool down) => down == nextIsDown && DebugSettings.Instance.editorKeys.Exists(Input.WentDown);

    protected override void OnFrame()
    {
        if (checkSwipe(true))
            onShow();
        else if (checkSwipe(false))
            onHide();
        else
            return;
        nextIsDown = !nextIsDown;
    }
}
