namespace Chassis.Desktop;

/// <summary>Names keys. A scan code is a key's place on the keyboard; a key code is what the layout prints on it.</summary>
internal static class SdlKeys
{
    private const int FirstLetter = 4, LastLetter = 29, FirstDigit = 30, LastDigit = 38, FirstFunction = 58, LastFunction = 69;

    public static Key ToKey(int scanCode, int keyCode) => keyCode is >= 'a' and <= 'z' ? Key.A + (keyCode - 'a') : scanCode switch
    {
        // A layout without Latin letters still has its shortcuts where an English one has them.
        >= FirstLetter and <= LastLetter when keyCode > sbyte.MaxValue => Key.A + (scanCode - FirstLetter),
        >= FirstDigit and <= LastDigit => Key.D1 + (scanCode - FirstDigit),
        >= FirstFunction and <= LastFunction => Key.F1 + (scanCode - FirstFunction),
        39 => Key.D0,
        40 or 88 => Key.Enter,
        41 => Key.Escape,
        42 => Key.Backspace,
        43 => Key.Tab,
        44 => Key.Space,
        73 => Key.Insert,
        74 => Key.Home,
        75 => Key.PageUp,
        76 => Key.Delete,
        77 => Key.End,
        78 => Key.PageDown,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        224 => Key.LeftControl,
        225 => Key.LeftShift,
        226 => Key.LeftAlt,
        227 => Key.LeftCommand,
        228 => Key.RightControl,
        229 => Key.RightShift,
        230 => Key.RightAlt,
        231 => Key.RightCommand,
        _ => Key.None,
    };
}
