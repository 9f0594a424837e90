namespace Chassis;

/// <summary>How a <see cref="Font"/> shows one character. Lengths are in ems.</summary>
internal sealed class Glyph(int character, ushort id, FontFace face, FontSource source)
{
    public int Character { get; } = character;
    public ushort Id { get; } = id;
    public FontFace Face { get; } = face;
    public FontSource Source { get; } = source;

    /// <summary>Thickened strokes take their room with them; a combining mark still takes none.</summary>
    public float Advance { get; } = face.Advance(id) is > 0 and var advance ? advance + source.Embolden : 0;

    public bool IsBlank => Character == ' ';

    public float KerningAfter(Glyph previous) =>
        previous.Face == Face && !LineBreaks.IsEastAsian(Character) && !LineBreaks.IsEastAsian(previous.Character)
            ? Face.Kerning(previous.Character, Character)
            : 0;
}
