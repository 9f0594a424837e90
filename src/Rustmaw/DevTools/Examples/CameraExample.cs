using Korvane.CameraMotion.Offset;
using Korvane.CameraMotion.Zoom;

namespace Rustmaw;

/// <summary>The race camera's placing and sizing aids on their own, following <see cref="Player"/>.</summary>
public sealed class CameraExample : Component
{
    public required Node Player { get; init; }
    public Offset offset { get; } = new();
    public Zoom zoom { get; } = new();

    protected override void OnStart()
    {
        offset.Start(Player, Camera.Main!);
        zoom.Start(Player, Camera.Main!);
    }

    protected override void OnLateFrame()
    {
        offset.OffsetTool();
        zoom.ZoomTool();
    }
}
