namespace Rustmaw;

/// <summary>Where usage reports go.</summary>
public interface IAnalyticsClient
{
    void LogEvent(string name, string key, string value);

    void LogScreen(string name);
}

/// <summary>On the desktop nothing leaves the machine: reports go to the debug log.</summary>
public sealed class LoggedAnalytics : IAnalyticsClient
{
    public void LogEvent(string name, string key, string value) => Log.Info($"Analytics: {name} / {key} = {value}");

    public void LogScreen(string name) => Log.Info($"Analytics: screen {name}");
}
