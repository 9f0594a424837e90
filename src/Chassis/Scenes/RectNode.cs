namespace Chassis;

/// <summary>
/// A node with a rectangle, anchored in its parent's. Anchors and pivot are shares of a rectangle: (0, 0) is its bottom
/// left corner and (1, 1) its top right. Where the two anchors differ, the rectangle stretches with its parent.
/// </summary>
public sealed class RectNode(string name) : Node(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin
    {
        get;
        set => SetShapeField(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => SetShapeField(ref field, value);
    } = Middle;

    /// <summary>The point of the rectangle that is positioned, and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get;
        set => SetShapeField(ref field, value);
    } = Middle;

    /// <summary>The size beyond the span between the anchors; with both anchors at one point, simply the size.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => SetShapeField(ref field, value);
    }

    /// <summary>The pivot's position relative to the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset;
        set => Offset = value;
    }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own coordinates.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The rectangle in the coordinates of another node, which neither turns nor mirrors it.</summary>
    public Rect BoundsIn(Node space)
    {
        var bounds = Bounds;
        return space == this ? bounds : Rect.FromCorners(space.ToLocal(ToWorld(bounds.Min)), space.ToLocal(ToWorld(bounds.Max)));
    }

    /// <summary>The bottom left corner relative to <see cref="AnchorMin"/>. Setting it moves only that corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner relative to <see cref="AnchorMax"/>. Setting it moves only that corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    private protected override Vector2 Origin
    {
        get
        {
            var parent = ParentBounds;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    private Rect ParentBounds => Parent is RectNode parent ? parent.Bounds : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentBounds.Size * (AnchorMax - AnchorMin);

    internal override Node CopyBare() =>
        CopySettingsTo(new RectNode(Name) { AnchorMin = AnchorMin, AnchorMax = AnchorMax, Pivot = Pivot, SizeDelta = SizeDelta });

    private void SetShapeField(ref Vector2 field, Vector2 value)
    {
        if (field != value)
            NoteShapeChange();
        SetPoseField(ref field, value);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
