namespace Rustmaw.Testing;

/// <summary>How a car will come down if nothing pushes it.</summary>
/// <param name="SecondsToTurn">How long it stays high enough to tilt freely.</param>
/// <param name="Slope">Of what it lands on, in degrees.</param>
/// <param name="X">Where it lands.</param>
public readonly record struct Flight(float SecondsToTurn, float Slope, float X)
{
    /// <summary>Nearer the ground than this a car hardly tilts.</summary>
    private const float Clearance = 7;

    /// <summary>Less than the car's height, so that the arc starts above the ground even when the springs are pressed in.</summary>
    private const float Underside = 3;
    private const float Stride = 0.15f, LongestFlight = 6, SteepestLanding = 50;

    public static Flight Of(CarEntity car)
    {
        var (_, landing) = Trace(car, Underside);
        var slope = landing is { } hit ? Maths.DeltaAngle(90, hit.Normal.Angle()) : 0;
        return new Flight(
            car.SuspensionModule.isOnGround ? 0 : Trace(car, Clearance).Seconds,
            Math.Abs(slope) > SteepestLanding ? 0 : slope,
            landing?.Point.X ?? car.Node.Position.X);
    }

    /// <summary>Follows the arc of a point that far below the car to the first solid thing.</summary>
    private static (float Seconds, CastHit? Hit) Trace(CarEntity car, float below)
    {
        var (place, velocity) = (car.Body.Position - Vector2.UnitY * below, car.Body.Velocity);
        for (var seconds = 0f; seconds < LongestFlight; seconds += Stride)
        {
            var move = (velocity + Physics.Gravity * Stride / 2) * Stride;
            if (Physics.LineCast(place, place + move, Layers.Drivable) is { } hit)
                return (seconds + Stride * hit.Distance / move.Length(), hit);
            (place, velocity) = (place + move, velocity + Physics.Gravity * Stride);
        }
        return (0, null);
    }
}
