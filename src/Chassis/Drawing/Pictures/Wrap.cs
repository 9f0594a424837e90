namespace Chassis;

/// <summary>The axes along which a picture repeats.</summary>
[Flags]
public enum Wrap
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}
