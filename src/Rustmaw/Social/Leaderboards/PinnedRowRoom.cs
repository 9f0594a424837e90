namespace Rustmaw;

/// <summary>Lifts the boards' bottom edge while the player's own row is pinned beneath them, so that no row peeks out above it.</summary>
public sealed class PinnedRowRoom : Component
{
    public required RectNode Pinned { get; init; }

    /// <summary>From the parent's bottom edge to the boards', without the pinned row and with it.</summary>
    public required float Bottom { get; init; }
    public required float PinnedBottom { get; init; }

    protected override void OnLateFrame()
    {
        var bottom = Pinned.Active ? PinnedBottom : Bottom;
        if (RectNode.OffsetMin.Y != bottom)
            RectNode.OffsetMin = RectNode.OffsetMin with { Y = bottom };
    }
}
