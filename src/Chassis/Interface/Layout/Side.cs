namespace Chassis;

/// <summary>An edge of a rectangle.</summary>
public enum Side
{
    Left,
    Top,
    Right,
    Bottom,
}
