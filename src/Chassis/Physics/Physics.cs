namespace Chassis;

/// <summary>The settings of the simulation, and casts into it.</summary>
public static class Physics
{
    /// <summary>Units a second squared; 20 downwards until set.</summary>
    public static Vector2 Gravity
    {
        get => Simulation.Gravity;
        set => Simulation.Gravity = value;
    }

    private static Simulation Simulation => World.Current.Get<Simulation>();

    /// <summary>Whether colliders on the two layers meet, as solids and as triggers. At first all do.</summary>
    public static void SetCollision(Layer a, Layer b, bool collide) => Simulation.SetCollision(a, b, collide);

    public static bool Collide(Layer a, Layer b) => Simulation.Collide(a, b);

    /// <summary>The first solid collider that the line enters. Triggers and shapes around its start do not count.</summary>
    public static CastHit? LineCast(Vector2 from, Vector2 to, LayerMask layers) => Simulation.Cast(from, to, layers);

    /// <inheritdoc cref="LineCast"/>
    public static CastHit? RayCast(Vector2 origin, Vector2 direction, float distance, LayerMask layers) =>
        LineCast(origin, origin + direction.Normalized() * distance, layers);
}
