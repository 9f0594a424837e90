/*
 * Lays managed fields over the bytes of SDL 2's events, so that PollEvent can fill the struct in
 * place. The offsets and numbers are SDL's binary interface and must match it exactly.
 */
using System.Runtime.InteropServices;

namespace Chassis.Desktop;

internal enum SdlEventType : uint
{
    Quit = 0x100,
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    Text = 0x303,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
}

internal enum SdlWindowChange : byte
{
    Minimized = 7,
    Maximized = 8,
    Restored = 9,
    PointerLeft = 11,
    FocusGained = 12,
    FocusLost = 13,
    Close = 14,
}

/// <summary>SDL's event union. <see cref="Type"/> says which of the overlapping fields mean something.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte LeftButton = 1;
    /// <summary>
    /// Left Alt is 0x100 and right Alt 0x200, so a nonzero result of masking means that either is
    /// held.
    /// </summary>
    public const ushort AltKeys = 0x300;

    [FieldOffset(0)] public SdlEventType Type;

    [FieldOffset(12)] public SdlWindowChange WindowChange;

    [FieldOffset(13)] public byte Repeat;
    [FieldOffset(16)] public int ScanCode;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort KeyModifiers;

    /// <summary>
    /// Holds a button's number only in press and release events; in a motion event the same byte
    /// belongs to the mask of held buttons.
    /// </summary>
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;

    [FieldOffset(28)] public float WheelX;
    [FieldOffset(32)] public float WheelY;

    /// <summary>
    /// Ends at a zero byte, where the conversion to a string stops.
    /// </summary>
    [FieldOffset(12)] private fixed byte text[32];

    public string Text
    {
        get
        {
            fixed (byte* utf8 = text)
                return Marshal.PtrToStringUTF8((nint)utf8) ?? "";
        }
    }
}
