namespace Chassis;

/// <summary>Where particles are born, around their system's node. The default is the node's point itself.</summary>
public readonly record struct EmitterShape(Vector2 Size, bool IsRound)
{
    public static EmitterShape Circle(float radius) => new(new Vector2(2 * radius), IsRound: true);

    /// <summary>With no height, a line.</summary>
    public static EmitterShape Box(float width, float height) => new(new Vector2(width, height), IsRound: false);

    internal Vector2 Pick(Random random) => Size * (IsRound
        ? Maths.Direction(360 * random.NextSingle()) * MathF.Sqrt(random.NextSingle()) / 2
        : new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
}
