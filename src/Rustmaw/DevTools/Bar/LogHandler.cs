namespace Korvane.DebugModule;

/// <summary>The kinds of a captured entry, numbered as the log's own.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

/// <summary>Captures every entry of the game's log, while it is enabled, and tells the listeners of its kind.</summary>
public sealed class LogHandler : Component
{
    public delegate void OnLogReceive(Log log);

    private readonly List<Log> allLogs = [];

    public event OnLogReceive? OnError;
    public event OnLogReceive? OnAssert;
    public event OnLogReceive? OnWarning;
    public event OnLogReceive? OnLog;
    public event OnLogReceive? OnException;

    public List<Log> GetAllLogs() => [.. allLogs.ToArray()];

    public List<Log> GetAllLogs(LogType logType) => [.. allLogs.ToArray().Where(log => log.type == logType)];

    /// <remarks>A desktop's stack text is the log's own, so nothing is added to it.</remarks>
    public void HandleLog(string message, string stackTrace, LogType type)
    {
        var log = new Log(message, stackTrace, type);
        allLogs.Add(log);
        InvokeEvent(log);
    }

    public void InvokeEvent(Log log)
    {
        var listeners = log.type switch
        {
            LogType.Error => OnError,
            LogType.Assert => OnAssert,
            LogType.Warning => OnWarning,
            LogType.Log => OnLog,
            LogType.Exception => OnException,
            _ => null,
        };
        listeners?.Invoke(log);
    }

    protected override void OnEnable() => World.Current.Logged += Receive;

    protected override void OnDisable() => World.Current.Logged -= Receive;

    private void Receive(LogEntry entry) => HandleLog(entry.Message, entry.Exception?.StackTrace ?? "", entry switch
    {
        { Exception: not null } => LogType.Exception,
        { Kind: LogKind.Error } => LogType.Error,
        { Kind: LogKind.Warning } => LogType.Warning,
        _ => LogType.Log,
    });

    public sealed record Log(string message, string stackTrace, LogType type);
}
