namespace Rustmaw;

/// <summary>A zone in which the camera shows more, or less, of the level.</summary>
public sealed class CameraSizeEffector : Component
{
    public float Sized { get; init; } = 50;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayers())
            CameraController.instance?.OnEffector(Sized);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayers())
            CameraController.instance?.OffEffector();
    }
}
