using System.Runtime.InteropServices;

namespace Chassis;

/// <summary>
/// Fits a text into a box: by wrapping, then by shrinking, then by breaking words, and at last by cutting it short. It
/// keeps its result until it is given something else, and reuses its lists. A box of no width or height sets no limit there.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>In ems. A line's capitals are centred in this height.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>How much of the air above the first line and below the last may lie outside the box, in ems.</summary>
    private const float Leading = 0.2f;

    /// <summary>Absorbs rounding, so that a text fits a box of its own preferred size.</summary>
    private const float Tolerance = 0.01f;

    private const char Ellipsis = '…';

    private readonly List<TextLine> lines = [];
    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<char> text = [];
    private TextFormat format;
    private Vector2? arrangedIn;
    private (float Width, Vector2 Size)? measured;

    public ShapedText Letters { get; } = new();

    /// <summary>The glyphs that leave ink.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public float FittedSize { get; private set; }
    public float CapHeight => format.Font.CapHeight;
    public bool IsCut { get; private set; }
    public bool BreaksAWord { get; private set; }

    private float LineStep => LineHeight * format.LineSpacing;

    public void Set(ReadOnlySpan<char> newText, in TextFormat newFormat)
    {
        if (!newText.SequenceEqual(CollectionsMarshal.AsSpan(text)) || newFormat.Font != format.Font)
            Letters.Shape(newText, newFormat.Font);
        else if (newFormat == format)
            return;
        text.Clear();
        text.AddRange(newText);
        (format, arrangedIn, measured) = (newFormat, null, null);
    }

    /// <summary>The room that the text takes at its full size, wrapped to that width if it wraps.</summary>
    public Vector2 Measure(float width)
    {
        if (measured?.Width != width)
        {
            Break(Limit(width) / format.Size);
            measured = (width, new Vector2(WidestLine(), Height(lines.Count)) * format.Size);
        }
        return measured.Value.Size;
    }

    public void Arrange(Vector2 box)
    {
        if (arrangedIn == box)
            return;
        arrangedIn = box;

        var limit = new Vector2(Limit(box.X), Limit(box.Y));
        FittedSize = LargestSizeIn(limit);
        var room = limit / FittedSize;
        BreaksAWord = !Break(room.X);
        IsCut = Cut(room);
        Place(box);
    }

    private static float Limit(float length) => length > 0 ? length + Tolerance : float.PositiveInfinity;

    /// <summary>Shrinks by whole units, so that texts share their glyphs' pictures.</summary>
    private float LargestSizeIn(Vector2 limit)
    {
        if (format.MinSize >= format.Size || Fits(limit / format.Size))
            return format.Size;

        var (fitting, tooLarge) = ((int)format.MinSize, (int)MathF.Ceiling(format.Size));
        while (tooLarge - fitting > 1)
        {
            var size = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(limit / size) ? (size, tooLarge) : (fitting, size);
        }
        return Math.Max(fitting, format.MinSize);
    }

    private bool Fits(Vector2 room) => Break(room.X) && WidestLine() <= room.X && FitsHeight(lines.Count, room.Y);

    private bool FitsHeight(int lineCount, float height) => Height(lineCount) - Leading <= height;

    private float Height(int lineCount) => LineHeight + (lineCount - 1) * LineStep;

    private bool Break(float width) => Letters.Break(format.Wrap ? width : float.PositiveInfinity, lines);

    private float WidestLine()
    {
        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        return widest;
    }

    /// <summary>Drops what lies beyond the room, and tells whether there was any. The first line always stays.</summary>
    private bool Cut(Vector2 room)
    {
        var kept = lines.Count;
        while (kept > 1 && !FitsHeight(kept, room.Y))
            kept--;
        var losesInk = false;
        for (var i = kept; i < lines.Count; i++)
            losesInk |= lines[i].Width > 0;
        lines.RemoveRange(kept, lines.Count - kept);

        var isCut = false;
        for (var i = 0; i < kept; i++)
        {
            if (lines[i].Width > room.X || losesInk && i == kept - 1)
                (lines[i], isCut) = (WithEllipsis(lines[i], room.X), true);
        }
        return isCut;
    }

    private TextLine WithEllipsis(TextLine line, float width)
    {
        var dots = format.Font.GlyphOf(Ellipsis).Advance;
        while (line.End > line.Start && line.Width + dots > width)
            line = Letters.Line(line.Start, line.End - 1);
        return line with { Width = line.Width + dots, IsCut = true };
    }

    private void Place(Vector2 box)
    {
        glyphs.Clear();
        var share = format.Align.Point;
        var height = Height(lines.Count) * FittedSize;
        var top = (box.Y - height) * share.Y + height;
        var baseline = top - (LineHeight + CapHeight) / 2 * FittedSize;

        foreach (var line in lines)
        {
            var left = (box.X - line.Width * FittedSize) * share.X;
            for (var i = line.Start; i < line.End; i++)
                Add(Letters[i].Glyph, left + (Letters[i].Left - Letters[line.Start].Left) * FittedSize, baseline);
            if (line.IsCut)
                Add(format.Font.GlyphOf(Ellipsis), left + Letters.Width(line.Start, line.End) * FittedSize, baseline);
            baseline -= LineStep * FittedSize;
        }
    }

    private void Add(Glyph glyph, float x, float baseline)
    {
        if (!glyph.IsBlank)
            glyphs.Add(new PlacedGlyph(glyph, new Vector2(x, baseline)));
    }
}

/// <summary>A glyph and where its pen stands, counted from the bottom left of the box.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen);
