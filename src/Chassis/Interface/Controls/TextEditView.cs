namespace Chassis;

/// <summary>A field's line while it is edited: at full size, scrolled to the caret, in its label's style and box.</summary>
internal sealed class TextEditView(TextField owner, Text label, TextEdit edit)
{
    private const float BlinkSeconds = 1.06f;

    /// <summary>In shares of the font size.</summary>
    private const float CaretWidth = 0.11f;

    private readonly TextLayout layout = new();
    private readonly TextPainter textPainter = new();
    private float scroll;
    private double blinkStart = World.Current.Clock.UnscaledElapsed;

    private float Width => XOf(edit.Text.Length);

    /// <summary>Where the line starts, in the label's coordinates.</summary>
    private float Left => label.RectNode.Bounds.X + Math.Max(0, label.RectNode.Size.X - Width) * label.Align.X - scroll;

    private bool CaretShows => (World.Current.Clock.UnscaledElapsed - blinkStart) % BlinkSeconds < BlinkSeconds / 2;

    /// <summary>Shows the caret at once, and scrolls as little as brings it into the box.</summary>
    public void FollowCaret()
    {
        Arrange();
        blinkStart = World.Current.Clock.UnscaledElapsed;
        var (caret, room) = (XOf(edit.Caret), Math.Max(0, label.RectNode.Size.X));
        scroll = Math.Clamp(Math.Clamp(scroll, caret - room, caret), 0, Math.Max(0, Width - room));
    }

    /// <summary>The position in the text that is nearest to the pointer.</summary>
    public int PositionAt(PointerEvent pointer)
    {
        Arrange();
        var x = (pointer.PositionIn(label.Node).X - Left) / label.Size;
        for (var i = 0; i < layout.Letters.Count; i++)
            if (layout.Letters[i] is var letter && letter.Right > letter.Left && x < (letter.Left + letter.Right) / 2)
                return letter.Index;
        return edit.Text.Length;
    }

    public void Draw(Painter painter, float opacity)
    {
        Arrange();
        var (box, left, size) = (label.RectNode.Bounds, Left, label.Size);
        var (height, caretWidth) = (TextLayout.LineHeight * size, CaretWidth * size);
        var bottom = box.Y + (box.Height - height) * label.Align.Y;
        var fade = Color.White with { A = opacity };

        painter.PushClip(new Rect(box.X - caretWidth, bottom - size, box.Width + 3 * caretWidth, height + 2 * size));
        if (edit.HasSelection)
        {
            var (from, to) = (XOf(edit.SelectionStart), XOf(edit.SelectionEnd));
            FillSharply(painter, new Rect(left + from, bottom, to - from, height), owner.SelectionColor * fade);
        }
        textPainter.Draw(painter, layout, new Vector2(left, box.Y), label.Paint(opacity));
        if (!edit.HasSelection && CaretShows)
        {
            // After the last letter there is room for it to stand clear.
            var x = left + XOf(edit.Caret) + (edit.Caret == edit.Text.Length ? caretWidth : -caretWidth) / 2;
            FillSharply(painter, new Rect(x, bottom, caretWidth, height), owner.CaretColor * fade);
        }
        painter.PopClip();
    }

    private static void FillSharply(Painter painter, Rect rect, Color color)
    {
        var corner = painter.Snap(rect.Min);
        painter.Fill(Rect.FromCorners(corner, painter.Snap(corner + rect.Size)), color);
    }

    private void Arrange()
    {
        layout.Set(edit.Text, label.Format with { MinSize = label.Size, Wrap = false, Align = label.Align with { X = 0 } });
        layout.Arrange(label.RectNode.Size with { X = 0 });
    }

    private float XOf(int position)
    {
        var letters = layout.Letters;
        for (var i = 0; i < letters.Count; i++)
            if (letters[i].Index >= position)
                return letters[i].Left * label.Size;
        return letters.Width(0, letters.Count) * label.Size;
    }
}
