namespace Rustmaw;

/// <summary>Shortens the boards while the player's own row is pinned beneath them, so that no row peeks out above it.</summary>
public sealed class PinnedRowRoom : Component
{
    public required RectNode Pinned { get; init; }
    public required float Full { get; init; }
    public required float Short { get; init; }

    protected override void OnLateFrame()
    {
        var height = Pinned.Active ? Short : Full;
        if (RectNode.SizeDelta.Y != height)
            RectNode.SizeDelta = RectNode.SizeDelta with { Y = height };
    }
}
