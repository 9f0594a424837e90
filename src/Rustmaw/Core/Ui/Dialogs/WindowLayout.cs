namespace Rustmaw;

public static class WindowLayout
{
    public const string DialogName = "InGameDialogBoxPrefab";
    public const string ButtonName = "InGameDialogBoxButtonPrefab";

    private const float Width = 560;

    /// <summary>This canvas has larger units than the others; the factor brings the kit's pieces back near their size.</summary>
    private const float KitScale = 0.78f;

    public static Node Service() =>
        new RectNode("Canvas Debug")
            .With(new Canvas { SortingOrder = Overlays.Dialog, ReferenceSize = new Vector2(800, 600), Match = 0.5f })
            .With(Kit.Solid(Color.Black with { A = 0.75f }).Named("Panel").As(out var panel).Inactive()
                .With(Kit.Layer("Dialogs").Scaled(KitScale).As(out var holder))
                .With(new InputHandler(), out var handler)
                .With(new Motion().Fade(panel).OnActivation()))
            .With(new Window { Panel = handler, Holder = holder });

    [Template(DialogName)]
    public static Node Dialog()
    {
        var grid = new GridLayout { CellSize = new(220, 68), Spacing = new(10), Constraint = GridConstraint.Rows };
        var box = Kit.Frame(
            Width,
            0,
            Kit.Sign(DialogLook.SignWidth, out var title).Anchored(Anchor.Top, 0, 18).As(out var sign),
            Kit.Label(TextStyle.Heading with { Wraps = true }, out var body).Sized(Width - 90, 0).Anchored(Anchor.Top, 0, -68),
            new RectNode("ButtonPanel").Anchored(Anchor.Bottom, 0, 58).As(out var buttons)
                .With(grid, new FitToContent { Width = true, Height = true }),
            Fuse(out var fuse, out var spark).Anchored(Anchor.Bottom, 0, 34));

        // A handler of its own keeps a press on the box from counting as one on the background.
        return box.With(new InputHandler(), new DialogLook
        {
            Width = Width,
            Sign = sign,
            Title = title,
            Body = body,
            Buttons = buttons,
            Fuse = fuse,
            Spark = spark,
        })
            .With(new Motion().Pop(box).OnActivation());
    }

    /// <summary>A cord that burns down from its right end, a spark at the flame, and the ash where it has burnt.</summary>
    private static RectNode Fuse(out Image cord, out RectNode spark)
    {
        const float width = 220, height = 16;
        var flame = Kit.Box("Spark", 0, 0,
            Kit.Tinted("kit/glow", Palette.Ember with { A = 0.9f }).Sized(58).Pulsing(0.25f, 0.18f),
            Kit.Tinted("kit/sparkle", Palette.Brass).Sized(30).Spinning(0.6f),
            Kit.Tinted("kit/sparkle", Palette.Bone).Sized(16).Spinning(-0.4f));
        spark = flame;
        var fuse = Kit.Picture("kit/fuse-burnt", out var ash).Named("Fuse").Sized(width, height);
        var rope = Kit.Picture("kit/fuse", out cord).Named("Cord").Stretched();
        (cord.Fill, cord.FillAmount) = (FillMethod.Linear, 1);
        return fuse.With(rope, flame.Anchored(Anchor.Right));
    }

    [Template(ButtonName)]
    public static Node Button() => Kit.Button("Button", "", Hue.Green, out _);
}
