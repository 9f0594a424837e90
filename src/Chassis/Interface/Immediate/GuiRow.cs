namespace Chassis;

/// <summary>Places controls one after the other, down a column or along a row, with a small gap between them.</summary>
internal sealed class GuiRow(Vector2 start, bool horizontal)
{
    public const float Gap = 4;

    private Vector2 cursor = start + new Vector2(Gap);

    /// <summary>The extent of what has been placed so far, from the start.</summary>
    public Vector2 Extent { get; private set; }

    public Vector2 Cursor => cursor;

    public Rect Next(Vector2 size)
    {
        var rect = new Rect(cursor, size);
        cursor += horizontal ? new Vector2(size.X + Gap, 0) : new Vector2(0, size.Y + Gap);
        Extent = Vector2.Max(Extent, rect.Max - start);
        return rect;
    }

    /// <summary>Takes the room that a nested row needed.</summary>
    public void Skip(Vector2 size) => Next(size - new Vector2(Gap));
}
