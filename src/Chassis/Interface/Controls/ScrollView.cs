namespace Chassis;

public enum ScrollMovement
{
    /// <summary>Can be pulled past its ends, and springs back.</summary>
    Elastic,
    Clamped,
    Unrestricted,
}

/// <summary>
/// Moves its content by drag, wheel and scroll bars, on unscaled time. The viewport needs a <see cref="Mask"/> to clip,
/// and a graphic (a clear one will do) for the pointer to find the gaps between the items. Overrides must call the base.
/// </summary>
public partial class ScrollView : Component
{
    /// <summary>Usually placed with <see cref="RectBuilding.AlongEdge"/>, and sized by a <see cref="FitToContent"/>.</summary>
    public RectNode Content { get; set; } = null!;

    /// <summary>The rectangle that the content is seen through; by default the view's own.</summary>
    public RectNode? Viewport { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }
    public ScrollMovement Movement { get; set; }
    public Scrollbar? HorizontalBar { get; set; }
    public Scrollbar? VerticalBar { get; set; }

    /// <summary>Raised in the late frame in which the content has moved, with the horizontal and vertical positions.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => PositionAlong(Axis.Horizontal);
        set => JumpTo(Axis.Horizontal, value);
    }

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float VerticalPosition
    {
        get => PositionAlong(Axis.Vertical);
        set => JumpTo(Axis.Vertical, value);
    }

    private Vector2? shownPosition;

    /// <summary>The node in whose coordinates the content moves.</summary>
    private Node Space => Content.Parent ?? Node;

    private Rect ViewBounds => (Viewport ?? RectNode).BoundsIn(Space);

    /// <summary>The anchored positions that keep the view filled. Content that is too short rests where its pivot says.</summary>
    private Rect Range
    {
        get
        {
            var view = ViewBounds;
            var size = Vector2.Max(Content.Size * Content.LocalScale, view.Size);
            var corner = Content.LocalPosition - Content.AnchoredPosition - size * Content.Pivot;
            return new Rect(view.Max - size - corner, size - view.Size);
        }
    }

    /// <summary>Every move that a drag, the wheel or coasting makes goes through here. It is not called at rest.</summary>
    protected virtual void SetContentPosition(Vector2 anchoredPosition) => Content.AnchoredPosition = anchoredPosition;

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        Layout.Update();
        foreach (var axis in AxisMaths.Both)
            if (BarOf(axis) is { IsAhead: true } bar)
                JumpTo(axis, bar.Value);

        Move(Time.UnscaledDelta);
        foreach (var axis in AxisMaths.Both)
            ShowOnBar(axis);

        if (shownPosition == Content.AnchoredPosition)
            return;
        var isFirst = shownPosition is null;
        shownPosition = Content.AnchoredPosition;
        if (!isFirst)
            Scrolled.Raise(new Vector2(HorizontalPosition, VerticalPosition));
    }

    private bool Scrolls(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;

    private Scrollbar? BarOf(Axis axis) => axis == Axis.Horizontal ? HorizontalBar : VerticalBar;

    private float PositionAlong(Axis axis)
    {
        var range = Range;
        var travel = range.Size.Along(axis);

        // Content that fits is at its beginning: the left, or the top.
        return travel > RestDistance
            ? (range.Max - Content.AnchoredPosition).Along(axis) / travel
            : Anchor.TopLeft.Point.Along(axis);
    }

    private void JumpTo(Axis axis, float position)
    {
        if (IsAttached && Node.ActiveInScene)
            Layout.Update();
        else
            Layout.Rebuild(Content);

        var range = Range;
        Content.AnchoredPosition = Content.AnchoredPosition.With(axis, (range.Max - range.Size * position).Along(axis));
        velocity = velocity.With(axis, 0);
        BarOf(axis)?.IsAhead = false;
    }

    private void ShowOnBar(Axis axis)
    {
        if (BarOf(axis) is not { } bar)
            return;
        var view = ViewBounds.Size.Along(axis);
        bar.Size = view > 0 ? view / (view + Range.Size.Along(axis)) : 1;
        bar.Value = PositionAlong(axis);
        bar.IsAhead = false;
    }
}
