namespace Rustmaw;

/// <summary>The pieces that comic pages are drawn from: framed panels, captions, and beasts whose jaws and wheels move.</summary>
public static class ComicArt
{
    public const float Gutter = 20;
    private const float Border = 6;
    private const float ShadowDrop = 9;
    private static readonly Color Plum = Color.Hex(0x4A2040);

    /// <summary>A panel: the scene inside its frame, clipped to it, under a caption in its upper left corner.</summary>
    public static RectNode Panel(string name, (Vector2 Centre, Vector2 Size) place, string captionKey, params ReadOnlySpan<Node> scene) =>
        Panel(name, place, captionKey, false, scene);

    /// <param name="captionBelow">The caption goes in the lower right corner, out of the way of a tall scene.</param>
    public static RectNode Panel(
        string name, (Vector2 Centre, Vector2 Size) place, string captionKey, bool captionBelow, params ReadOnlySpan<Node> scene)
    {
        var (width, height) = (place.Size.X, place.Size.Y);
        var caption = Kit.Plate("comics/comics#caption", out _).Named("Caption")
            .Anchored(captionBelow ? Anchor.BottomRight : Anchor.TopLeft, captionBelow ? -10 : 10, captionBelow ? 8 : -8).Sized(Math.Min(width - 24, 440), 80).Turned(1.2f)
            .With(Kit.Label(captionKey, TextStyle.Print with { Size = 18, Wraps = true }).Stretched(new Insets(22, 12, 22, 18)));
        return new RectNode(name).Sized(width, height).At(place.Centre.X, place.Centre.Y)
            .With(Kit.Solid(Plum).Named("Shadow").Stretched(-Border).At(ShadowDrop, -ShadowDrop))
            .With(Kit.Solid(Palette.Ink).Named("Frame").Stretched(-Border))
            .With(Kit.Box("Window", width, height, scene).Stretched().With(new Mask()))
            .With(caption)
            .With(new CanvasGroup())
            .Inactive();
    }

    /// <summary>A landscape of the scenery, filling a panel's height with some to spare, to pan across.</summary>
    public static RectNode Land(string location, float height) =>
        Kit.Picture($"scenery/{location}").Named("Land").Sized(height * 32 / 9, height);

    public static RectNode Piece(string art, out Image image)
    {
        var piece = Kit.Picture(art, out image);
        // The place is in world units; on a page, one art pixel is one unit.
        (piece.Pivot, piece.AnchoredPosition) = (image.Sprite!.Pivot, image.Sprite.Place * image.Sprite.PixelsPerUnit);
        return piece;
    }

    /// <summary>A car of the garage drawn for the page, facing right, with its jaw and wheels free to move.</summary>
    public static RectNode Beast(string car, out RectNode jaw, out RectNode[] wheels)
    {
        var art = $"cars/{car}";
        jaw = Piece($"{art}#jaw", out _);
        wheels = [Piece($"{art}#wheel", out _), Piece($"{art}#wheel-front", out _)];
        return Kit.Box(car, 0, 0,
            Piece($"{art}#scrap", out _), Piece($"{art}#frame", out _), Piece($"{art}#body", out _), jaw,
            Piece($"{art}#head", out _), wheels[0], wheels[1]);
    }

    /// <summary>A printed texture over a panel, as on cheap paper.</summary>
    public static RectNode Print()
    {
        var print = Kit.Picture("comics/comics#halftone", out var dots).Named("Print").Stretched();
        (dots.Mode, dots.Alpha) = (ImageMode.Tiled, 0.7f);
        return print;
    }

    /// <summary>A darkening of the panel, for a scene at night.</summary>
    public static RectNode Shade(float alpha)
    {
        var shade = Kit.Solid(Palette.Ink with { A = alpha }).Named("Shade");
        shade.Get<Image>().TakesPointer = false;
        return shade;
    }
}
