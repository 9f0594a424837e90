namespace Chassis;

public enum FillMethod
{
    None,

    /// <summary>From one side to the other. A sliced picture keeps a cap at both ends.</summary>
    Linear,

    /// <summary>Round the middle, like the hand of a clock.</summary>
    Radial,
}

public sealed partial class Image
{
    private const int Octants = 8;

    private static readonly int[] Fan = [.. Enumerable.Range(1, Octants).SelectMany(i => new[] { 0, i, i + 1 })];

    public FillMethod Fill { get; set; }

    /// <summary>The side at which the fill begins.</summary>
    public Side FillOrigin { get; set; } = Side.Left;

    public bool FillsClockwise { get; set; } = true;

    /// <summary>The share that is shown, 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>From the middle toward the side at which the fill begins.</summary>
    private Vector2 TowardOrigin => FillOrigin switch
    {
        Side.Left => -Vector2.UnitX,
        Side.Right => Vector2.UnitX,
        Side.Bottom => -Vector2.UnitY,
        _ => Vector2.UnitY,
    };

    /// <summary>The band between two distances from the origin's side, all in shares of the area.</summary>
    private Rect FromOrigin(float to, float from = 0) => FillOrigin switch
    {
        Side.Left => new Rect(from, 0, to - from, 1),
        Side.Right => new Rect(1 - to, 0, to - from, 1),
        Side.Bottom => new Rect(0, from, 1, to - from),
        _ => new Rect(0, 1 - to, 1, to - from),
    };

    // The full bar is cut short and its far cap is moved up to the cut, so that neither caps nor stripes are squeezed.
    private void DrawBar(Painter painter, Sprite sprite, Rect area, Color color)
    {
        var farCap = PixelScale * FillOrigin switch
        {
            Side.Left => sprite.Borders.Right / area.Width,
            Side.Right => sprite.Borders.Left / area.Width,
            Side.Bottom => sprite.Borders.Top / area.Height,
            _ => sprite.Borders.Bottom / area.Height,
        };
        var seam = Math.Max(FillAmount - farCap, FillAmount / 2);
        var movedUp = new Rect(area.Min + TowardOrigin * area.Size * (1 - FillAmount), area.Size);
        painter.DrawSliced(sprite, area, color, PixelScale, crop: PartOf(area, FromOrigin(seam)));
        painter.DrawSliced(sprite, movedUp, color, PixelScale, crop: PartOf(area, FromOrigin(1, from: seam)));
    }

    // A fan with a point at each corner and in the middle of each side that the hand has passed.
    private void DrawSector(Painter painter, Rect area, Color color)
    {
        var triangles = (int)MathF.Ceiling(FillAmount * Octants);
        Span<MeshVertex> vertices = stackalloc MeshVertex[triangles + 2];
        vertices[0] = new MeshVertex(area.Center, Anchor.Center.Point, color);
        for (var i = 0; i <= triangles; i++)
        {
            var hand = TowardOrigin.Rotated(Math.Min((float)i / Octants, FillAmount) * (FillsClockwise ? -360 : 360));
            var onEdge = Anchor.Center.Point + hand / (2 * Math.Max(Math.Abs(hand.X), Math.Abs(hand.Y)));
            vertices[i + 1] = new MeshVertex(area.Min + onEdge * area.Size, onEdge, color);
        }
        painter.DrawTriangles(Sprite, vertices, Fan.AsSpan(0, 3 * triangles));
    }
}
