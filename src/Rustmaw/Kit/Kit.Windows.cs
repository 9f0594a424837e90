namespace Rustmaw;

public static partial class Kit
{
    /// <summary>From a window's edge to where its content may begin.</summary>
    public static readonly Insets WindowInsets = new(34, 62, 34, 36);

    /// <summary>The riveted frame alone.</summary>
    public static RectNode Frame(float width, float height, params ReadOnlySpan<Node> content) =>
        Plate("kit/frame", out _).Named("Frame").Sized(width, height).With(content);

    /// <summary>A frame under a title sign. The content is laid out inside <see cref="WindowInsets"/>.</summary>
    public static RectNode Window(string key, float width, float height, params ReadOnlySpan<Node> content)
    {
        // Long words widen the sign, short of the corners.
        var narrowest = Math.Clamp(width * 0.55f, 200, 420);
        var sign = Sign(key, narrowest).Anchored(Anchor.Top, 0, 18);
        sign.With(new SignFit { Title = sign.Child("TitleText").Get<Text>(), Narrowest = narrowest, Widest = width - 60 });
        return Frame(width, height, Layer("Content", content).Stretched(WindowInsets), sign).Named("Window");
    }

    /// <summary>A <see cref="Window(string, float, float, ReadOnlySpan{Node})"/> with a close button on its corner.</summary>
    public static RectNode Window(string key, float width, float height, out Button close, params ReadOnlySpan<Node> content)
    {
        var window = Window(key, width, height, content);
        window.Child("TitleBack").Get<SignFit>().Widest = width - 150;
        return window.With(CloseButton(out close).Anchored(Anchor.TopRight, 8, 10));
    }

    /// <summary>
    /// Gives a window of a list the height of its parent but for the margins that it has at 1280×720, so that on a
    /// taller screen, such as 4:3, the list shows more rows instead of floating between empty bands.
    /// </summary>
    /// <param name="room">The height of the parent at 1280×720.</param>
    public static RectNode GrowingTall(RectNode window, float room)
    {
        var (width, margin) = (window.SizeDelta.X, (room - window.SizeDelta.Y) / 2);
        return window.Spanning(Anchor.Bottom, Anchor.Top, new Insets(-width / 2, margin, -width / 2, margin));
    }

    /// <summary>
    /// Holds a window that cannot show more for being taller, such as a grid, and enlarges it on a taller screen as far
    /// as <paramref name="most"/>. Its motions go on the window, and the holder fills the parent.
    /// </summary>
    /// <param name="room">The height of the parent at 1280×720.</param>
    public static RectNode GrowingLarger(string name, RectNode window, float room, float most) =>
        Layer(name, window).With(new GrowOnTallScreen { Room = room, Most = most });

    /// <summary>A question or a notice over a row of buttons.</summary>
    public static RectNode Dialog(string titleKey, string textKey, params ReadOnlySpan<Node> buttons) => Window(
        titleKey,
        460,
        270,
        Label(textKey, TextStyle.Heading with { Wraps = true }).Stretched(new Insets(8, 0, 8, 76)),
        Row(6, buttons).Anchored(Anchor.Bottom, 0, 2));

    /// <summary>A leaning title sign.</summary>
    /// <param name="hue">Any but iron.</param>
    public static RectNode Sign(string key, float width, Hue hue = Hue.Rust)
    {
        var sign = Sign(width, out var text, hue);
        text.Key = key;
        return sign;
    }

    /// <inheritdoc cref="Sign(string, float, Hue)"/>
    public static RectNode Sign(float width, out Text text, Hue hue = Hue.Rust) =>
        Picture(hue == Hue.Rust ? "kit/sign" : $"kit/sign-{hue.ToString().ToLowerInvariant()}").Named("TitleBack").Sized(width, 64)
            .With(Label(TextStyle.Title, out text).Named("TitleText").Stretched(new Insets(34, 8, 34, 12)).Turned(360 / width));

    /// <summary>A row of tabs over their underline. Each is named after its key, and the first is chosen.</summary>
    public static RectNode Tabs(float width, string[] keys, out Toggle[] tabs)
    {
        var row = new RectNode("Row").Stretched(new Insets(6, 0, 6, 6))
            .With(new RowLayout { EqualShares = true })
            .With(new ToggleGroup(), out var group);
        tabs = new Toggle[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            row.With(Plate("kit/tab", out var face).Named(keys[i])
                .With(Label(keys[i], TextStyle.Caption with { Size = 18 }).Stretched(new Insets(16, 6, 16, 8)).As(out var caption))
                .With(new Toggle { Group = group, IsOn = i == 0 }, out tabs[i])
                .With(new TabLook { Face = face, Caption = caption.Get<Text>() }));
        }
        return Box("Tabs", width, 54, row, Picture("kit/tab-underline").AlongEdge(Side.Bottom, 10));
    }

    /// <summary>A list that scrolls up and down, with its bar on the right. Rows go into <c>view.Content</c> and take its width.</summary>
    public static RectNode List(string name, out ScrollView view, params ReadOnlySpan<Node> rows)
    {
        const float barWidth = 14;
        var content = new RectNode("Rows").AlongEdge(Side.Top)
            .With(new ColumnLayout { Spacing = 7, ControlsWidth = true, Alignment = Anchor.Top }, new FitToContent { Height = true })
            .With(rows);
        var viewport = Solid(Color.Clear).Named("Viewport").Stretched(new Insets(Right: barWidth + 6)).With(new Mask()).With(content);
        var track = Plate("kit/scroll-track", out _).Named("Scrollbar").AlongEdge(Side.Right, barWidth)
            .With(Plate("kit/scroll-thumb", out _).Stretched().As(out var thumb))
            .With(new Scrollbar { Axis = Axis.Vertical, Handle = thumb, Value = 1 }, out var bar);
        var list = Layer(name, viewport, track).With(new ScrollView { Content = content, Viewport = viewport, Vertical = true }, out view);
        return list.With(new Scroll { scrollbar = bar, rectTransform = content, scrollView = view });
    }
}
