namespace Korvane.DebugModule;

/// <summary>The captured log on the screen, in a list that scrolls. It lives across scene loads.</summary>
public sealed class Console : Component
{
    private int _fixedSizeX;

    public required Text text { get; init; }

    /// <summary>How wide the text is laid out; the screen's width until it is known otherwise.</summary>
    public int fixedSizeX
    {
        get
        {
            if (_fixedSizeX == 0)
                _fixedSizeX = (int)ConsoleLayout.TextWidth;
            return _fixedSizeX;
        }
    }

    public void Toggle() => Node.Active = !Node.Active;

    public void AddText(string addText)
    {
        text.Value = "\n" + text.Value + addText;
        UpdateSize();
    }

    public void ClearText()
    {
        text.Value = "";
        UpdateSize();
    }

    public void UpdateSize() =>
        text.RectNode.SizeDelta = new Vector2(fixedSizeX, (int)(text.PreferredSize(Axis.Vertical) ?? 0));

    protected override void OnStart() => Node.Keep();
}
