namespace Rustmaw;

internal static class PlayerPlace
{
    /// <summary>How far along the track the player's car is; nothing while there is none in a race.</summary>
    public static float? X => Instances.Find<RaceEntity>() is { } race
        && race.Cars.TryGetValue(ProgressManager.locinfo.playerID, out var car) && car.entity.Exists()
            ? car.entity.Node.Position.X
            : null;
}
