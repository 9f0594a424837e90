namespace Chassis;

public enum GridConstraint
{
    /// <summary>As many columns as fit the group's width.</summary>
    None,
    Columns,
    Rows,
}

/// <summary>Children in cells of one size, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>Lets the last column in when rounding leaves the group a hair too narrow for it.</summary>
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set => SetLayoutField(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => SetLayoutField(ref field, value); }
    public GridConstraint Constraint { get; set => SetLayoutField(ref field, value); }

    /// <summary>The number of columns or rows that <see cref="Constraint"/> fixes.</summary>
    public int ConstraintCount { get; set => SetLayoutField(ref field, Math.Max(1, value)); } = 1;

    private Vector2 Pitch => CellSize + Spacing;

    private protected override float Measure(List<RectNode> members, Axis axis)
    {
        if (members.Count == 0)
            return 0;
        var columns = Columns(members.Count);
        var cells = new Vector2(columns, Lines(members.Count, columns));
        return (cells * Pitch - Spacing).Along(axis);
    }

    private protected override void Arrange(List<RectNode> members, Axis axis)
    {
        var columns = Columns(members.Count);
        var start = AlignedStart(axis, Measure(members, axis));
        for (var i = 0; i < members.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(members[i], axis, start + cell * Pitch.Along(axis), CellSize.Along(axis));
        }
    }

    private static int Lines(int cells, int perLine) => (cells + perLine - 1) / perLine;

    private int Columns(int cells) => Math.Max(1, Math.Min(cells, Constraint switch
    {
        GridConstraint.Columns => ConstraintCount,
        GridConstraint.Rows => Lines(cells, ConstraintCount),
        _ => (int)((Room(Axis.Horizontal) + Spacing.X + Slack) / Pitch.X),
    }));
}
