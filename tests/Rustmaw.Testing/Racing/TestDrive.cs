/*
 * Drives one race to its finish, a given x or a time limit, and records how it went. Run loads the
 * track, then looks at the car through Watch at each check of the racer's stop condition. Watch
 * compares the car with the last path point and the last ground contact, so looks must come in
 * time order.
 */
namespace Rustmaw.Testing;

/// <summary>One practice run over a track by the <see cref="KeyboardRacer"/>, and what happened on it.</summary>
public sealed class TestDrive
{
    private const float LongestDrive = 110, SampleDistance = 2, EvacuationDistance = 6;

    /// <summary>Seconds in the air that leave time for a flip.</summary>
    private const float LongJump = 1.5f;

    /// <summary>
    /// Where and when the car was last seen on the ground, or first seen at all; a time of 0 means
    /// not seen yet.
    /// </summary>
    private (float X, float Time) takeOff;

    private TestDrive() { }

    public List<Vector2> Path { get; } = [];
    public List<(float From, float To, float Seconds)> Jumps { get; } = [];

    /// <summary>Where the car was stuck.</summary>
    public List<float> Evacuations { get; } = [];

    /// <summary>Nothing if it did not finish.</summary>
    public float? Seconds { get; private set; }

    /// <param name="strongest">In the strongest car, fully upgraded; otherwise in the starter as it comes.</param>
    /// <param name="until">An x at which to stop before the finish.</param>
    public static TestDrive Run(TestGame game, string track, bool strongest, bool nitro, float until = float.PositiveInfinity)
    {
        Load(game, track, strongest);
        var (drive, racer, started) = (new TestDrive(), new KeyboardRacer(game) { UsesNitro = nitro }, Time.Elapsed);
        // Watch and ToString read the last point, so the path must not be empty.
        drive.Path.Add(Races.Player.Node.Position);
        racer.DriveUntil(() =>
        {
            drive.Watch(Races.Player);
            return Races.Race.isFinished || Races.Player.Node.Position.X >= until || Time.Elapsed - started > LongestDrive;
        });
        drive.Seconds = Races.Race.isFinished ? Time.Elapsed - started : null;
        return drive;
    }

    public override string ToString() => (Seconds is { } time ? $"{time:0.0} s" : $"no finish, at x = {Path[^1].X:0}")
        + string.Concat(Evacuations.Select(x => $", stuck at {x:0}"))
        + string.Concat(Jumps.Select(jump => $", jump {jump.From:0} to {jump.To:0} ({jump.Seconds:0.0} s)"));

    private static void Load(TestGame game, string track, bool strongest)
    {
        var cars = ExtensionMethods.CarsConstants.CarsInfo;
        var model = strongest ? cars.MaxBy(car => car.MaxEngine + car.MaxTurbo)! : cars[0];
        if (strongest)
        {
            // Upgrades are kept as what they add to the car's own value: 5 of at most 8 takes 3.
            var bought = ProgressManager.cars[model.ID];
            (bought.Engine, bought.Torque) = (model.MaxEngine - model.Engine, model.MaxTorque - model.Torque);
            (bought.Turbo, bought.Rotation) = (model.MaxTurbo - model.Turbo, model.MaxRotation - model.Rotation);
        }
        ProgressManager.activeprog.activeCarID = model.ID;
        ProgressManager.game.isTutorialRace = ProgressManager.game.TrainingRace = true;

        game.World.Get<InputQueue>().ReleaseKey(Key.Space);
        Scenes.Load(track);
        game.RunFrames(2);
        game.Started();
    }

    private void Watch(CarEntity car)
    {
        var (place, now) = (car.Node.Position, Time.Elapsed);
        var moved = Vector2.Distance(place, Path[^1]);
        // After the previous look the last point was at most 2 away, so more than 6 means a leap
        // of over 4 between two looks. That counts as an evacuation, from the last point kept.
        if (moved > EvacuationDistance)
            Evacuations.Add(Path[^1].X);
        if (moved > SampleDistance)
            Path.Add(place);
        if (!car.SuspensionModule.isOnGround && takeOff.Time > 0)
            return;

        // Each look on the ground renews takeOff, so the gap is the time in the air: ground at
        // 10.0 s and again at 11.8 s gives a jump of 1.8 s, while 0.4 s over a bump is not listed.
        if (takeOff.Time > 0 && now - takeOff.Time > LongJump)
            Jumps.Add((takeOff.X, place.X, now - takeOff.Time));
        takeOff = (place.X, now);
    }
}
