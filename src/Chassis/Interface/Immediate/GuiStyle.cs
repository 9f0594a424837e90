namespace Chassis;

/// <summary>How one kind of control of the immediate-mode interface looks. A fixed size of 0 leaves it to the caller.</summary>
public sealed class GuiStyle
{
    public float FixedWidth { get; set; }
    public float FixedHeight { get; set; }
    public int FontSize { get; set; } = 14;
    public Anchor Alignment { get; set; } = Anchor.Center;
    public Color Background { get; set; } = Color.Clear;
    public Color TextColor { get; set; } = Color.White;

    /// <summary>The background while the pointer is over it, for controls that take the pointer.</summary>
    public Color? HoverBackground { get; set; }

    /// <summary>The background while it is held down.</summary>
    public Color? ActiveBackground { get; set; }
}

/// <summary>The styles that every caller of <see cref="Gui"/> shares: a change made by one holds for all that follow.</summary>
public sealed class GuiSkin
{
    private static readonly Color Shade = new(0.11f, 0.08f, 0.13f, 0.85f);

    public GuiStyle Button { get; } = new()
    {
        Background = new Color(0.27f, 0.25f, 0.35f, 0.95f),
        HoverBackground = new Color(0.42f, 0.39f, 0.51f, 0.95f),
        ActiveBackground = new Color(1, 0.62f, 0.11f, 0.95f),
    };

    public GuiStyle Box { get; } = new() { Background = Shade };
    public GuiStyle Label { get; } = new() { Alignment = Anchor.TopLeft };
    public GuiStyle Window { get; } = new() { Background = Shade, Alignment = Anchor.Top };
}
