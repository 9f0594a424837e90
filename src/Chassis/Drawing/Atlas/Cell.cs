namespace Chassis;

/// <summary>Where a picture lies on a sheet. It turns the picture's 0..1 coordinates, y up, into the sheet's, y down.</summary>
internal readonly record struct Cell(Sheet Sheet, Vector2 Origin, Vector2 Span)
{
    public static readonly Rect Whole = new(0, 0, 1, 1);

    public Vector2 PixelSize => Vector2.Abs(Span) * new Vector2(Sheet.Width, Sheet.Height);

    public static Cell Of(Sheet sheet) => Of(sheet, 0, 0, sheet.Width, sheet.Height);

    public static Cell Of(Sheet sheet, int left, int top, int width, int height)
    {
        var size = new Vector2(sheet.Width, sheet.Height);
        return new Cell(sheet, new Vector2(left, top + height) / size, new Vector2(width, -height) / size);
    }

    public static Cell WhiteOf(Sheet page) => new(page, page.White!.Value, Vector2.Zero);

    public Vector2 At(Vector2 coordinates) => Origin + Span * coordinates;

    public Cell Part(Rect region) => new(Sheet, At(region.Min), Span * region.Size);
}
