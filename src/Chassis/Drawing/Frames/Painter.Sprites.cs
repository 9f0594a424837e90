namespace Chassis;

public sealed partial class Painter
{
    /// <summary>Bounds the geometry when a tiny tile is spread over a huge area.</summary>
    private const int MaxRepeats = 128;

    /// <summary>Stretches the sprite over the rectangle. A negative width or height mirrors it.</summary>
    /// <param name="region">The part to show, in 0..1 coordinates. Without one: all, perhaps snapped to pixels.</param>
    public void Draw(Sprite sprite, Rect rect, Color color, Rect? region = null)
    {
        if (!Shows(rect, color) || Find(sprite) is not { } cell)
            return;
        if (region is null && IsPixelForPixel(cell, rect.Size))
            rect = Snap(rect);
        Quad(cell, rect, region ?? Cell.Whole, color);
    }

    /// <summary>Keeps the sprite's borders at their size, or shrinks them in proportion where they do not fit.</summary>
    /// <param name="borderScale">Local units for each art pixel.</param>
    /// <param name="fillCenter">False leaves the middle out.</param>
    /// <param name="crop">Only what lies inside this is drawn. Unlike a clip, it does not end the batch.</param>
    public void DrawSliced(
        Sprite sprite, Rect rect, Color color, float borderScale = 1, bool fillCenter = true, Rect? crop = null)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || !Shows(rect, color) || Find(sprite) is not { } cell)
            return;
        if (IsPixelForPixel(cell, sprite.Size * borderScale))
            rect = Snap(rect);

        var (left, top, right, bottom) = sprite.Borders;
        var across = new SliceAxis(rect.X, rect.Width, sprite.Size.X, left, right, borderScale, sprite.RepeatsSlices);
        var up = new SliceAxis(rect.Y, rect.Height, sprite.Size.Y, bottom, top, borderScale, sprite.RepeatsSlices);
        for (var row = 0; row < up.Count; row++)
        {
            for (var column = 0; column < across.Count; column++)
            {
                var (x, y) = (across[column], up[row]);
                if (crop is { } box)
                    (x, y) = (x.Within(box.X, box.Max.X), y.Within(box.Y, box.Max.Y));
                if (x.Length > 0 && y.Length > 0 && (fillCenter || x.IsBorder || y.IsBorder))
                    Quad(cell, new Rect(x.Start, y.Start, x.Length, y.Length), new Rect(x.From, y.From, x.Share, y.Share), color);
            }
        }
    }

    /// <summary>Repeats the sprite from the rectangle's bottom left corner, cutting the last tiles off.</summary>
    /// <param name="tileScale">Local units for each art pixel.</param>
    /// <param name="offset">Scrolls the pattern, in tiles.</param>
    public void DrawTiled(Sprite sprite, Rect rect, Color color, float tileScale = 1, Vector2 offset = default)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || !Shows(rect, color) || Find(sprite) is not { } cell)
            return;

        var start = new Vector2(Maths.Repeat(offset.X, 1), Maths.Repeat(offset.Y, 1));
        var tiles = new Rect(start, rect.Size / sprite.Size / tileScale);
        if (sprite.Wrap == Wrap.Both)
        {
            Quad(cell, rect, tiles, color);
            return;
        }

        tiles = new Rect(tiles.Min, Vector2.Min(tiles.Size, new Vector2(MaxRepeats)));
        var tileSize = rect.Size / tiles.Size;
        for (var row = 0; row < tiles.Max.Y; row++)
        {
            for (var column = 0; column < tiles.Max.X; column++)
            {
                var part = tiles.Intersect(new Rect(column, row, 1, 1));
                var place = new Rect(rect.Min + (part.Min - tiles.Min) * tileSize, part.Size * tileSize);
                Quad(cell, place, new Rect(part.Min - new Vector2(column, row), part.Size), color);
            }
        }
    }

    // Half a pixel off, a picture shown at exactly its rasterised size would be blurred all over.
    private bool IsPixelForPixel(in Cell cell, Vector2 size) =>
        IsUpright && Vector2.Distance(Vector2.TransformNormal(size, localToPixels), cell.PixelSize) < 0.75f;

    private Rect Snap(Rect rect) => Rect.FromCorners(Snap(rect.Min), Snap(rect.Max));

    /// <summary>The pieces of a sliced picture along one axis: a border, the middle once or more, the other border.</summary>
    private readonly struct SliceAxis
    {
        private readonly Piece first;
        private readonly Piece middle;
        private readonly Piece last;

        public SliceAxis(float start, float length, float artLength, float before, float after, float scale, bool repeats)
        {
            var fitted = Math.Min(scale, length / (before + after));
            var (room, artRoom) = (length - (before + after) * fitted, artLength - before - after);
            var middles = repeats && artRoom > 0 ? Math.Clamp(Maths.RoundToInt(room / (artRoom * scale)), 1, MaxRepeats) : 1;
            Count = middles + 2;
            first = new Piece(start, before * fitted, 0, before / artLength, IsBorder: true);
            middle = new Piece(start + first.Length, room / middles, first.Share, artRoom / artLength, IsBorder: false);
            last = new Piece(middle.Start + room, after * fitted, 1 - after / artLength, after / artLength, IsBorder: true);
        }

        public int Count { get; }

        public Piece this[int index] =>
            index == 0 ? first : index == Count - 1 ? last : middle with { Start = middle.Start + (index - 1) * middle.Length };
    }

    /// <summary>A stretch of the rectangle, and the stretch of the picture (in 0..1) that it shows.</summary>
    private readonly record struct Piece(float Start, float Length, float From, float Share, bool IsBorder)
    {
        public Piece Within(float min, float max)
        {
            var start = Math.Max(Start, min);
            var length = Math.Min(Start + Length, max) - start;
            return length > 0
                ? new(start, length, From + Share * (start - Start) / Length, Share * length / Length, IsBorder)
                : default;
        }
    }
}
