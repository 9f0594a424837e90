namespace Rustmaw;

/// <summary>Where usage reports go.</summary>
public interface IAnalyticsClient
{
    /// <summary>Called once, before the first report, with the service's key.</summary>
    void Configure(string apiKey);

    void LogEvent(string name, string key, string value);

    void LogScreen(string name);
}

/// <summary>On the desktop nothing leaves the machine: reports go to the debug log.</summary>
public sealed class LoggedAnalytics : IAnalyticsClient
{
    public void Configure(string apiKey) => Log.Info($"Analytics: reports go to this log{(apiKey == "" ? ", and no key is set" : "")}");

    public void LogEvent(string name, string key, string value) => Log.Info($"Analytics: {name} / {key} = {value}");

    public void LogScreen(string name) => Log.Info($"Analytics: screen {name}");
}
