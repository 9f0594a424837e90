/*
 * Scrolls a row of evenly spaced children sideways, carries them from one end to the other and
 * brings the nearest to the centre. When the scroll view sets a position, SetContentPosition wraps
 * the row and, outside a drag and once the speed is low, starts the glide of ScrollToCenter. A new
 * drag or wheel turn stops that glide first, so that the two do not both move the content.
 * OnLateFrame sizes the children by their distance from the centre.
 */
namespace Rustmaw;

/// <summary>An endless row that comes to rest with one child in the centre, which is also the largest.</summary>
public sealed class CycleScroll : ScrollView
{
    private const int SettleFrames = 10;

    private Sequence? settling;

    public CycleScroll() => (Horizontal, Movement) = (true, ScrollMovement.Unrestricted);

    public CycleScrollParams sp => Node.GetOrAdd<CycleScrollParams>();

    /// <summary>Told which child is nearest to the centre, each time the row settles.</summary>
    public Action<Node>? OnChange { get; set; }

    private float Step => sp.gridLayout.CellSize.X + sp.gridLayout.Spacing.X;

    private bool IsSlow => Math.Abs(Velocity.X) < sp.maxVelocity;

    /// <summary>Centres a child on the next frame, when the grid has placed it.</summary>
    public void SetStartChild(int index) => After(Wait.Frame, () =>
    {
        Content.AnchoredPosition = -Content.Children[index].LocalPosition;
        ChangeContent();
    });

    public Node? GetNearest()
    {
        var nearest = Content.Children.MinBy(child => Math.Abs(OffCentre(child)));
        if (nearest is not null)
            OnChange?.Invoke(nearest);
        return nearest;
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        settling?.Stop();
        base.OnBeginDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        // Passes the unchanged position through SetContentPosition, so that a row let go at rest
        // still wraps and settles.
        SetContentPosition(Content.AnchoredPosition);
    }

    public override void OnPointerClick(PointerEvent pointer) => OnEndDrag(pointer);

    // A smaller move would only settle back on the same child.
    public override void OnWheel(PointerEvent pointer)
    {
        settling?.Stop();
        WheelStep = Step;
        base.OnWheel(pointer);
    }

    protected override void SetContentPosition(Vector2 anchoredPosition)
    {
        base.SetContentPosition(anchoredPosition);
        if (IsDragging)
            return;

        ChangeContent();
        if (!IsSlow || settling is { IsRunning: true })
            return;

        StopMovement();
        settling = Run(ScrollToCenter());
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var settings = sp;
        // The distance in steps blends the two scales: with the defaults, a child half a step off
        // the centre gets 0.75.
        foreach (var child in Content.Children)
            child.LocalScale = new Vector2(
                Maths.Lerp(settings.maxCellScale, settings.minCellScale, Math.Abs(OffCentre(child)) / Step));
    }

    private float OffCentre(Node child) => Node.ToLocal(child.Position).X - RectNode.Bounds.Center.X;

    private void ChangeContent()
    {
        // With a step of 100 and the content at 130, the last child goes to the front and the
        // content back to 30, so the row looks unmoved. The step must be above zero, or the loop
        // would not end.
        while (sp.autoCycle && Step > 0 && Content.Children.Count > 0 && Math.Abs(Content.AnchoredPosition.X) >= Step)
        {
            var side = Math.Sign(Content.AnchoredPosition.X);
            if (side > 0)
                Content.Children[^1].MoveToFirst();
            else
                Content.Children[0].MoveToLast();
            Content.AnchoredPosition -= new Vector2(side * Step, 0);
        }

        Layout.Update();
    }

    private IEnumerator<Wait> ScrollToCenter()
    {
        if (GetNearest() is not { } nearest)
            yield break;

        // A child 50 units right of the centre moves the content by -5 in each of the ten frames.
        var move = new Vector2(-OffCentre(nearest) / SettleFrames, 0);
        for (var frame = 0; frame < SettleFrames; frame++)
        {
            Content.AnchoredPosition += move;
            yield return Wait.Frame;
        }
    }
}
