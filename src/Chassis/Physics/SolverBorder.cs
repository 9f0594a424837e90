global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
global using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Chassis;

/// <summary>The border with the physics library, which has vectors of its own and counts in radians.</summary>
internal static class SolverBorder
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this SolverVector vector) => new(vector.X, vector.Y);

    public static Collider Collider(this nkast.Aether.Physics2D.Dynamics.Fixture fixture) => (Collider)fixture.Tag;
}
