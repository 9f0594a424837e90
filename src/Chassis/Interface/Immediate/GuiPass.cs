namespace Chassis;

/// <summary>
/// Runs the passes of the immediate-mode interface after the late frame, and keeps the controls that they draw on a canvas
/// of their own, over every other one and across scene loads.
/// </summary>
public sealed class GuiPass : Subsystem
{
    /// <summary>Over every screen of the game.</summary>
    public const int SortingOrder = 5000;

    private readonly List<GuiComponent> callers = [];
    private readonly List<GuiSlot> slots = [];
    private readonly Stack<Vector2> origins = [];
    private Node? canvas;
    private int used;
    private GuiRow? row;

    public GuiSkin Skin { get; } = new();

    /// <summary>Tints what is drawn next.</summary>
    public Color Color { get; set; } = Color.White;

    internal bool InPass { get; private set; }

    /// <summary>The window whose content is being drawn.</summary>
    internal GuiSlot? Window { get; set; }

    /// <summary>The rows that the current areas and horizontal groups interrupted.</summary>
    internal Stack<GuiRow?> Areas { get; } = [];

    internal void Add(GuiComponent caller) => callers.Add(caller);

    internal void Remove(GuiComponent caller) => callers.Remove(caller);

    /// <summary>Where the rectangles of the current area or window start.</summary>
    internal Vector2 Origin => origins.TryPeek(out var origin) ? origin : Vector2.Zero;

    internal GuiSlot Draw(Rect rect, string text, GuiStyle style, bool takesPointer)
    {
        if (!InPass)
            throw new InvalidOperationException("The immediate-mode interface draws only inside OnGui.");
        if (canvas is not { IsDestroyed: false })
            MakeCanvas();
        if (used == slots.Count)
            slots.Add(new GuiSlot(canvas!, used));
        var slot = slots[used++];
        slot.Show(rect with { X = rect.X + Origin.X, Y = rect.Y + Origin.Y }, text, style, Color, takesPointer);
        return slot;
    }

    internal void PushOrigin(Vector2 offset) => origins.Push(Origin + offset);

    internal void PopOrigin() => origins.Pop();

    /// <summary>The row of the current area, which places controls that come without a rectangle.</summary>
    internal GuiRow Row => row ??= new GuiRow(Vector2.Zero, horizontal: false);

    /// <summary>Makes another row the current one, and returns the one that was.</summary>
    internal GuiRow? SwapRow(GuiRow? next)
    {
        var previous = row;
        row = next;
        return previous;
    }

    protected internal override void BeforeDraw()
    {
        if (callers.Count == 0 && used == 0)
            return;

        (used, Color, row, InPass) = (0, Color.White, null, true);
        origins.Clear();
        Areas.Clear();
        try
        {
            // By index: a pass may enable or disable another caller.
            for (var i = 0; i < callers.Count; i++)
                Log.Guard(callers[i], static caller => caller.RunGui());
        }
        finally
        {
            InPass = false;
        }

        for (var i = used; i < slots.Count; i++)
            if (slots[i].Node is { IsDestroyed: false } node)
                node.Active = false;
        if (canvas is { IsDestroyed: false } && canvas.Find<Canvas>() is { } surface)
            surface.ReferenceSize = Vector2.Max(Vector2.One, App.ScreenSize);
    }

    private void MakeCanvas()
    {
        slots.Clear();
        canvas = new RectNode("_immediate interface")
            .With(new Canvas { SortingOrder = SortingOrder, ReferenceSize = Vector2.Max(Vector2.One, App.ScreenSize) });
        canvas.Keep();
    }
}
