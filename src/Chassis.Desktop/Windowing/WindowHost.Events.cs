/*
 * Drains SDL's event queue and passes each event on, in order, to the world or its input queue.
 * TakeEvents polls until nothing is left, and Take picks a handler by the event's type, which also
 * decides which fields may be read.
 */
using System.Numerics;

namespace Chassis.Desktop;

// All devices are read from the system's one queue, so that nothing is lost or reordered however long a frame takes.
public sealed partial class WindowHost
{
    /// <summary>
    /// Whether the left button is held, remembered between events so that a drag can leave the
    /// window.
    /// </summary>
    private bool pointerIsDown;

    private InputQueue Queue => world.Get<InputQueue>();

    private void TakeEvents()
    {
        while (Sdl.PollEvent(out var next) != 0)
            Take(ref next);
    }

    private void Take(ref SdlEvent next)
    {
        switch (next.Type)
        {
            case SdlEventType.Quit:
                world.Quit();
                break;
            case SdlEventType.Window:
                TakeWindowChange(next.WindowChange);
                break;
            case SdlEventType.KeyDown or SdlEventType.KeyUp:
                TakeKey(next);
                break;
            case SdlEventType.Text:
                // One event can carry several characters, and each UTF-16 unit is typed
                // separately.
                foreach (var character in next.Text)
                    Queue.Type(character);
                break;
            case SdlEventType.MouseMotion or SdlEventType.MouseDown or SdlEventType.MouseUp:
                TakeMouse(next);
                break;
            case SdlEventType.Wheel:
                Queue.TurnWheel(new Vector2(next.WheelX, next.WheelY));
                break;
        }
    }

    private void TakeWindowChange(SdlWindowChange change)
    {
        // Runs for every window event, even those without a case below, so a change of size needs
        // none.
        FollowWindowSize();
        switch (change)
        {
            case SdlWindowChange.Minimized or SdlWindowChange.Maximized or SdlWindowChange.Restored:
                world.SetPaused(change == SdlWindowChange.Minimized);
                break;
            case SdlWindowChange.FocusGained or SdlWindowChange.FocusLost:
                world.SetFocus(change == SdlWindowChange.FocusGained);
                break;
            // During a drag the pointer keeps its last place instead of jumping outside.
            case SdlWindowChange.PointerLeft when !pointerIsDown:
                Queue.MovePointer(InputQueue.Outside);
                break;
            case SdlWindowChange.Close:
                world.Quit();
                break;
        }
    }

    private void TakeKey(in SdlEvent next)
    {
        var key = SdlKeys.ToKey(next.ScanCode, next.KeyCode);
        if (next.Type == SdlEventType.KeyUp)
        {
            Queue.ReleaseKey(key);
        }
        else if (key == Key.F11 || (key == Key.Enter && (next.KeyModifiers & SdlEvent.AltKeys) != 0))
        {
            // Holding the keys down sends repeats, which would otherwise flip the mode again and
            // again.
            if (next.Repeat == 0)
                ToggleFullScreen();
        }
        else if (key != Key.None)
        {
            Queue.PressKey(key);
        }
    }

    /// <summary>
    /// Moves the pointer before any press or release, so that a click lands where it happened. On a
    /// screen 600 high, row 0 becomes 599.5 and row 599 becomes 0.5.
    /// </summary>
    private void TakeMouse(in SdlEvent next)
    {
        // The middle of the pixel, counted from the bottom.
        Queue.MovePointer(new Vector2(next.X + 0.5f, world.ScreenSize.Y - next.Y - 0.5f));
        if (next.Type == SdlEventType.MouseMotion || next.Button != SdlEvent.LeftButton)
            return;

        pointerIsDown = next.Type == SdlEventType.MouseDown;
        if (pointerIsDown)
            Queue.PressPointer();
        else
            Queue.ReleasePointer();
    }
}
