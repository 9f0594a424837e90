using System.Globalization;

namespace Rustmaw;

// What the server says of the daily tournament.
public sealed partial class ConnectionManager
{
    private const string KingNoticeKey = "me_king_show";
    private const string dateFormat = "yyyy.dd.MM HH:mm:ss";

    /// <summary>The player's unclaimed place in the last tournament, or 0.</summary>
    public int RewardPlace { get; set; }

    /// <summary>The notice that the player leads the day is due.</summary>
    public bool isNitroKing { get; set; }
    public bool isHaveCrown { get; set; }

    /// <summary>Milliseconds until the daily scores reset, as last received.</summary>
    public long time { get; private set; }

    /// <summary>The name under which the tournament's notification is kept in the saved list.</summary>
    public string notificationName => Reminder.TournamentEnd.Name;

    /// <summary>Cancels the notification of the tournament's end.</summary>
    public void RemoveNotification() => Reminder.TournamentEnd.Cancel();

    private void ListenToTournament()
    {
        MPRequests.OnTimeToResetDailyScoresReceived += OnTimeToResetDailyScoresReceived;
        MPRequests.OnUserBecomeKing += GetKing;
        MPRequests.OnUserReceiveCrown += GetCrown;
        MPRequests.OnKingReceived += MPRequests_OnKingReceived;
        MPRequests.OnKingUpdated += MPRequests_OnKingUpdated;
        MPRequests.OnCupsUpdate += GameCenterWrapper.LeaderboardHighscoreSubmit;
        MPRequests.OnStatisticsReceived += getStats;
    }

    private static void getStats(MPStatistics stat) =>
        (ProgressManager.statistics.crown, ProgressManager.statistics.Nitro_King) = (stat.crowns, stat.was_king);

    private void OnTimeToResetDailyScoresReceived(long milliseconds)
    {
        time = milliseconds;
        AddNotificationTurnireEnd(milliseconds);
    }

    private void AddNotificationTurnireEnd(long milliseconds)
    {
        RemoveNotification();
        if (milliseconds > 0 && ProgressManager.settings.isTurnireEndedNotification)
            Reminder.TournamentEnd.Schedule(TimeSpan.FromMilliseconds(milliseconds));
    }

    private void GetKing()
    {
        isNitroKing = true;
        NoteKingOnceADay();
    }

    private void GetCrown() => isHaveCrown = true;

    private void MPRequests_OnKingReceived(MPLeaderUser king) => OnKing(king);

    private void MPRequests_OnKingUpdated(MPLeaderUser king) => OnKing(king);

    private void OnKing(MPLeaderUser king)
    {
        if (king.isPlayer)
            NoteKingOnceADay();
    }

    private void NoteKingOnceADay()
    {
        if (DateTime.TryParseExact(
                Store.GetString(KingNoticeKey), dateFormat, CultureInfo.InvariantCulture, default, out var last)
            && (Time.Now - last).TotalDays < 1)
            return;
        Store.Set(KingNoticeKey, Time.Now.ToString(dateFormat, CultureInfo.InvariantCulture));
        isNitroKing = true;
    }
}
