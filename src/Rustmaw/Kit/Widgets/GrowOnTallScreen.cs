namespace Rustmaw;

/// <summary>
/// Enlarges its node about its middle where the parent is taller than at 1280×720, up to a limit that keeps it within
/// the width, so that what fits a wide screen fills a taller one instead of floating between empty bands.
/// </summary>
public sealed class GrowOnTallScreen : Component
{
    /// <summary>The height of the parent at 1280×720.</summary>
    public required float Room { get; init; }

    /// <summary>The largest scale, for the width that the node has.</summary>
    public required float Most { get; init; }

    protected override void OnLateFrame()
    {
        var factor = Math.Clamp(((RectNode)Node.Parent!).Size.Y / Room, 1, Most);
        if (Node.LocalScale.X != factor)
            Node.LocalScale = new Vector2(factor);
    }
}
