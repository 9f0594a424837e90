namespace Chassis;

/// <summary>A surface. Where two meet, the geometric mean of their frictions and the greater bounciness count.</summary>
public sealed record PhysicsMaterial(float Friction, float Bounciness = 0, string Name = "") : IShared
{
    public static readonly PhysicsMaterial Default = new(0.4f);
}
