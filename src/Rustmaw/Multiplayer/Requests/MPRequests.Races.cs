/*
 * Sends the player's side of a quick race, from joining to the finish, through the shared Send.
 * Joining is addressed to the zone; the later requests go to the joined room, so a call made
 * before a room is joined, or after it is left, sends nothing and reports nothing.
 */
namespace Korvane.Multiplayer.Managers;

// Requests of a quick race. A tuning is a car's look: see MPUser.tuning.
public static partial class MPRequests
{
    public static void QuickRaceJoin(int carPower, int carPowerRadius, int level_id, int[] tuning, int maxPlayers) =>
        Send(Commands.QrJoin, JoinParameters(carPower, carPowerRadius, level_id, tuning, maxPlayers));

    public static void QRLobbyChangeCar(int[] tuning) =>
        Send(Commands.QrChangeCar, new DataObject().PutIntArray(Keys.Tuning, tuning), toRoom: true);

    public static void SendQRReadyToStart() => Send(Commands.QrReadyToStart, toRoom: true);

    /// <param name="milliseconds">The race time in seconds, whatever its key says.</param>
    public static void QRSendFinish(double milliseconds, int stars, bool boss) => Send(Commands.QrFinish,
        new DataObject().PutDouble(Keys.Milliseconds, milliseconds).PutInt(Keys.Stars, stars).PutBool(Keys.Boss, boss),
        toRoom: true);

    public static void QRSendAIFinished(int ai_id) =>
        Send(Commands.QrAiFinish, new DataObject().PutInt(Keys.AiId, ai_id), toRoom: true);

    /// <summary>
    /// Only builds the parameters and sends nothing, so that other code in the assembly can ask
    /// with the same set of keys.
    /// </summary>
    internal static DataObject JoinParameters(int carPower, int carPowerRadius, int level_id, int[] tuning, int maxPlayers) =>
        new DataObject()
            .PutInt(Keys.CarPower, carPower).PutInt(Keys.CarPowerRadius, carPowerRadius).PutInt(Keys.LevelId, level_id)
            .PutIntArray(Keys.Tuning, tuning).PutInt(Keys.MaxPlayers, maxPlayers);
}
