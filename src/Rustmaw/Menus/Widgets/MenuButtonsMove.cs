namespace Rustmaw;

/// <summary>Moves buttons that lie on a scroll view's content against it, so that they keep their place while it scrolls.</summary>
public sealed class MenuButtonsMove : Component
{
    public required ScrollView scrollRect { get; init; }

    public List<RectNode> buttonRects { get; init; } = [];

    /// <summary>How much of the content's movement the buttons undo.</summary>
    public float range { get; init; } = 1;

    /// <summary>The content's anchored position when the buttons last moved.</summary>
    public Vector2 prevScrollPos { get; private set; }

    protected override void OnEnable()
    {
        prevScrollPos = scrollRect.Content.AnchoredPosition;
        Listen(scrollRect.Scrolled, OnScroll);
    }

    /// <param name="value">The view's position, which the buttons do not need: they follow the content itself.</param>
    public void OnScroll(Vector2 value)
    {
        var movement = prevScrollPos - scrollRect.Content.AnchoredPosition;
        foreach (var button in buttonRects)
            button.AnchoredPosition += movement * range;
        prevScrollPos = scrollRect.Content.AnchoredPosition;
    }
}
