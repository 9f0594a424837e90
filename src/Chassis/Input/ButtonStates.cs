namespace Chassis;

/// <summary>A key or a button over one frame. After a quick tap it has gone both down and up.</summary>
[Flags]
internal enum ButtonStates : byte
{
    None = 0,
    Held = 1,
    WentDown = 2,
    WentUp = 4,
}
