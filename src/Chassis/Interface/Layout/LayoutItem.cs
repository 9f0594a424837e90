namespace Chassis;

/// <summary>
/// What one child asks of its layout group. A row or column grants a size asked for here even if it sets no others.
/// </summary>
public sealed class LayoutItem : LayoutComponent
{
    public float? PreferredWidth { get; set => SetLayoutField(ref field, value); }
    public float? PreferredHeight { get; set => SetLayoutField(ref field, value); }

    /// <summary>Its share of the width that is left over in a row; in a column, anything above 0 fills the width.</summary>
    public float FlexibleWidth { get; set => SetLayoutField(ref field, value); }

    /// <summary>Its share of the height that is left over in a column; in a row, anything above 0 fills the height.</summary>
    public float FlexibleHeight { get; set => SetLayoutField(ref field, value); }

    /// <summary>The group neither places it nor leaves room for it.</summary>
    public bool IsIgnored { get; set => SetLayoutField(ref field, value); }

    public override float? PreferredSize(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    internal float Flexibility(Axis axis) => axis == Axis.Horizontal ? FlexibleWidth : FlexibleHeight;
}
