using System.Globalization;
using System.Text;

namespace Chassis;

/// <summary>A single line being edited, with its caret and selection. Positions never fall inside a surrogate pair.</summary>
internal sealed class TextEdit
{
    /// <summary>The end of the selection that stays while the caret moves.</summary>
    private int anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public bool HasSelection => anchor != Caret;
    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>What a single line can hold of the text, in at most that many UTF-16 units.</summary>
    public static string Clean(string text, int room)
    {
        var clean = new StringBuilder();
        foreach (var rune in text.Trim('\r', '\n').EnumerateRunes())
        {
            var character = rune.Value is '\n' or '\t' ? new Rune(' ') : rune;
            if (character == Rune.ReplacementChar || Characters.Shown(character) is null)
                continue;
            if (clean.Length + character.Utf16SequenceLength > room)
                break;
            clean.Append(character.ToString());
        }
        return clean.ToString();
    }

    /// <summary>Takes over a text that was changed from outside. A caret at the end stays at the end.</summary>
    public void Load(string text)
    {
        if (text == Text)
            return;
        var caret = Caret == Text.Length ? text.Length : Caret;
        Text = text;
        MoveTo(caret, select: false);
    }

    public void MoveTo(int position, bool select)
    {
        Caret = Math.Clamp(position, 0, Text.Length);
        if (Caret > 0 && char.IsSurrogatePair(Text, Caret - 1))
            Caret--;
        if (!select)
            anchor = Caret;
    }

    /// <summary>Moves left (-1) or right (+1). Leaving a selection only goes to that end of it.</summary>
    public void Move(int direction, bool byWord, bool select)
    {
        if (HasSelection && !select && !byWord)
            MoveTo(direction < 0 ? SelectionStart : SelectionEnd, select);
        else
            MoveTo(byWord ? NextWord(direction) : NextCharacter(direction), select);
    }

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    public void SelectWordAtCaret() =>
        (anchor, Caret) = (Skip(Caret, -1, spaces: false), Skip(Caret, +1, spaces: false));

    /// <summary>Puts as much of the text as the limit allows in the place of the selection.</summary>
    public void Insert(string text, int limit)
    {
        if (Clean(text, limit - (Text.Length - Selection.Length)) is not "" and var clean)
            ReplaceSelection(clean);
    }

    /// <summary>Removes the selection or, without one, what lies left (-1) or right (+1) of the caret.</summary>
    public void Erase(int direction, bool byWord)
    {
        if (!HasSelection)
            Move(direction, byWord, select: true);
        ReplaceSelection("");
    }

    private void ReplaceSelection(string text)
    {
        var start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        MoveTo(start + text.Length, select: false);
    }

    /// <summary>A letter and its combining marks are one step.</summary>
    private int NextCharacter(int direction)
    {
        if (direction > 0)
            return Caret + StringInfo.GetNextTextElementLength(Text, Caret);
        return StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);
    }

    private int NextWord(int direction) => Skip(Skip(Caret, direction, spaces: true), direction, spaces: false);

    private int Skip(int position, int direction, bool spaces)
    {
        var ahead = direction < 0 ? -1 : 0;
        while (position + ahead >= 0 && position + ahead < Text.Length && char.IsWhiteSpace(Text[position + ahead]) == spaces)
            position += direction;
        return position;
    }
}
