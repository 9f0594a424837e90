namespace Chassis;

/// <summary>What the pointer did. Positions are screen points.</summary>
public readonly record struct PointerEvent
{
    public Vector2 Position { get; init; }

    /// <summary>How far it has moved since the event before.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Where the button last went down.</summary>
    public Vector2 PressPosition { get; init; }

    /// <summary>Notches of the wheel; y is positive away from the player.</summary>
    public Vector2 Wheel { get; init; }

    /// <summary>2 for the second press of a double click, and so on.</summary>
    public int ClickCount { get; init; }

    /// <summary>The pointer in a node's own coordinates.</summary>
    public Vector2 PositionIn(Node node) => Pointer.ToLocal(node, Position);
}
