/*
 * Brings the poses of nodes and solver bodies to the same degrees, to compare and blend them.
 */
namespace Chassis;

/// <summary>A place and an angle in the world.</summary>
internal readonly record struct Pose(Vector2 Position, float Rotation)
{
    public static Pose Of(Node node) => new(node.Position, node.Rotation);

    public static Pose Of(SolverBody body) => new(body.Position.ToVector(), body.Rotation * Maths.RadiansToDegrees);

    /// <summary>
    /// From 1 on, the target comes back without rounding.
    /// </summary>
    public static Pose Lerp(Pose from, Pose to, float t) =>
        t >= 1 ? to : new(Maths.Lerp(from.Position, to.Position, t), Maths.LerpAngle(from.Rotation, to.Rotation, t));
}
