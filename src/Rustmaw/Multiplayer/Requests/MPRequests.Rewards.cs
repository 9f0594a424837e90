namespace Korvane.Multiplayer.Managers;

// Requests about the server's clock, the chests, the boards and the daily tournament.
public static partial class MPRequests
{
    public static void Ping(int value) => Send(Commands.Ping, new DataObject().PutInt(Keys.PingValue, value));

    /// <summary>The answer goes into <see cref="GameManager.DateCurrent"/> and <see cref="GameManager.TimeCurrent"/>.</summary>
    public static void GetDateTime() => Send(Commands.GetDatetime);

    public static void CheastRequest(MPCheastRequestType request_type, int cheast_id, long secondsToUnlockOnCreate = 0)
    {
        var parameters = new DataObject().PutString(Keys.RequestType, request_type.ToString()).PutInt(Keys.CheastId, cheast_id);
        if (request_type == MPCheastRequestType.Create)
            parameters.PutLong(Keys.SecondsToUnlock, secondsToUnlockOnCreate);
        Send(Commands.CheastRequest, parameters);
    }

    public static void GetLeaderboard(LeaderboardType leaderboardType, int maxCount, bool forceIncludePlayer) =>
        Send(Commands.GetLeaderboard, new DataObject()
            .PutInt(Keys.Count, maxCount).PutBool(Keys.FindUser, forceIncludePlayer).PutInt(Keys.Type, (int)leaderboardType));

    public static void GetStatistics() => Send(Commands.GetStat);

    public static void GetKing() => Send(Commands.KingGet);

    public static void GetTimeToResetDailyScores() => Send(Commands.TimeToResetDailyScores);

    public static void ClearDailyPlace() => Send(Commands.ClearDailyPlace);

    /// <summary>Asks whether the player has just taken the day's lead, so that the former leader can be told.</summary>
    /// <param name="start">Not sent: the server knows whom the player's last cups have passed.</param>
    public static void Send_DailyCheckFirst(bool start) => Send(Commands.DailyCheckFirst);
}
