namespace Rustmaw;

/// <summary>A zone that shakes the camera when any car enters it, provided that the player is near enough to feel it.</summary>
public sealed class CameraTimeShakeEffector : Component
{
    private bool entered;

    public float Radius { get; init; } = 50;
    public float Frequency { get; init; } = 25;
    public float Time { get; init; } = 1;
    public bool Once { get; init; } = true;

    /// <summary>How near the player has to be.</summary>
    public float X_Radius { get; init; } = 80;

    protected override void OnTriggerEnter(Collider other)
    {
        if ((Once && entered) || !other.IsPlayers(orOthers: true) || CameraController.instance is not { } camera)
            return;
        if (Instances.Find<RaceEntity>() is not { } race || !race.Cars.TryGetValue(ProgressManager.locinfo.playerID, out var player))
            return;

        if (Math.Abs(player.X - Node.Position.X) < X_Radius)
        {
            camera.Shake(Radius, Frequency, Time);
            entered = true;
        }
    }
}
