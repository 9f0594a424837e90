namespace Chassis;

/// <summary>A corner of a triangle.</summary>
/// <param name="Coordinates">0..1 across the picture from its bottom left; beyond that only if the picture repeats.</param>
public readonly record struct MeshVertex(Vector2 Position, Vector2 Coordinates, Color Color);
