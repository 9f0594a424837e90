namespace Rustmaw;

/// <summary>The one entry through which the game reports its use.</summary>
public static class AnalyticsManager
{
    private static readonly int[] daysToLogRetention = [1, 2, 3, 4, 5, 6, 7, 8, 9, 14, 30];

    private static string? CurrentLevelName;

    private static IAnalyticsClient Client => Platform.Get<IAnalyticsClient, LoggedAnalytics>();

    /// <summary>Starts reporting the scenes that the player goes through.</summary>
    public static void StartSession() => Instances.GetKept<ScreenTracker>();

    public static void LogEvent(Enum category, Enum action, string label) => LogEvent(category, action.ToString(), label);

    public static void LogEvent(Enum category, string action, string label) => LogEvent(category.ToString(), action, label);

    public static void LogEvent(string category, string action, string label) =>
        Client.LogEvent(category.Replace('_', ' '), action.Replace('_', ' '), label);

    /// <param name="dayNum">Counted from the first day, which is 1.</param>
    public static void LogRetention(int dayNum) => LogDay(AnalyticsEvent.Action.classic_retention, dayNum);

    /// <param name="dayNum">The number of days played.</param>
    public static void LogRollingRetention(int dayNum) => LogDay(AnalyticsEvent.Action.rolling_retention, dayNum);

    private static void LogDay(AnalyticsEvent.Action action, int dayNum)
    {
        if (daysToLogRetention.Contains(dayNum))
            LogEvent(AnalyticsEvent.Category.retention, action, $" day_{dayNum}");
    }

    private static void TrackNewLevel()
    {
        if (CurrentLevelName is not null && CurrentLevelName != Scenes.ActiveName)
            Client.LogScreen(Scenes.ActiveName);
        CurrentLevelName = Scenes.ActiveName;
    }

    private sealed class ScreenTracker : Component
    {
        protected override void OnSceneLoaded() => TrackNewLevel();
    }
}
