namespace Chassis;

public enum ImageMode
{
    /// <summary>Sliced if the sprite has borders, and otherwise plain.</summary>
    Automatic,
    Plain,
    Sliced,
    Tiled,
}

/// <summary>A sprite in a rectangle, or without one a solid colour.</summary>
public sealed partial class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            // The faces of a button or the frames of an animation take turns often, and are of one size.
            if (field?.Size != value?.Size)
                InvalidateLayout();
            field = value;
        }
    }

    /// <summary>The texture behind <see cref="Sprite"/>. Setting it shows the whole of that texture.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value is null ? null : Sprite.From(value);
    }

    public ImageMode Mode { get; set; }
    public BlendMode Blend { get; set; }

    /// <summary>Draws as large as the sprite's shape fits, in the middle of the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The size of an art pixel in the borders of a sliced picture and in the tiles of a tiled one.</summary>
    public float PixelScale { get; set; } = 1;

    private bool IsSliced => Mode == ImageMode.Sliced || (Mode == ImageMode.Automatic && Sprite is { IsSliced: true });

    private Rect Area
    {
        get
        {
            var bounds = RectNode.Bounds;
            if (!KeepsAspect || Sprite is null)
                return bounds;
            var size = Sprite.Size * Math.Min(bounds.Width / Sprite.Size.X, bounds.Height / Sprite.Size.Y);
            return new Rect(bounds.Center - size / 2, size);
        }
    }

    public override float? PreferredSize(Axis axis) => Sprite?.Size.Along(axis);

    protected internal override void Draw(Painter painter, float opacity)
    {
        var (area, color) = (Area, Color with { A = Color.A * opacity });
        var amount = Fill == FillMethod.None ? 1 : FillAmount;
        if (amount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        painter.Blend = Blend;
        if (amount >= 1)
            DrawPart(painter, area, color, part: null);
        else if (Fill == FillMethod.Radial)
            DrawSector(painter, area, color);
        else if (IsSliced && Sprite is not null)
            DrawBar(painter, Sprite, area, color);
        else
            DrawPart(painter, area, color, FromOrigin(amount));
    }

    /// <param name="part">In shares of the area; none for all of it.</param>
    private void DrawPart(Painter painter, Rect area, Color color, Rect? part)
    {
        var rect = part is { } shares ? PartOf(area, shares) : area;
        if (Sprite is null)
            painter.Fill(rect, color);
        else if (IsSliced)
            painter.DrawSliced(Sprite, rect, color, PixelScale);
        else if (Mode == ImageMode.Tiled)
            painter.DrawTiled(Sprite, rect, color, PixelScale, offset: (rect.Min - area.Min) / Sprite.Size / PixelScale);
        else
            painter.Draw(Sprite, rect, color, part);
    }

    private static Rect PartOf(Rect area, Rect shares) => new(area.Min + shares.Min * area.Size, shares.Size * area.Size);
}
