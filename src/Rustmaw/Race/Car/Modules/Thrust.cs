namespace Korvane.Car2D.Modules;

/// <summary>A push is aimed like an hour hand on the car's side: 0 is up and 3 straight ahead.</summary>
internal static class Thrust
{
    public const float DegreesAnHour = 30;

    /// <param name="degrees">Clockwise from the first body's own up.</param>
    public static Vector2 Direction(List<Body> bodies, float degrees) =>
        bodies is [{ IsDestroyed: false } first, ..] ? Vector2.UnitY.Rotated(first.Rotation - degrees) : Vector2.Zero;
}
