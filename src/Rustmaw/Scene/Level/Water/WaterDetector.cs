namespace Rustmaw;

/// <summary>One column of a pool's surface: splashes when a body enters it.</summary>
public sealed class WaterDetector : Component
{
    private Water? _water;

    public float Density { get; init; } = 100;
    public Water? water => _water ??= FindInParents<Water>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Body is { } body)
            water?.Splash(Node.Position.X, body.Velocity.Y / body.Mass / Density);
    }
}
