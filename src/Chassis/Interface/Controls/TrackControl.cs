namespace Chassis;

/// <summary>A value from 0 (left or bottom) to 1 that the player sets by moving a handle along a track.</summary>
public abstract class TrackControl : Selectable, IDragHandler
{
    private bool isSilent;
    private float grip;

    public Axis Axis { get; set => SetAndShow(ref field, value); }

    /// <summary>Its parent's rectangle is the track. The control takes over its anchors along the axis.</summary>
    public RectNode? Handle { get; set => SetAndShow(ref field, value); }

    /// <summary>A change raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get;
        set
        {
            var (previous, notify) = (field, !isSilent);
            isSilent = false;
            SetAndShow(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value));
            if (notify)
                OnValueSet();
            if (notify && field != previous)
                Changed.Raise(field);
        }
    }

    public Signal<float> Changed { get; } = new();

    /// <summary>The share of the track that the handle's anchors span.</summary>
    private protected virtual float HandleSpan => 0;

    private protected virtual RectNode Track => Handle?.Parent as RectNode ?? RectNode;

    private protected sealed override bool StaysPressedOutside => true;

    public void SetWithoutNotify(float value)
    {
        isSilent = true;
        Value = value;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);

        // A handle that is taken off its middle must not jump; a press beside it brings it there.
        var isOnHandle = Handle is not null && Handle.Bounds.Contains(pointer.PositionIn(Handle));
        grip = isOnHandle ? ValueAt(pointer) - Value : 0;
        if (!isOnHandle)
            OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            Value = ValueAt(pointer) - grip;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    private protected virtual void OnValueSet() { }

    private protected virtual void Show()
    {
        var start = Value * (1 - HandleSpan);
        SpanAnchors(Handle, start, start + HandleSpan);
    }

    private protected void SpanAnchors(RectNode? part, float from, float to)
    {
        part?.AnchorMin = part.AnchorMin.With(Axis, from);
        part?.AnchorMax = part.AnchorMax.With(Axis, to);
    }

    private protected void SetAndShow<T>(ref T field, T value)
    {
        field = value;

        // Before that, the axis may not be set yet, and the wrong anchors would be taken over.
        if (IsAttached)
            Show();
    }

    private float ValueAt(PointerEvent pointer)
    {
        var bounds = Track.Bounds;
        var length = bounds.Size.Along(Axis);
        var travel = length * (1 - HandleSpan);
        return travel > 0 ? ((pointer.PositionIn(Track) - bounds.Min).Along(Axis) - length * HandleSpan / 2) / travel : Value;
    }
}
