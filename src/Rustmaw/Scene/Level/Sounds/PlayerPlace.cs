namespace Rustmaw;

internal static class PlayerPlace
{
    /// <summary>
    /// How far along the track the player's car is; nothing while there is none in a race. The race knows its own player's
    /// car, whose id is the server's only in an online race.
    /// </summary>
    public static float? X => Instances.Find<RaceEntity>()?.playerEn is { } car && car.Exists() ? car.Node.Position.X : null;
}
