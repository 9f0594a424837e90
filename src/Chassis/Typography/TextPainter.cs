namespace Chassis;

/// <summary>
/// Draws one text. It remembers the last frame: a text at rest gets glyphs of its own size, set on the pixel grid, while
/// one that is being scaled makes do with a few coarse sizes, and one that moves glides between pixels.
/// </summary>
internal sealed class TextPainter
{
    private const float SmallestPixels = 4;
    private const float LargestPixels = 384;
    private const float SmallestCoarsePixels = 16;
    private const float CoarseStepsPerDoubling = 2;

    /// <summary>How far the last frame's glyphs may be scaled. It covers a button's hover and pulse.</summary>
    private const float MinReuse = 0.7f, MaxReuse = 1.08f;

    /// <summary>Below this size in pixels, letters set on whole pixels would be spaced visibly unevenly.</summary>
    private const float FineBelow = 32;

    private const float FineStepsPerPixel = 4;

    private Matrix3x2? lastView;
    private float? lastPixels;
    private float size;

    /// <param name="origin">The bottom left corner of the layout's box.</param>
    public void Draw(Painter painter, TextLayout layout, Vector2 origin, in TextPaint paint)
    {
        var view = painter.LocalToPixels;
        var pixels = layout.FittedSize * painter.PixelsPerUnit;
        if (!(pixels > 0) || paint.Top.A <= 0)
            return;

        var keepsSize = Math.Abs(pixels - (lastPixels ?? pixels)) < 1e-3f;
        var keepsPlace = view == (lastView ?? view);
        (lastPixels, lastView) = (pixels, view);

        if (keepsSize)
            size = Math.Clamp(ExactSize(pixels), SmallestPixels, LargestPixels);
        else if (pixels / size is < MinReuse or > MaxReuse)
            size = Math.Clamp(CoarseSize(pixels), SmallestCoarsePixels, LargestPixels);

        var isOnGrid = keepsSize && keepsPlace && Math.Abs(size - pixels) <= 0.5f && IsPlain(view);
        var unit = isOnGrid ? 1 / view.M11 : layout.FittedSize / size;
        var run = new Run(painter, layout, origin, size, unit, isOnGrid);

        // Layer by layer, so that no letter's outline covers its neighbour.
        var outline = Fine(paint.Outline * size);
        if (paint.Shadow != Vector2.Zero)
            run.DrawBacking(outline, paint.Shadow * layout.FittedSize, paint.ShadowColor);
        if (outline > 0)
            run.DrawBacking(outline, Vector2.Zero, paint.OutlineColor);
        run.DrawLetters(paint.Bottom, paint.Top);
    }

    private static float Fine(float pixels) => MathF.Round(pixels * FineStepsPerPixel) / FineStepsPerPixel;

    private static float ExactSize(float pixels) => pixels < FineBelow ? MathF.Round(pixels * 2) / 2 : MathF.Round(pixels);

    private static float CoarseSize(float pixels) =>
        MathF.Round(float.Exp2(MathF.Ceiling(MathF.Log2(pixels) * CoarseStepsPerDoubling) / CoarseStepsPerDoubling));

    /// <summary>Neither turned, mirrored nor squashed.</summary>
    private static bool IsPlain(in Matrix3x2 view) =>
        view is { M12: 0, M21: 0, M11: > 0 } && Math.Abs(view.M22 / view.M11 - 1) < 1e-3f;

    /// <param name="size">The font size in the glyphs' pixels.</param>
    /// <param name="unit">The local length of one of those pixels.</param>
    private readonly struct Run(Painter painter, TextLayout layout, Vector2 origin, float size, float unit, bool isOnGrid)
    {
        private readonly GlyphCache cache = World.Current.Get<GlyphCache>();

        public void DrawBacking(float outline, Vector2 offset, Color color)
        {
            foreach (var placed in layout.Glyphs)
            {
                if (!TryLocate(placed, out var pen, out var shift))
                    continue;
                var picture = cache.Get(new GlyphRequest(placed.Glyph, size, outline, Shift: 0));
                painter.Draw(picture.Bitmap, Local(picture.Place, pen + offset + new Vector2(shift * unit, 0)), color);
            }
        }

        public void DrawLetters(Color bottom, Color top)
        {
            var capitals = layout.CapHeight * size;
            foreach (var placed in layout.Glyphs)
            {
                if (!TryLocate(placed, out var pen, out var shift))
                    continue;
                var (bitmap, place) = cache.Get(new GlyphRequest(placed.Glyph, size, Outline: 0, shift));
                painter.Draw(bitmap, Local(place, pen),
                    Color.Lerp(bottom, top, place.Y / capitals), Color.Lerp(bottom, top, place.Max.Y / capitals));
            }
        }

        private Rect Local(Rect place, Vector2 pen) => new(pen + place.Min * unit, place.Size * unit);

        /// <summary>False for a glyph that is out of view, as most of a long list is: it is never rasterised.</summary>
        private bool TryLocate(in PlacedGlyph placed, out Vector2 pen, out float shift)
        {
            (pen, shift) = (origin + placed.Pen, 0);
            var em = new Vector2(layout.FittedSize);
            if (!painter.IsVisible(new Rect(pen - em, 3 * em)))
                return false;
            if (!isOnGrid)
                return true;

            var snapped = painter.Snap(pen);
            var beyond = size < FineBelow ? Fine((pen.X - snapped.X) / unit) : 0;
            shift = beyond - MathF.Floor(beyond);
            pen = snapped + new Vector2(MathF.Floor(beyond) * unit, 0);
            return true;
        }
    }
}
