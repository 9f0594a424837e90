namespace Rustmaw;

/// <summary>The lobby chat's page of emoji buttons, and the layer of bubbles that lies over the members' places.</summary>
public static class ChatLayout
{
    public const int RecentCount = 3;

    private const float Cell = 104, Spacing = 14, RecentCell = 120, RecentSpacing = 28, BubbleSize = 118, TitleHeight = 50;

    /// <summary>What the recent row and the list leave of the page's width, the list's scroll bar included.</summary>
    private const float RecentInset = 104, ListInsets = 104;

    /// <summary>A grid may stand out of its list by this much.</summary>
    private const float Slack = 4;

    /// <param name="width">Of the page's frame, which it fills.</param>
    /// <param name="bubbles">An empty layer over the whole screen, holding the bubbles and the chat itself: it lives while
    /// the page is closed.</param>
    /// <param name="titled">Without its title, where the screen says already what the page is for, the emoji rise into
    /// its place.</param>
    public static RectNode Page(float width, out RectNode bubbles, bool titled = true)
    {
        var rise = titled ? 0 : TitleHeight;
        // A narrow page has smaller recent buttons and fewer columns.
        var recentCell = Math.Min(RecentCell, (width - RecentInset - (RecentCount - 1) * RecentSpacing) / RecentCount);
        var columns = Math.Max(1, (int)((width - ListInsets + Spacing + Slack) / (Cell + Spacing)));
        var recent = Enumerable.Range(0, RecentCount).Select(k => Button($"TopSmile{k}", recentCell, out _)).ToArray();
        var recentRow = Kit.Picture("kit/inset").Named("TopSmiles").Sized(width - 80, recentCell + 24)
            .Anchored(Anchor.Top, 0, -108 + rise)
            .With(Kit.Row(RecentSpacing, recent).Anchored(Anchor.Center));
        var first = Button("Smile", Cell, out var firstButton);
        var grid = new RectNode("Smiles")
            .With(new GridLayout { CellSize = new Vector2(Cell), Spacing = new Vector2(Spacing), Constraint = GridConstraint.Columns, ConstraintCount = columns },
                new FitToContent { Height = true })
            .With(first);
        var list = Kit.List("SmileList", out var scroll, grid).Stretched(new Insets(50, 268 - rise, 34, 30));
        var page = Kit.Layer("Chat",
            Kit.Label("RECENT", TextStyle.Caption with { Color = Palette.Brass }).Sized(200, 24).Anchored(Anchor.Top, 0, -76 + rise),
            recentRow, list).Inactive();
        if (titled)
            page.With(Kit.Label("SEND AN EMOJI", TextStyle.Title).Sized(width - 60, 40).Anchored(Anchor.Top, 0, -40));

        var bubble = Bubble(out var template);
        bubbles = Kit.Layer("ChatBubbles", bubble).With(new ChatView_Controller
        {
            scroll = scroll,
            Smile = firstButton,
            SmileInst = template,
            TopSmiles = [.. recent.Select(button => button.Get<ChatSmileInst>())],
        });
        return page;
    }

    private static RectNode Button(string name, float size, out ChatSmileInst smile)
    {
        var ico = Kit.Picture("chat/grin", out var image).Named("Ico").Sized(size * 0.78f);
        image.KeepsAspect = true;
        var art = Kit.Box("Look", size, size, Kit.Picture("kit/square").Stretched(), ico);
        var button = Kit.Pressable(name, art, out var press);
        smile = new ChatSmileInst { obj = button, raw = image, but = press };
        return button.With(smile);
    }

    /// <summary>A speech bubble whose tail points down at the sender's place.</summary>
    private static RectNode Bubble(out ChatView_Controller.Smail smail)
    {
        var ico = Kit.Picture("chat/grin", out var image).Named("Ico").Sized(BubbleSize * 0.66f).At(0, 6);
        image.KeepsAspect = true;
        var node = Kit.Box("SmileInst", BubbleSize, BubbleSize, Kit.Picture("chat/bubble").Stretched(), ico)
            .Pivoted(new Anchor(0.5f, 0.05f))
            .With(new CanvasGroup { BlocksPointer = false }, out var group);
        smail = new ChatView_Controller.Smail { obj = node, raw = image, cGroup = group };
        return node;
    }
}
