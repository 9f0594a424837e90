namespace Chassis;

/// <summary>Places its active child rectangles in sibling order, from the top left. It takes over their anchors.</summary>
public abstract class LayoutGroup : LayoutController
{
    public Insets Padding { get; set => SetLayoutField(ref field, value); }

    /// <summary>Where the children gather when they do not fill the group.</summary>
    public Anchor Alignment { get; set => SetLayoutField(ref field, value); } = Anchor.Center;

    public sealed override float? PreferredSize(Axis axis)
    {
        using var members = RentMembers();
        return Measure(members.Items, axis) + Padding.Total.Along(axis);
    }

    internal sealed override void Arrange(Axis axis)
    {
        using var members = RentMembers();
        Arrange(members.Items, axis);
    }

    /// <summary>The length that the members need, without the padding.</summary>
    private protected abstract float Measure(List<RectNode> members, Axis axis);

    private protected abstract void Arrange(List<RectNode> members, Axis axis);

    private protected float Room(Axis axis) => Math.Max(0, (RectNode.Size - Padding.Total).Along(axis));

    /// <summary>Where something of that length begins when it is aligned, counted from the left or down from the top.</summary>
    private protected float AlignedStart(Axis axis, float length) => axis == Axis.Horizontal
        ? Padding.Left + (Room(axis) - length) * Alignment.X
        : Padding.Top + (Room(axis) - length) * (1 - Alignment.Y);

    private protected static void Place(RectNode member, Axis axis, float start, float length)
    {
        var anchor = Anchor.TopLeft.Point.Along(axis);
        member.AnchorMin = member.AnchorMin.With(axis, anchor);
        member.AnchorMax = member.AnchorMax.With(axis, anchor);
        member.SizeDelta = member.SizeDelta.With(axis, length);
        var lowEdge = axis == Axis.Horizontal ? start : -start - length;
        member.AnchoredPosition = member.AnchoredPosition.With(axis, lowEdge + length * member.Pivot.Along(axis));
    }

    private ScratchList<RectNode> RentMembers()
    {
        var members = ScratchList<RectNode>.Rent();
        foreach (var child in Node.Children)
            if (child is RectNode { Active: true } member && member.FindEnabled<LayoutItem>() is not { IsIgnored: true })
                members.Items.Add(member);
        return members;
    }
}
