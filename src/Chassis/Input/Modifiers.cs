namespace Chassis;

[Flags]
public enum Modifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The key of shortcuts such as paste: Control, or Command on a Mac.</summary>
    Control = 2,
    Alt = 4,
}
