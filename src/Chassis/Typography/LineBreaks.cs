using System.Text;

namespace Chassis;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "!?.,:;%)]}»…‥、。，．：；！？％）］｝〉》」』】〕”・ー〜～々ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverLast = "([{«（［｛〈《「『【〔";
    private const string Glue = "\u00A0\u2007\u202F";

    /// <param name="previous">The last character that is not a space.</param>
    /// <param name="afterSpace">Whether spaces lie between the two.</param>
    public static bool IsAllowed(Rune previous, bool afterSpace, Rune next)
    {
        // Also across a space, which French puts before "!" and inside its quotation marks.
        if (IsAmong(next, NeverFirst) || IsAmong(previous, NeverLast))
            return false;
        return afterSpace || IsWrittenWithoutSpaces(previous.Value) || IsWrittenWithoutSpaces(next.Value)
            || previous.Value == '-' && Rune.IsLetter(next);
    }

    /// <summary>A blank at which a line may end.</summary>
    public static bool IsSpace(Rune rune) => Rune.IsWhiteSpace(rune) && !IsAmong(rune, Glue);

    public static bool IsEastAsian(int character) => IsWrittenWithoutSpaces(character) || IsHangul(character);

    // Korean has spaces between its words, and reads best when they stay whole.
    private static bool IsWrittenWithoutSpaces(int character) =>
        character is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFF9F && !IsHangul(character);

    private static bool IsHangul(int character) => character is >= 0xAC00 and <= 0xD7AF or >= 0x3130 and <= 0x318F;

    private static bool IsAmong(Rune rune, string characters) => rune.IsBmp && characters.Contains((char)rune.Value);
}
