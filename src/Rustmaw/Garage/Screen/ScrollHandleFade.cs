namespace Rustmaw;

/// <summary>
/// Dims the handle of a garage list's scroll bar while the list is dragged, and fades it away a second after the drag ends.
/// </summary>
public sealed class ScrollHandleFade : Component
{
    /// <summary>The handle's opacity while the list is in the player's hand.</summary>
    public const float DraggedAlpha = 144 / 255f;

    private const float FadeDelay = 1, FadeStep = 0.05f;

    private Sequence? _hideScroll;
    private bool dragged;

    public required ScrollView List { get; init; }

    public required Graphic scrollHandle { get; init; }

    /// <summary>For a list of the kit, whose bar has a handle.</summary>
    public static ScrollHandleFade For(ScrollView list) =>
        new() { List = list, scrollHandle = list.Get<Scroll>().scrollbar.Handle!.Get<Image>() };

    protected override void OnFrame()
    {
        if (List.IsDragging)
        {
            _hideScroll?.Stop();
            _hideScroll = null;
            scrollHandle.Color = scrollHandle.Color with { A = DraggedAlpha };
        }
        else if (dragged)
        {
            _hideScroll?.Stop();
            _hideScroll = Run(HideScroll());
        }
        dragged = List.IsDragging;
    }

    private IEnumerator<Wait> HideScroll()
    {
        var color = scrollHandle.Color;
        yield return Wait.UnscaledSeconds(FadeDelay);
        while (scrollHandle.Color.A > 0)
        {
            color = color with { A = MathF.Max(0, color.A - FadeStep) };
            scrollHandle.Color = color;
            yield return Wait.Frame;
        }
        _hideScroll = null;
    }
}
