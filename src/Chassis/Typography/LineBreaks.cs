using System.Text;

namespace Chassis;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "!?.,:;%)]}»…‥、。，．：；！？％）］｝〉》」』】〕”・ー〜～々ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverLast = "([{«（［｛〈《「『【〔";
    private const string Particles = "てでにをはがのともへや";
    private const string Glue = "\u00A0\u2007\u202F";

    /// <param name="previous">The last character that is not a space.</param>
    /// <param name="afterSpace">Whether spaces lie between the two.</param>
    /// <param name="keepsPhrases">Whether the text is Japanese, as <see cref="KeepsPhrases"/> tells.</param>
    /// <param name="beforePrevious">The character before <paramref name="previous"/>, which Japanese looks at.</param>
    public static bool IsAllowed(Rune previous, bool afterSpace, Rune next, bool keepsPhrases = false, Rune? beforePrevious = null)
    {
        // Also across a space, which French puts before "!" and inside its quotation marks.
        if (IsAmong(next, NeverFirst) || IsAmong(previous, NeverLast))
            return false;
        if (afterSpace)
            return true;
        if (!IsWrittenWithoutSpaces(previous.Value) && !IsWrittenWithoutSpaces(next.Value))
            return previous.Value == '-' && Rune.IsLetter(next);
        // A Japanese phrase is a word of kanji, katakana or Latin letters with the hiragana that follow it, its endings
        // and particles; a line that ends inside one reads like a word broken in two. A lone kana between kanji that is
        // no particle joins two verbs into one, as in 受け取る.
        return !keepsPhrases || Rune.IsPunctuation(previous) || IsHiragana(previous.Value) && !IsHiragana(next.Value)
            && !(beforePrevious is { } first && IsKanji(first.Value) && IsKanji(next.Value) && !IsAmong(previous, Particles));
    }

    /// <summary>Whether the text has kana, and so is Japanese, whose lines end between phrases.</summary>
    public static bool KeepsPhrases(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
            if (character is >= '\u3040' and <= '\u30FF' or >= '\uFF66' and <= '\uFF9F')
                return true;
        return false;
    }

    /// <summary>A blank at which a line may end.</summary>
    public static bool IsSpace(Rune rune) => Rune.IsWhiteSpace(rune) && !IsAmong(rune, Glue);

    public static bool IsEastAsian(int character) => IsWrittenWithoutSpaces(character) || IsHangul(character);

    // Korean has spaces between its words, and reads best when they stay whole.
    private static bool IsWrittenWithoutSpaces(int character) =>
        character is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFF9F && !IsHangul(character);

    private static bool IsHiragana(int character) => character is >= 0x3041 and <= 0x309F;

    private static bool IsKanji(int character) => character is >= 0x4E00 and <= 0x9FFF or 0x3005;

    private static bool IsHangul(int character) => character is >= 0xAC00 and <= 0xD7AF or >= 0x3130 and <= 0x318F;

    private static bool IsAmong(Rune rune, string characters) => rune.IsBmp && characters.Contains((char)rune.Value);
}
