namespace Chassis;

/// <summary>Where a picture lies on a surface. It turns the picture's 0..1 coordinates, y up, into the surface's, y down.</summary>
internal readonly record struct Cell(Surface Surface, Vector2 Origin, Vector2 Span)
{
    public static readonly Rect Whole = new(0, 0, 1, 1);

    public Vector2 PixelSize => Vector2.Abs(Span) * new Vector2(Surface.Width, Surface.Height);

    public static Cell Of(Surface surface) => Of(surface, 0, 0, surface.Width, surface.Height);

    public static Cell Of(Surface surface, int left, int top, int width, int height)
    {
        var size = new Vector2(surface.Width, surface.Height);
        return new Cell(surface, new Vector2(left, top + height) / size, new Vector2(width, -height) / size);
    }

    public static Cell WhiteOf(Surface page) => new(page, page.White!.Value, Vector2.Zero);

    public Vector2 At(Vector2 coordinates) => Origin + Span * coordinates;

    public Cell Part(Rect region) => new(Surface, At(region.Min), Span * region.Size);
}
