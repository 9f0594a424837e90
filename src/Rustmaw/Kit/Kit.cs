namespace Rustmaw;

/// <summary>
/// The themed pieces that every screen is made of. Each method returns a rectangle at its usual size, centred in its parent,
/// for the layout to place and size, and hands out the component that the screen's logic needs. Units are pixels of a
/// 1280×720 screen. A <c>key</c> is a text key; a <c>name</c> is what tests click on.
/// </summary>
public static partial class Kit
{
    /// <summary>A canvas over the whole window. Higher orders cover lower ones.</summary>
    public static RectNode Screen(string name, int order, params ReadOnlySpan<Node> content) =>
        new RectNode(name).With(new Canvas { SortingOrder = order }).With(content);

    /// <summary>An invisible rectangle that fills its parent and holds others.</summary>
    public static RectNode Layer(string name, params ReadOnlySpan<Node> content) => new RectNode(name).Stretched().With(content);

    /// <summary>An invisible rectangle of a fixed size that holds others.</summary>
    public static RectNode Box(string name, float width, float height, params ReadOnlySpan<Node> content) =>
        new RectNode(name).Sized(width, height).With(content);

    /// <summary>Side by side, each at its own size; the row is as large as they need.</summary>
    public static RectNode Row(float spacing, params ReadOnlySpan<Node> items) =>
        new RectNode("Row").With(new RowLayout { Spacing = spacing }, new FitToContent { Width = true, Height = true }).With(items);

    /// <summary>One under the other, each at its own size; the column is as large as they need.</summary>
    public static RectNode Column(float spacing, params ReadOnlySpan<Node> items) => new RectNode("Column")
        .With(new ColumnLayout { Spacing = spacing }, new FitToContent { Width = true, Height = true }).With(items);

    /// <summary>A picture of the art folder at its own size. It lets the pointer through.</summary>
    public static RectNode Picture(string art) => Picture(art, out _);

    /// <inheritdoc cref="Picture(string)"/>
    public static RectNode Picture(string art, out Image image)
    {
        var sprite = Art.Sprite(art);
        return new RectNode(Path.GetFileName(art)) { Size = sprite.Size }
            .With(new Image { Sprite = sprite, TakesPointer = false }, out image);
    }

    /// <summary>A picture that stops the pointer: the face of a control, or the back of a window.</summary>
    public static RectNode Plate(string art, out Image image)
    {
        var plate = Picture(art, out image);
        image.TakesPointer = true;
        return plate;
    }

    /// <summary>One of the pictures in the art folder's "icons".</summary>
    public static RectNode Icon(string icon, float size) => Icon(icon, size, out _);

    /// <inheritdoc cref="Icon(string, float)"/>
    public static RectNode Icon(string icon, float size, out Image image)
    {
        var node = Picture($"icons/{icon}", out image).Sized(size);
        image.KeepsAspect = true;
        return node;
    }

    /// <summary>A picture in one colour; for the white ones, such as "kit/glow" and "kit/rays".</summary>
    public static RectNode Tinted(string art, Color color)
    {
        var node = Picture(art, out var image);
        image.Color = color;
        return node;
    }

    /// <summary>A colour over the whole parent. It stops the pointer, even when it is clear.</summary>
    public static RectNode Solid(Color color) => new RectNode("Solid").Stretched().With(new Image { Color = color });

    /// <summary>Darkens and blocks what is behind a window.</summary>
    public static RectNode Dim() => Solid(Palette.Ink with { A = 0.78f }).Named("Dim");

    /// <summary>Dark tread plate over the whole parent, for a screen without scenery of its own.</summary>
    public static RectNode Backdrop()
    {
        var plate = Plate("kit/tread", out var tread).Named("Backdrop").Stretched().With(Picture("kit/vignette").Stretched());
        tread.Mode = ImageMode.Tiled;
        return plate;
    }

    /// <summary>A fixed text, in whichever language is current. Give it a size, so that it can shrink to fit.</summary>
    public static RectNode Label(string key, TextStyle style)
    {
        var label = Label(style, out var text);
        text.Key = key;
        return label;
    }

    /// <summary>A text that code fills in.</summary>
    public static RectNode Label(TextStyle style, out Text text) =>
        new RectNode("Text").Sized(200, style.Size * 1.5f).With(style.NewText(), out text);
}
