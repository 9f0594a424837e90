namespace Rustmaw;

/// <summary>Keeps a second camera's size in step with the main one's.</summary>
public sealed class CameraScaller : Component
{
    public required Camera mainCam { get; init; }
    public float Scale { get; init; } = 1;

    protected override void OnLateFrame() => Get<Camera>().OrthographicSize = mainCam.OrthographicSize * Scale;
}
