using System.Collections.Concurrent;

namespace Chassis;

/// <summary>A face and its fallbacks, each loaded when first needed. A character comes from the first that has it.</summary>
public sealed class Font(params FontSource[] sources) : IShared
{
    private const string Rubik = "Rubik-Medium.ttf";
    private const string EastAsian = "WenQuanYiMicroHei.ttc";
    private const float EastAsianRaise = 0.02f;

    /// <summary>Stands in for a character that no face has.</summary>
    private const char Unknown = '?';

    private readonly ConcurrentDictionary<int, Glyph> glyphs = [];

    /// <summary>For titles, captions and numbers.</summary>
    public static Font Display { get; } = new(
        new("RussoOne.ttf"), new(Rubik, Embolden: 0.016f), new(EastAsian, Embolden: 0.02f, EastAsianRaise));

    /// <summary>For running text.</summary>
    public static Font Body { get; } = new(new(Rubik), new(EastAsian, Embolden: 0.009f, EastAsianRaise));

    /// <summary>The height of a capital as a share of the font size.</summary>
    internal float CapHeight => FontFace.Load(sources[0].File).CapHeight;

    /// <summary>Whether each character of the text can be shown as itself.</summary>
    public bool Covers(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (Characters.Shown(rune) is { } character && GlyphOf(character).Character != character)
                return false;
        return true;
    }

    internal Glyph GlyphOf(int character) => glyphs.GetOrAdd(character, static (character, font) => font.Search(character), this);

    private Glyph Search(int character)
    {
        foreach (var source in sources)
        {
            var face = FontFace.Load(source.File);
            if (face.FindGlyph(character) is not 0 and var id)
                return new Glyph(character, id, face, source);
        }
        return character != Unknown ? GlyphOf(Unknown) : throw new ContentException($"{sources[0].File} has no question mark.");
    }
}
