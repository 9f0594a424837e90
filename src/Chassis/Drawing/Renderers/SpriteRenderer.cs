namespace Chassis;

/// <summary>Shows a sprite in the world, with its pivot on the node. A negative scale mirrors it.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public BlendMode Blend { get; set; }

    /// <summary>
    /// The area to cover, in local units; by default the sprite's own. A sliced sprite keeps its borders, one that tiles
    /// repeats, and any other is stretched.
    /// </summary>
    public Vector2? Size { get; set; }

    /// <summary>Scrolls a sprite that tiles, in lengths of the sprite.</summary>
    public Vector2 TextureOffset { get; set; }

    protected internal override Rect? LocalBounds => Sprite is not null && Size is { } size
        ? new Rect(-Sprite.Pivot * size, size)
        : Sprite?.Bounds;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || LocalBounds is not { } rect)
            return;

        painter.Blend = Blend;
        if (sprite.IsSliced && Size is not null)
        {
            painter.DrawSliced(sprite, rect, Color, 1 / sprite.PixelsPerUnit);
            return;
        }

        var repeats = new Vector2((sprite.Wrap & Wrap.X) != 0 ? 1 : 0, (sprite.Wrap & Wrap.Y) != 0 ? 1 : 0);
        var extent = Vector2.Lerp(Vector2.One, rect.Size / sprite.Bounds.Size, repeats);
        painter.Draw(sprite, rect, Color, new Rect(TextureOffset * repeats, extent));
    }
}
