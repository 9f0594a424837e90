using System.Collections.Concurrent;
using SkiaSharp;
using Shaping = HarfBuzzSharp;

namespace Chassis;

/// <summary>One font file, shared by all worlds. Lengths are in ems: shares of the font size.</summary>
internal sealed class FontFace
{
    private static readonly ConcurrentDictionary<string, FontFace> Loaded = [];

    // A pair has to stay the two glyphs that are drawn.
    private static readonly Shaping.Feature[] NoLigatures = [Shaping.Feature.Parse("-liga"), Shaping.Feature.Parse("-calt")];

    private readonly ConcurrentDictionary<(int Left, int Right), float> kernings = [];
    private readonly Lock nativeLock = new();
    private readonly SKFont outlines;
    private readonly Shaping.Font shaper;
    private readonly float unitsPerEm;

    private FontFace(string path)
    {
        // Both libraries map the file, so a large face costs only the pages that are read.
        var file = Content.FullPath(path);
        var typeface = SKTypeface.FromFile(file)
            ?? throw Content.Fault(path, Content.Exists(path) ? "the file is not a font" : "the file is missing");
        unitsPerEm = typeface.UnitsPerEm;
        outlines = new SKFont(typeface, unitsPerEm) { Hinting = SKFontHinting.None };

        using var blob = Shaping.Blob.FromFile(file);
        using var face = new Shaping.Face(blob, 0);
        shaper = new Shaping.Font(face);

        using var capital = Outline(FindGlyph('H'), 1);
        CapHeight = capital.Bounds.Height;
    }

    public float CapHeight { get; }

    public static FontFace Load(string file) => Loaded.GetOrAdd(file, static file => new FontFace($"fonts/{file}"));

    /// <summary>Zero for a character that the face lacks.</summary>
    public ushort FindGlyph(int character) => shaper.TryGetNominalGlyph(character, out var id) ? (ushort)id : default;

    public float Advance(ushort glyph) => shaper.GetHorizontalGlyphAdvance(glyph) / unitsPerEm;

    /// <summary>What the pen moves further between two characters; mostly negative.</summary>
    public float Kerning(int left, int right) => kernings.GetOrAdd((left, right), static (pair, face) => face.Shape(pair), this);

    /// <summary>The glyph's shape at a font size, with y down and the pen at the origin.</summary>
    public SKPath Outline(ushort glyph, float size)
    {
        lock (nativeLock)
        {
            var path = outlines.GetGlyphPath(glyph) ?? new SKPath();
            path.Transform(SKMatrix.CreateScale(size / unitsPerEm, size / unitsPerEm));
            return path;
        }
    }

    // The fonts keep their kerning in GPOS, which Skia does not read; the shaper that comes with the SVG library does.
    private float Shape((int Left, int Right) pair)
    {
        using var buffer = new Shaping.Buffer();
        buffer.AddCodepoints([pair.Left, pair.Right]);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, NoLigatures);
        return buffer.GlyphPositions is [var first, _] && buffer.Direction == Shaping.Direction.LeftToRight
            ? first.XAdvance / unitsPerEm - Advance(FindGlyph(pair.Left))
            : 0;
    }
}
