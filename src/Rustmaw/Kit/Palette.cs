namespace Rustmaw;

/// <summary>Colour has meaning: acid is go or buy, rust is leave or a title, ember is selected, brass is the player.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1B1420);
    public static readonly Color DarkIron = Color.Hex(0x2E2A3A);
    public static readonly Color Iron = Color.Hex(0x454058);
    public static readonly Color LightIron = Color.Hex(0x6B6482);
    public static readonly Color Mist = Color.Hex(0xB4ADCC);
    public static readonly Color Rust = Color.Hex(0xE2572B);
    public static readonly Color Ember = Color.Hex(0xFF9F1C);
    public static readonly Color Brass = Color.Hex(0xFFD166);
    public static readonly Color Acid = Color.Hex(0x8BE04A);
    public static readonly Color Nitro = Color.Hex(0x35D0F2);
    public static readonly Color Ruby = Color.Hex(0xF0305A);
    public static readonly Color Bone = Color.Hex(0xFFF4DC);
}
