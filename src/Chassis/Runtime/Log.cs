namespace Chassis;

/// <summary>The game's log. An error means a defect: a test fails on any that it did not expect.</summary>
public static class Log
{
    /// <summary>Chatter that a player's console does not show.</summary>
    public static void Info(string message) => World.Current.Write(new LogEntry(LogKind.Info, message));

    public static void Warning(string message) => World.Current.Write(new LogEntry(LogKind.Warning, message));

    public static void Error(string message) => World.Current.Write(new LogEntry(LogKind.Error, message));

    public static void Error(Exception exception) =>
        World.Current.Write(new LogEntry(LogKind.Error, exception.Message, exception));

    /// <summary>Runs a callback whose failure must not take the frame down with it.</summary>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
