namespace Chassis;

/// <summary>
/// Children in a line. They keep their own sizes unless the group controls them, or a <see cref="LayoutItem"/> asks.
/// A controlled child fills the line's breadth. Along the line it gets its preferred size and its flexible share of
/// what is left over, and shrinks when there is too little room.
/// </summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set => SetLayoutField(ref field, value); }
    public bool ControlsWidth { get; set => SetLayoutField(ref field, value); }
    public bool ControlsHeight { get; set => SetLayoutField(ref field, value); }

    /// <summary>Divides the line evenly among the children, whatever they hold.</summary>
    public bool EqualShares { get; set => SetLayoutField(ref field, value); }

    private protected override float Measure(List<RectNode> members, Axis axis)
    {
        var (sum, longest) = (0f, 0f);
        foreach (var member in members)
        {
            var length = ClaimOf(member, axis).Length;
            (sum, longest) = (sum + length, Math.Max(longest, length));
        }
        return axis != direction ? longest : (EqualShares ? longest * members.Count : sum) + Gaps(members);
    }

    private protected override void Arrange(List<RectNode> members, Axis axis)
    {
        if (axis == direction)
        {
            ArrangeAlong(members);
            return;
        }

        foreach (var member in members)
        {
            var claim = ClaimOf(member, axis);
            var length = claim.Share > 0 ? Room(axis) : claim.Length;
            Place(member, axis, AlignedStart(axis, length), length);
        }
    }

    private void ArrangeAlong(List<RectNode> members)
    {
        using var claims = ScratchList<Claim>.Rent();
        var (wanted, shares, shrinkable) = (Gaps(members), 0f, 0f);
        foreach (var member in members)
        {
            var claim = EqualShares ? new Claim(0, Share: 1) : ClaimOf(member, direction);
            claims.Items.Add(claim);
            wanted += claim.Length;
            shares += claim.Share;
            shrinkable += claim.Give;
        }

        var spare = Room(direction) - wanted;
        var growth = spare > 0 && shares > 0 ? spare / shares : 0;
        var shrinkage = spare < 0 && shrinkable > 0 ? Math.Min(1, -spare / shrinkable) : 0;
        var start = AlignedStart(direction, wanted + growth * shares - shrinkage * shrinkable);
        for (var i = 0; i < members.Count; i++)
        {
            var claim = claims.Items[i];
            var length = claim.Length + growth * claim.Share - shrinkage * claim.Give;
            Place(members[i], direction, start, length);
            start += length + Spacing;
        }
    }

    private float Gaps(List<RectNode> members) => Spacing * Math.Max(0, members.Count - 1);

    private Claim ClaimOf(RectNode member, Axis axis)
    {
        if (member.FindEnabled<FitToContent>()?.Fits(axis) ?? false)
            return new Claim(Layout.PreferredSize(member, axis));

        var item = member.FindEnabled<LayoutItem>();
        var share = item?.Flexibility(axis) ?? 0;
        var isControlled = axis == Axis.Horizontal ? ControlsWidth : ControlsHeight;
        if (!isControlled && share <= 0)
            return new Claim(item?.PreferredSize(axis) ?? member.SizeDelta.Along(axis));

        var length = Layout.PreferredSize(member, axis);
        var fillsBreadth = axis != direction && item?.PreferredSize(axis) is null;
        return new Claim(length, fillsBreadth ? 1 : share, Give: length);
    }

    /// <summary>The length that a child wants, its share of spare room, and how much it can give up.</summary>
    private readonly record struct Claim(float Length, float Share = 0, float Give = 0);
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);
