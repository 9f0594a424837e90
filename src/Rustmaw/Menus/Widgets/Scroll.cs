namespace Rustmaw;

/// <summary>
/// Keeps a scrollbar in step with the content that a scroll view moves up and down, and moves the content when the bar
/// is dragged or set. The bar reads 1 at the top and 0 at the end.
/// </summary>
public sealed class Scroll : Component
{
    public required Scrollbar scrollbar { get; init; }

    /// <summary>The content that moves.</summary>
    public required RectNode rectTransform { get; init; }

    /// <summary>The view that moves it, through which a set bar moves it too.</summary>
    public required ScrollView scrollView { get; init; }

    /// <summary>The content's local position at the top of the view.</summary>
    public Vector2 startpos { get; private set; }

    /// <summary>How far the content moves from the top to the end.</summary>
    private float Travel => Math.Max(0, rectTransform.Size.Y * rectTransform.LocalScale.Y - View.Size.Y);

    private RectNode View => scrollView.Viewport ?? scrollView.RectNode;

    protected override void OnEnable() => Listen(scrollbar.Changed, Follow);

    protected override void OnStart()
    {
        Layout.Rebuild(rectTransform);
        startpos = rectTransform.LocalPosition - new Vector2(0, Travel * (1 - scrollView.VerticalPosition));
        scrollbar.SetWithoutNotify(1);
    }

    protected override void OnLateFrame()
    {
        var travel = Travel;
        var content = rectTransform.Size.Y * rectTransform.LocalScale.Y;
        scrollbar.Size = content > 0 ? Math.Min(1, View.Size.Y / content) : 1;
        scrollbar.SetWithoutNotify(travel > 0 ? 1 - Maths.Clamp01((rectTransform.LocalPosition.Y - startpos.Y) / travel) : 1);
    }

    private void Follow(float value) => scrollView.VerticalPosition = value;
}
