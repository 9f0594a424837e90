/*
 * Each step advances the lap's clock and casts a ray down from the car: steps that find no ground
 * add up to air time, and the first that finds some again files the jump in the Lap that
 * Practice.Drive returns.
 */
namespace Rustmaw.Testing;

/// <summary>Sits on the player's car from the start, and writes down its lap.</summary>
internal sealed class LapWatch : Component
{
    private const float ShortestJump = 0.7f, CrashAngle = 75;

    /// <summary>A car with ground this near has landed, whichever way up it is.</summary>
    private const float LandedHeight = CarLayout.StandingHeight + 1;

    private float airSeconds, takeOffX;
    private int flipsBefore = ProgressManager.statistics.Total_Flips;

    public required Lap Lap { get; init; }
    public required float Finish { get; init; }
    public float Seconds { get; private set; }

    protected override void OnStep()
    {
        Seconds += Time.Step;
        var car = Get<CarEntity>();
        var place = car.Body.Position;
        // The drive goes on beyond the finish, so only the first step past it sets the time.
        if (place.X >= Finish)
            Lap.Seconds ??= Seconds;

        if (Physics.RayCast(place, -Vector2.UnitY, LandedHeight, Layers.Drivable) is not { } ground)
        {
            airSeconds += Time.Step;
            return;
        }

        var flips = ProgressManager.statistics.Total_Flips - flipsBefore;
        var slope = Maths.DeltaAngle(90, ground.Normal.Angle());
        // Shorter hops are not listed, yet their flips still count towards the lap below.
        if (airSeconds >= ShortestJump)
        {
            Lap.Jumps.Add(new Lap.Jump(takeOffX, place.X, airSeconds, slope, flips));
            // On level ground the slope is 0, so landing at 60 degrees passes and on the roof, at
            // 180, is a crash.
            if (Math.Abs(Maths.DeltaAngle(car.Body.Rotation, slope)) > CrashAngle)
                Lap.Crashes.Add(place.X);
        }
        // Runs on every grounded step, so takeOffX holds the last place with ground beneath when a
        // jump begins.
        Lap.Flips += flips;
        (airSeconds, takeOffX, flipsBefore) = (0, place.X, flipsBefore + flips);
    }
}
