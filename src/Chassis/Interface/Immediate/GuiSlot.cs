namespace Chassis;

/// <summary>One control of a pass, kept for the next passes that draw a control in the same place of their order.</summary>
internal sealed class GuiSlot
{
    private readonly string blankName;
    private Vector2? lastDragAt;

    public GuiSlot(Node parent, int index)
    {
        blankName = $"Gui{index}";
        Node = new RectNode($"Gui{index}") { AnchorMin = Anchor.TopLeft.Point, AnchorMax = Anchor.TopLeft.Point, Pivot = Anchor.TopLeft.Point }
            .With(new Image(), out var back)
            .With(new RectNode("Text").Stretched(4).With(new Text { Font = Font.Body, Wrap = true }, out var text))
            .With(new Button(), out var button)
            .With(new PointerEvents(), out var pointer);
        (Back, Caption, Control) = (back, text, button);
        button.Clicked.Wire(() => Clicks++);
        pointer.Dragged.Wire(Follow);
        pointer.DragEnded.Wire(() => lastDragAt = null);
        Node.Spawn(parent);
    }

    public RectNode Node { get; }
    public Image Back { get; }
    public Text Caption { get; }
    public Button Control { get; }
    public int Clicks { get; set; }

    /// <summary>How far the pointer has dragged it since the last pass, in the interface's own direction.</summary>
    public Vector2 Dragged { get; set; }

    /// <summary>The window's content asked for drags in the last pass.</summary>
    public bool IsDraggable { get; set; }

    /// <summary>Counts from where the press was, so that the way the pointer went before the drag began is not lost.</summary>
    private void Follow(PointerEvent drag)
    {
        var from = lastDragAt ?? drag.PressPosition;
        Dragged += new Vector2(drag.Position.X - from.X, from.Y - drag.Position.Y);
        lastDragAt = drag.Position;
    }

    public void Show(Rect rect, string text, GuiStyle style, Color tint, bool takesPointer)
    {
        // Named after what it shows, so that a test finds a button as a player does.
        (Node.Active, Node.Name) = (true, text == "" ? blankName : text);
        (Node.AnchoredPosition, Node.SizeDelta) = (new Vector2(rect.X, -rect.Y), rect.Size);
        var background = Control.State switch
        {
            ControlState.Pressed when takesPointer => style.ActiveBackground ?? style.Background,
            ControlState.Hover when takesPointer => style.HoverBackground ?? style.Background,
            _ => style.Background,
        };
        (Back.Color, Back.TakesPointer) = (background * tint, takesPointer || style.Background.A > 0);
        (Caption.Value, Caption.Size, Caption.Align, Caption.Color) = (text, style.FontSize, style.Alignment, style.TextColor * tint);
        Control.Interactable = takesPointer;
    }
}
