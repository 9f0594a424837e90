namespace Chassis;

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>One thing that the player did.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>Where the pointer was at that moment, in screen points; set for every kind.</summary>
    public Vector2 Position { get; init; }

    /// <summary>The modifiers held at that moment; set for every kind.</summary>
    public Modifiers Modifiers { get; init; }

    /// <summary>In notches: y is positive away from the player, x to the right.</summary>
    public Vector2 Wheel { get; init; }

    public Key Key { get; init; }

    /// <summary>A key-down that comes from holding the key.</summary>
    public bool IsRepeat { get; init; }

    /// <summary>What was typed; never a control character.</summary>
    public char Character { get; init; }
}
