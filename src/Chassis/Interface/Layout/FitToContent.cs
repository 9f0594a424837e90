namespace Chassis;

/// <summary>Gives a rectangle the size that its layout group, text or picture prefers. It grows about its pivot.</summary>
public sealed class FitToContent : LayoutController
{
    public bool Width { get; set => SetLayoutField(ref field, value); }
    public bool Height { get; set => SetLayoutField(ref field, value); }

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? Width : Height;

    internal override void Arrange(Axis axis)
    {
        if (Fits(axis))
            RectNode.SetSize(axis, Layout.PreferredSize(RectNode, axis));
    }
}
