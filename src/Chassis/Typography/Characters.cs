using System.Globalization;
using System.Text;

namespace Chassis;

/// <summary>What becomes of the odd characters that names and messages from other players may hold.</summary>
internal static class Characters
{
    /// <summary>The character to draw: a plain space for every kind of blank, and none for what is invisible.</summary>
    public static int? Shown(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        _ when rune.Value == '\t' => ' ',
        _ when IsVariationSelector(rune) => null,
        UnicodeCategory.SpaceSeparator => ' ',
        UnicodeCategory.Control or UnicodeCategory.Format => null,
        UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => null,
        _ => rune.Value,
    };

    private static bool IsVariationSelector(Rune rune) => rune.Value is >= 0xFE00 and <= 0xFE0F;
}
