namespace Chassis;

/// <summary>A solid contact, as one of its two colliders saw it begin.</summary>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity less the own, just before they met.</param>
public readonly record struct Collision(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    internal Collision Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
