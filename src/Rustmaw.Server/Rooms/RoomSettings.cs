/*
 * Turns a request into room settings by clamping numbers that are out of range rather than
 * refusing them: a MaxPlayers of 9 becomes GridSize, 4.
 */
namespace Rustmaw.Server;

/// <summary>What the player who opens a room asks for.</summary>
internal sealed record RoomSettings(int LevelId, int Power, int PowerRadius, int Capacity)
{
    private const int MaxPower = 10_000;

    public static RoomSettings Read(DataObject request) => new(
        Math.Max(0, request.GetInt(Keys.LevelId)),
        Math.Clamp(request.GetInt(Keys.CarPower), 0, MaxPower),
        Math.Clamp(request.GetInt(Keys.CarPowerRadius), 0, MaxPower),
        Math.Clamp(request.GetInt(Keys.MaxPlayers), 1, RaceRoom.GridSize));
}
