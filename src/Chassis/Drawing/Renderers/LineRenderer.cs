using System.Runtime.InteropServices;

namespace Chassis;

/// <summary>A band through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector2> Points { get; init; } = [];

    /// <summary>The points and widths are the world's; otherwise they are local to the node.</summary>
    public bool WorldSpace { get; set; } = true;

    protected internal override Matrix3x2 LocalToWorld => WorldSpace ? Matrix3x2.Identity : Node.LocalToWorld;

    private protected override ReadOnlySpan<Vector2> Path => CollectionsMarshal.AsSpan(Points);
}
