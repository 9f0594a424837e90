namespace Rustmaw;

/// <summary>Spins its node while it is enabled.</summary>
public sealed class PivotRotation : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed { get; set; } = 1;

    protected override void OnFrame() => Node.LocalRotation += rotationSpeed * Time.Delta;
}
