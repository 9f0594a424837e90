using System.Text;

namespace Chassis;

/// <summary>A text as a row of glyphs, and the lines that it falls into at some width. Lengths are in ems.</summary>
internal sealed class ShapedText
{
    private readonly List<Letter> letters = [];

    public int Count => letters.Count;

    public Letter this[int index] => letters[index];

    public void Shape(ReadOnlySpan<char> text, Font font)
    {
        letters.Clear();
        Glyph? previous = null;
        Rune? lastInk = null, inkBeforeLast = null;
        var afterSpace = false;
        var keepsPhrases = LineBreaks.KeepsPhrases(text);
        var pen = 0f;

        for (int index = 0, length; index < text.Length; index += length)
        {
            // A lone surrogate decodes to the replacement character.
            Rune.DecodeFromUtf16(text[index..], out var rune, out length);
            if (rune.Value == '\n')
            {
                letters.Add(new Letter(font.GlyphOf(' '), index, pen, LetterKind.NewLine));
                (previous, lastInk, inkBeforeLast) = (null, null, null);
            }
            else if (Characters.Shown(rune) is { } character)
            {
                var glyph = font.GlyphOf(character);
                var kind = LineBreaks.IsSpace(rune) ? LetterKind.Space
                    : lastInk is { } last && LineBreaks.IsAllowed(last, afterSpace, rune, keepsPhrases, inkBeforeLast) ? LetterKind.WordStart
                    : LetterKind.InsideWord;
                pen += previous is null ? 0 : glyph.KerningAfter(previous);
                letters.Add(new Letter(glyph, index, pen, kind));
                pen += glyph.Advance;
                previous = glyph;
                afterSpace = kind == LetterKind.Space;
                (lastInk, inkBeforeLast) = afterSpace ? (lastInk, inkBeforeLast) : (rune, lastInk);
            }
        }
    }

    /// <summary>The width of the letters from <paramref name="start"/> up to, but without, <paramref name="end"/>.</summary>
    public float Width(int start, int end) => end > start ? letters[end - 1].Right - letters[start].Left : 0;

    /// <summary>Fills the list with lines no wider than asked, and tells whether every word stayed whole.</summary>
    public bool Break(float width, List<TextLine> lines)
    {
        lines.Clear();
        var wordsAreWhole = true;
        var (start, wordStart) = (0, 0);

        for (var i = 0; i < letters.Count; i++)
        {
            var kind = letters[i].Kind;
            if (kind == LetterKind.NewLine)
            {
                lines.Add(Line(start, i));
                start = i + 1;
                continue;
            }

            if (kind == LetterKind.WordStart)
                wordStart = i;
            while (kind != LetterKind.Space && i > start && Width(start, i + 1) > width)
            {
                wordsAreWhole &= wordStart > start;
                var end = wordStart > start ? wordStart : i;
                lines.Add(Line(start, end));
                start = end;
            }
        }
        lines.Add(Line(start, letters.Count));
        return wordsAreWhole;
    }

    /// <summary>The line without its trailing spaces, which neither count for its width nor move it off centre.</summary>
    public TextLine Line(int start, int end)
    {
        while (end > start && letters[end - 1].Kind == LetterKind.Space)
            end--;
        return new TextLine(start, end, Width(start, end));
    }
}

/// <summary>One glyph of a <see cref="ShapedText"/>.</summary>
/// <param name="Index">Where its character starts in the string.</param>
/// <param name="Left">The pen's position, were the whole text one line.</param>
internal readonly record struct Letter(Glyph Glyph, int Index, float Left, LetterKind Kind)
{
    public float Right => Left + Glyph.Advance;
}

internal enum LetterKind
{
    InsideWord,
    WordStart,
    Space,
    NewLine,
}

/// <summary>A range of letters. A cut line is followed by an ellipsis, which its width includes.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, bool IsCut = false);
