namespace Chassis;

// The devices as the pushes so far leave them. This keeps the events sane whatever a system sends: every up has its down.
public sealed partial class InputQueue
{
    /// <summary>Where the pointer is said to be while it is not in the window, so that nothing is under it.</summary>
    public static readonly Vector2 Outside = new(-10_000);

    private readonly HashSet<Key> keysDown = [];
    private bool pointerIsDown;
    private Vector2 pointerAt = Outside;

    public void MovePointer(Vector2 position)
    {
        if (pointerAt == position)
            return;
        pointerAt = position;
        Push(new InputEvent(InputKind.PointerMove));
    }

    /// <summary>The left button goes down where the pointer is.</summary>
    public void PressPointer() => SetPointer(down: true);

    public void ReleasePointer() => SetPointer(down: false);

    /// <inheritdoc cref="InputEvent.Wheel"/>
    public void TurnWheel(Vector2 notches) => Push(new InputEvent(InputKind.Wheel) { Wheel = notches });

    /// <summary>For a key that is down already, this is a repeat.</summary>
    public void PressKey(Key key) => Push(new InputEvent(InputKind.KeyDown) { Key = key, IsRepeat = !keysDown.Add(key) });

    public void ReleaseKey(Key key)
    {
        if (keysDown.Remove(key))
            Push(new InputEvent(InputKind.KeyUp) { Key = key });
    }

    public void Type(char character)
    {
        if (!char.IsControl(character))
            Push(new InputEvent(InputKind.Text) { Character = character });
    }

    /// <summary>Lets go of everything, since a window without focus would never hear of the release.</summary>
    public void ReleaseAll()
    {
        ReleasePointer();
        foreach (var key in keysDown.Order().ToList())
            ReleaseKey(key);
    }

    private void SetPointer(bool down)
    {
        if (pointerIsDown == down)
            return;
        pointerIsDown = down;
        Push(new InputEvent(down ? InputKind.PointerDown : InputKind.PointerUp));
    }

    private void Push(InputEvent input) => UpToDate().pending.Add(input with
    {
        Position = pointerAt,
        Modifiers = When(Modifiers.Shift, Key.LeftShift, Key.RightShift)
            | When(Modifiers.Control, Key.LeftControl, Key.RightControl)
            | When(Modifiers.Control, Key.LeftCommand, Key.RightCommand)
            | When(Modifiers.Alt, Key.LeftAlt, Key.RightAlt),
    });

    private Modifiers When(Modifiers modifier, Key left, Key right) =>
        keysDown.Contains(left) || keysDown.Contains(right) ? modifier : Modifiers.None;
}
