namespace Rustmaw;

/// <summary>Whose row of a list it is.</summary>
public enum RowKind
{
    Plain,
    Own,
    Brass,
}

public static partial class Kit
{
    /// <summary>A progress bar: set the <c>FillAmount</c> of <paramref name="fill"/>.</summary>
    /// <param name="hue">Green, ember or cyan.</param>
    public static RectNode Bar(float width, Hue hue, out Image fill, float height = 38)
    {
        var bar = Picture("kit/bar-track", out var track).Named("Bar").Sized(width, height);
        var scale = height / track.Sprite!.Size.Y;
        bar.With(Filling(hue == Hue.Green ? "kit/bar-acid" : $"kit/bar-{hue.ToString().ToLowerInvariant()}", out fill)
            .Stretched(new Insets(5 * scale, 5 * scale, 5 * scale, 7 * scale)));
        track.PixelScale = fill.PixelScale = scale;
        return bar;
    }

    /// <summary>An icon and a number on a dark plate.</summary>
    public static RectNode Counter(string icon, out Counter counter, float width = 120) => Picture("kit/inset").Named("Counter")
        .Sized(width, 36)
        .With(
            Icon(icon, 32).Anchored(Anchor.Left, 5, 1),
            Label(TextStyle.Number.Right, out _).Stretched(new Insets(40, 2, 12, 4)).With(new Counter(), out counter));

    /// <summary>The plate of one row of a list.</summary>
    public static RectNode ListRow(RowKind kind, params ReadOnlySpan<Node> content) =>
        Picture(kind == RowKind.Plain ? "kit/row" : $"kit/row-{kind.ToString().ToLowerInvariant()}").With(content);

    /// <summary>A round portrait in its brass ring.</summary>
    public static RectNode Avatar(float size, out Image portrait) => Box(
        "Avatar",
        size,
        size,
        Picture("avatars/hound", out portrait).Named("Portrait").Spanning(new Anchor(0.1f, 0.1f), new Anchor(0.9f, 0.9f)),
        Picture("kit/avatar-ring").Stretched());

    /// <summary>The red dot that says how many things are waiting.</summary>
    public static RectNode Badge(out Text count) =>
        Picture("kit/badge").With(Label(TextStyle.Caption with { Size = 15, IsOutlined = false }, out count).Stretched(4));

    /// <summary>A key of the keyboard. Its legend is the same in every language.</summary>
    public static RectNode KeyCap(string legend)
    {
        var cap = Picture("kit/key").Sized(Math.Max(32, 16 + 11.5f * legend.Length), 32)
            .With(Label(TextStyle.Print with { Size = 15 }, out var text).Stretched(new Insets(4, 2, 4, 8)));
        text.Value = legend;
        return cap;
    }

    /// <summary>The line under a reward that a tap anywhere skips. Placed after its burst, it is drawn over the confetti.</summary>
    public static RectNode TapToContinue() => Label("TAP TO CONTINUE", TextStyle.Note with { Size = 18, IsOutlined = true }).Sized(400, 30)
        .With(new Canvas { ReceivesPointer = false }, new SortedWithParent());

    /// <summary>Something for <see cref="Rustmaw.Burst.Play"/> to set off where it is placed.</summary>
    public static RectNode Burst(out Burst burst) => new RectNode("Burst").With(new Burst(), out burst).With(new ParticleSystem
    {
        Sprites = [Art.Sprite("kit/sparkle"), Art.Sprite("kit/confetti")],
        Colors = [Palette.Brass, Palette.Ember, Palette.Bone, Palette.Nitro, Palette.Ruby, Palette.Acid],
        WorldSpace = false,
        UnscaledTime = true,
        Speed = (250, 750),
        Drag = 3,
        Gravity = new Vector2(0, -500),
        Lifetime = (0.7f, 1.3f),
        Size = (14, 30),
        Rotation = (0, 360),
        Spin = (-400, 400),
        SizeOverLife = new Curve((0, 0.4f), (0.15f, 1), (0.7f, 1), (1, 0)),
    });

    private static RectNode Filling(string art, out Image fill)
    {
        var node = Picture(art, out fill).Named("Fill");
        (fill.Fill, fill.FillAmount) = (FillMethod.Linear, 0);
        return node;
    }
}
