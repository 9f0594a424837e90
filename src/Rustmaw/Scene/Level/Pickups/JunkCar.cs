/*
 * Swaps a whole wreck for a broken one when the player's car touches it, then counts the crush for
 * the race, the missions and the achievements. Show changes the flag and the three nodes together,
 * and OnEnable sets them back, so a wreck that is enabled again can be crushed again.
 */
namespace Rustmaw;

/// <summary>A wreck by the road for the player to crush.</summary>
public sealed class JunkCar : Component
{
    /// <summary>The whole car, with the collider that takes the hit.</summary>
    public required Node UnBrocken { get; init; }

    public required Node Brocken { get; init; }
    public required Node Effect { get; init; }
    public bool Crushed { get; private set; }

    protected override void OnEnable()
    {
        Show(crushed: false);
        // A trigger reports the car without stopping it.
        UnBrocken.Get<Collider>().IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Crushed || !other.IsPlayers())
            return;

        // Sets Crushed before anything is counted, so the car's other colliders add nothing.
        Show(crushed: true);
        RaceEntity.instance.Collect(RaceEntity.Collectible.car, 1);
        Audio.PlayAction(Rng.Range(0, 100) switch
        {
            < 34 => Audio.Action.OnCrushCar1,
            < 68 => Audio.Action.OnCrushCar2,
            _ => Audio.Action.OnCrushCar3,
        });
        ChestsManager.instance.CountMission(MissionsType.CarsCrash);
        ExtensionMethods.AchivementsInfo.AddProgress("Crusher", 1);
    }

    private void Show(bool crushed) =>
        (Crushed, UnBrocken.Active, Brocken.Active, Effect.Active) = (crushed, !crushed, crushed, crushed);
}
