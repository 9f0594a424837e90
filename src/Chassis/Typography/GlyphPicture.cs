using SkiaSharp;

namespace Chassis;

/// <summary>A rasterised glyph.</summary>
/// <param name="Place">Where the bitmap lies, in pixels from the pen.</param>
internal readonly record struct GlyphPicture(AlphaBitmap Bitmap, Rect Place)
{
    /// <summary>Keeps the corners of an emboldened glyph square, without spikes where strokes meet at a narrow angle.</summary>
    private const float MiterLimit = 2;

    /// <summary>Below this size in pixels glyphs are emboldened less, or a dense ideograph would close up into a blot.</summary>
    private const float FullyBoldFrom = 28;

    public static GlyphPicture Rasterise(in GlyphRequest request)
    {
        var (glyph, size) = (request.Glyph, request.Size);
        using var shape = glyph.Face.Outline(glyph.Id, size);

        var bold = glyph.Source.Embolden * size * Math.Min(1, size / FullyBoldFrom);

        // Capitals a whole number of pixels high have a sharp top edge as well as a sharp foot.
        var capitals = glyph.Face.CapHeight * size;
        var stretch = (Math.Max(1, MathF.Round(capitals)) - 2 * bold) / capitals;
        var lift = bold + glyph.Source.Raise * size;
        shape.Transform(SKMatrix.CreateScaleTranslation(1, stretch, request.Shift + bold / 2, -lift));

        var reach = request.Outline + bold * MiterLimit;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, reach, reach), outwards: true);
        if (shape.IsEmpty || bounds.Width <= 0 || bounds.Height <= 0)
            return new GlyphPicture(new AlphaBitmap(0, 0, []), default);

        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * (bold + request.Outline),
            StrokeJoin = request.Outline > 0 ? SKStrokeJoin.Round : SKStrokeJoin.Miter,
            StrokeMiter = MiterLimit,
        };
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(shape, paint);
        return new GlyphPicture(
            new AlphaBitmap(bounds.Width, bounds.Height, bitmap.Bytes),
            new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height));
    }
}

/// <summary>Which picture of a glyph is wanted. Lengths are in pixels.</summary>
/// <param name="Outline">How far the shape is grown all round; zero for the letter itself.</param>
/// <param name="Shift">The part of a pixel by which the pen stands to the right of the grid.</param>
internal readonly record struct GlyphRequest(Glyph Glyph, float Size, float Outline, float Shift);
