namespace Rustmaw;

/// <summary>The one entry through which the game reports its use.</summary>
public static class AnalyticsManager
{
    private static readonly int[] daysToLogRetention = [1, 2, 3, 4, 5, 6, 7, 8, 9, 14, 30];

    private static string CurrentLevelName = "";

    /// <summary>The statistics service's key, which the build's settings carry.</summary>
    private static string _ApiKey => ServiceSettings.Instance.analyticsApiKey;

    /// <summary>The service of this world, set up on its first report.</summary>
    private static IAnalyticsClient Client
    {
        get
        {
            if (World.Current.Find<IAnalyticsClient>() is { } client)
                return client;
            client = Platform.Get<IAnalyticsClient, LoggedAnalytics>();
            client.Configure(_ApiKey);
            return client;
        }
    }

    /// <summary>The name of the scene that the player is in.</summary>
    public static string LoadedLevelName => Scenes.ActiveName;

    /// <summary>Starts reporting the scenes that the player goes through.</summary>
    public static void StartSession() => Instances.GetKept<ScreenTracker>();

    /// <summary>Screen tracking ends with the run, so there is nothing to close.</summary>
    public static void EndSession() { }

    public static void LogEvent(Enum category, Enum action, string label) => LogEventString(category.ToString(), action.ToString(), label);

    public static void LogEvent(Enum category, string action, string label) => LogEventString(category.ToString(), action, label);

    public static void LogEvent(string category, string action, string label) => LogEventString(category, action, label);

    /// <summary>Sends one event, named after the category, whose one parameter is the action with the label.</summary>
    /// <remarks>Underscores in the category and the action become spaces; the label is sent as it is.</remarks>
    public static void LogEventString(string category, string action, string label) =>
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

    /// <summary>Reports a scene once the player has moved into it; the first is only noted.</summary>
    public static void TrackNewLevel()
    {
        if (CurrentLevelName == "")
            CurrentLevelName = LoadedLevelName;
        if (CurrentLevelName == LoadedLevelName)
            return;

        CurrentLevelName = LoadedLevelName;
        Client.LogScreen(CurrentLevelName);
    }

    private sealed class ScreenTracker : Component
    {
        protected override void OnSceneLoaded() => TrackNewLevel();
    }
}
