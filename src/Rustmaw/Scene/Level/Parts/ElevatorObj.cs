namespace Rustmaw;

/// <summary>Hands a platform over to gravity when any car reaches it.</summary>
public sealed class ElevatorObj : Component
{
    public required Body rb2d { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.MainCar)
            rb2d.Kind = BodyKind.Dynamic;
    }
}
