namespace Chassis;

/// <summary>
/// What the player is doing in this frame. A touch is the left mouse button. A tap shorter than a frame goes down and
/// up in the same one. While a text field has the keyboard, no key is reported.
/// </summary>
public static class Input
{
    /// <summary>In screen points.</summary>
    public static Vector2 PointerPosition => Queue.PointerPosition;

    public static bool PointerHeld => Has(Queue.Pointer, ButtonStates.Held);
    public static bool PointerWentDown => Has(Queue.Pointer, ButtonStates.WentDown);
    public static bool PointerWentUp => Has(Queue.Pointer, ButtonStates.WentUp);

    /// <inheritdoc cref="InputEvent.Wheel"/>
    public static Vector2 Wheel => Queue.Wheel;

    public static Modifiers Modifiers => Queue.Modifiers;

    /// <inheritdoc cref="InputQueue.Events"/>
    public static ReadOnlySpan<InputEvent> Events => Queue.Events;

    /// <summary>The host's clipboard, or else one of the world's own.</summary>
    public static IClipboard Clipboard
    {
        get
        {
            if (World.Current.Find<IClipboard>() is not { } clipboard)
                World.Current.Provide(clipboard = new MemoryClipboard());
            return clipboard;
        }
    }

    private static InputQueue Queue => World.Current.Get<InputQueue>().UpToDate();

    public static bool Held(Key key) => Has(Queue.StateOf(key), ButtonStates.Held);

    /// <summary>A repeat does not count.</summary>
    public static bool WentDown(Key key) => Has(Queue.StateOf(key), ButtonStates.WentDown);

    public static bool WentUp(Key key) => Has(Queue.StateOf(key), ButtonStates.WentUp);

    // Enum.HasFlag boxes in a debug build.
    private static bool Has(ButtonStates states, ButtonStates state) => (states & state) != 0;
}
