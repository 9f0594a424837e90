namespace Chassis;

/// <summary>
/// The immediate-mode interface: inside <see cref="GuiComponent.OnGui"/>, each call draws one control for this frame, and
/// a button returns true in the pass that follows its click. Rectangles are in screen pixels from the top left, y downwards.
/// The controls lie over everything else and keep the pointer from what is under them.
/// </summary>
public static class Gui
{
    /// <summary>When a style has no fixed size.</summary>
    private static readonly Vector2 DefaultSize = new(100, 24);

    public static GuiSkin Skin => Pass.Skin;

    /// <inheritdoc cref="GuiPass.Color"/>
    public static Color Color
    {
        get => Pass.Color;
        set => Pass.Color = value;
    }

    private static GuiPass Pass => World.Current.Get<GuiPass>();

    public static bool Button(Rect rect, string text) => Clicked(Pass.Draw(rect, text, Skin.Button, takesPointer: true));

    /// <summary>A button placed by the current row, at the skin's fixed size.</summary>
    public static bool Button(string text) => Button(Place(Skin.Button), text);

    public static void Box(Rect rect, string text = "") => Pass.Draw(rect, text, Skin.Box, takesPointer: false);

    public static void Label(Rect rect, string text) => Label(rect, text, Skin.Label);

    public static void Label(Rect rect, string text, GuiStyle style) => Pass.Draw(rect, text, style, takesPointer: false);

    /// <summary>A label placed by the current row.</summary>
    public static void Label(string text) => Label(Place(Skin.Label), text);

    /// <summary>
    /// A window with its content drawn by <paramref name="content"/>, whose rectangles count from the window's corner.
    /// Returns where the window is now: where it was asked to be, moved by a drag when the content called <see cref="DragWindow"/>.
    /// </summary>
    public static Rect Window(int id, Rect rect, Action<int> content, string title)
    {
        var pass = Pass;
        var slot = pass.Draw(rect, title, Skin.Window, takesPointer: false);
        slot.Back.TakesPointer = true;
        var moved = slot.IsDraggable ? rect with { X = rect.X + slot.Dragged.X, Y = rect.Y + slot.Dragged.Y } : rect;
        (slot.Dragged, slot.IsDraggable) = (Vector2.Zero, false);

        pass.PushOrigin(rect.Min);
        var outer = pass.SwapRow(null);
        pass.Window = slot;
        try
        {
            content(id);
        }
        finally
        {
            pass.Window = null;
            pass.SwapRow(outer);
            pass.PopOrigin();
        }
        return moved;
    }

    /// <summary>Inside a window's content: the whole window can be dragged.</summary>
    public static void DragWindow()
    {
        if (Pass.Window is { } window)
            window.IsDraggable = true;
    }

    /// <summary>Controls without a rectangle go into this one, down a column, until <see cref="EndArea"/>.</summary>
    public static void BeginArea(Rect rect)
    {
        var pass = Pass;
        pass.PushOrigin(rect.Min);
        pass.Areas.Push(pass.SwapRow(new GuiRow(Vector2.Zero, horizontal: false)));
    }

    public static void EndArea()
    {
        var pass = Pass;
        pass.SwapRow(pass.Areas.Pop());
        pass.PopOrigin();
    }

    /// <summary>Controls without a rectangle go side by side until <see cref="EndHorizontal"/>.</summary>
    public static void BeginHorizontal()
    {
        var pass = Pass;
        var outer = pass.Row;
        pass.Areas.Push(pass.SwapRow(new GuiRow(outer.Cursor - new Vector2(GuiRow.Gap), horizontal: true)));
    }

    public static void EndHorizontal()
    {
        var pass = Pass;
        var inner = pass.Row;
        var outer = pass.Areas.Pop()!;
        pass.SwapRow(outer);
        outer.Skip(inner.Extent);
    }

    private static Rect Place(GuiStyle style)
    {
        var size = new Vector2(style.FixedWidth > 0 ? style.FixedWidth : DefaultSize.X, style.FixedHeight > 0 ? style.FixedHeight : DefaultSize.Y);
        return Pass.Row.Next(size);
    }

    private static bool Clicked(GuiSlot slot)
    {
        var clicked = slot.Clicks > 0;
        slot.Clicks = 0;
        return clicked;
    }
}
