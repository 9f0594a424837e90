/*
 * Watches a car's contact with the ground and drives three particle systems from it. Each physics
 * step casts from the wheels: a touch moves the dust there and sets its rate by speed, while no
 * touch stops it and counts air time, which decides whether the next landing puffs. Sparks depend
 * only on collisions.
 */
namespace Rustmaw;

/// <summary>What a car throws up: dust and grit behind its tyres and on landing, and sparks where its body hits.</summary>
public sealed class GroundEffects : Component
{
    private const float TouchMargin = 0.5f;
    private const float DustPerUnit = 1.1f, GritPerUnit = 0.3f, LeastSpeed = 3;
    private const float LeastFlight = 0.4f, LeastImpact = 5;
    private const int LandingPuffs = 9, SparksPerHit = 14;

    private float airTime;

    public required ParticleSystem Dust { get; init; }

    /// <summary>On the same node as the dust.</summary>
    public required ParticleSystem Grit { get; init; }

    public required ParticleSystem Sparks { get; init; }

    public required float WheelRadius { get; init; }

    private CarEntity Car => field ??= Get<CarEntity>();

    protected override void OnStart()
    {
        Dust.Color = ExtensionMethods.GetParticleColorNameByLoc(ExtensionMethods.GetLocationByLevelName(Scenes.ActiveName));
        Enabled = CarEntity.IsOnTrack;
    }

    protected override void OnStep()
    {
        // The second wheel is cast only when the first finds nothing, so one touching wheel is
        // enough to end a flight.
        if ((Touch(Car.Wheels[0]) ?? Touch(Car.Wheels[1])) is not { } ground)
        {
            (Dust.Rate, Grit.Rate, airTime) = (0, 0, airTime + Time.Step);
            return;
        }

        Dust.Node.Position = ground.Point;
        var speed = Car.Body.Velocity.Length() is > LeastSpeed and var fast ? fast : 0;
        (Dust.Rate, Grit.Rate) = (speed * DustPerUnit, speed * GritPerUnit);
        // Tested before the reset below, while it still holds the length of the flight just ended;
        // hops of 0.4 seconds or less raise no puffs.
        if (airTime > LeastFlight)
        {
            Dust.Emit(LandingPuffs);
            Grit.Emit(LandingPuffs);
        }

        airTime = 0;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.RelativeVelocity.Length() < LeastImpact)
            return;

        (Sparks.Node.Position, Sparks.Node.Rotation) = (collision.Point, collision.Normal.Angle());
        Sparks.Emit(SparksPerHit);
    }

    /// <summary>
    /// Casts along the car's own down, not the world's, so a car on its roof does not find the
    /// ground beneath it. A wheel of 1.36 reaches 1.86.
    /// </summary>
    private CastHit? Touch(Body wheel) => Physics.RayCast(
        wheel.Position, -Vector2.UnitY.Rotated(Node.Rotation), WheelRadius + TouchMargin, LayerMask.Of(Layers.Ground));
}
