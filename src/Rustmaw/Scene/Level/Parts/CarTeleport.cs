namespace Rustmaw;

/// <summary>Sends a car to the place that mirrors this one about x = 0.</summary>
public sealed class CarTeleport : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.FindInParents<ICarControlls>()?.Transform is { } car)
            car.Position = car.Position with { X = -Node.Position.X };
    }
}
