using System.Runtime.InteropServices;

namespace Chassis;

/// <summary>
/// Where a backend or a test hands in what the player does, and where each frame finds it in order. What is pushed
/// belongs to the next frame. The game asks <see cref="Input"/>.
/// </summary>
public sealed partial class InputQueue : Subsystem
{
    private readonly ButtonStates[] keys = new ButtonStates[Enum.GetValues<Key>().Length];
    private List<InputEvent> pending = [];
    private List<InputEvent> current = [];
    private long currentFrame = -1;
    private object? keyboardOwner;
    private long keyboardFreedInFrame = -1;

    /// <summary>This frame's events in the order in which they happened.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(UpToDate().current);

    /// <summary>Also true for the rest of the frame in which the claim ends.</summary>
    public bool IsKeyboardClaimed => keyboardOwner is not null || keyboardFreedInFrame == World.Clock.FrameCount;

    internal ButtonStates Pointer { get; private set; }
    internal Vector2 PointerPosition { get; private set; } = Outside;
    internal Vector2 Wheel { get; private set; }
    internal Modifiers Modifiers { get; private set; }

    /// <summary>Hides the keys from <see cref="Input"/>, so that typing does not play the game. The events stay.</summary>
    public void ClaimKeyboard(object owner) => keyboardOwner = owner;

    /// <summary>Does nothing when another owner has claimed the keyboard since.</summary>
    public void ReleaseKeyboard(object owner)
    {
        if (keyboardOwner == owner)
            (keyboardOwner, keyboardFreedInFrame) = (null, World.Clock.FrameCount);
    }

    internal ButtonStates StateOf(Key key) => IsKeyboardClaimed ? ButtonStates.None : keys[(int)key];

    /// <summary>Takes in the frame's events on first use, since start callbacks and other subsystems may ask first.</summary>
    internal InputQueue UpToDate()
    {
        if (currentFrame == World.Clock.FrameCount)
            return this;

        currentFrame = World.Clock.FrameCount;
        (current, pending) = (pending, current);
        pending.Clear();

        Wheel = Vector2.Zero;
        Pointer &= ButtonStates.Held;
        foreach (ref var key in keys.AsSpan())
            key &= ButtonStates.Held;
        foreach (var input in current)
            Apply(input);
        return this;
    }

    protected internal override void ReadInput() => UpToDate();

    private static ButtonStates Changed(ButtonStates state, bool down) => down
        ? state | ButtonStates.Held | ButtonStates.WentDown
        : (state & ~ButtonStates.Held) | ButtonStates.WentUp;

    private void Apply(InputEvent input)
    {
        (PointerPosition, Modifiers) = (input.Position, input.Modifiers);
        Wheel += input.Wheel;
        if (input.Kind is InputKind.PointerDown or InputKind.PointerUp)
            Pointer = Changed(Pointer, input.Kind == InputKind.PointerDown);
        else if (input is { Kind: InputKind.KeyDown or InputKind.KeyUp, IsRepeat: false })
            keys[(int)input.Key] = Changed(keys[(int)input.Key], input.Kind == InputKind.KeyDown);
    }
}
