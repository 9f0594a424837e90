namespace Rustmaw;

/// <summary>A trampoline: throws a car along <see cref="Direction"/>.</summary>
public sealed class Tramp : Component
{
    public required LayerMask CollideLayers { get; init; }

    /// <summary>The speed at which the car's body leaves.</summary>
    public required float Force { get; init; }

    /// <summary>Degrees from the node's x axis.</summary>
    public required float Angle { get; init; }

    public Vector2 Direction { get; private set; }

    protected override void OnStart() => Direction = Maths.Direction(Node.Rotation + Angle);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!CollideLayers.Contains(other.Layer) || other.FindInParents<CarEntity>() is not { } car)
            return;

        // Stopping first makes the jump the same however fast the car arrived.
        car.Body.Velocity = Vector2.Zero;
        car.Body.AddImpulse(Direction * Force * car.Body.Mass);
        FindInChildren<Animator>()?.Restart();
    }
}
