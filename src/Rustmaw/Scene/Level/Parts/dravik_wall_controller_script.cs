/*
 * Sets the texture offset from the total elapsed time, so the picture slides while the node stays
 * put.
 */
namespace Rustmaw;

/// <summary>Scrolls a tiling wall sideways.</summary>
public sealed class dravik_wall_controller_script : Component
{
    private SpriteRenderer? wall_bg;

    public required float scrollSpeed { get; init; }

    protected override void OnFrame() => (wall_bg ??= Get<SpriteRenderer>()).TextureOffset = new Vector2(Time.Elapsed * scrollSpeed, 0);
}
