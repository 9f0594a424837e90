namespace Chassis;

/// <summary>Where a cast met a collider, in world coordinates.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
