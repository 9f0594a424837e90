namespace Rustmaw;

/// <summary>Keeps a second camera's size in step with the main one's.</summary>
public sealed class CameraScaller : Component
{
    private Camera? _cam;

    public required Camera mainCam { get; init; }
    public float Scale { get; init; } = 1;

    protected override void OnLateFrame() => (_cam ??= Get<Camera>()).OrthographicSize = mainCam.OrthographicSize * Scale;
}
