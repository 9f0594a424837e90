namespace Rustmaw.Server;

/// <summary>The server's log. No line holds a password, a device id or a text that a client wrote.</summary>
internal sealed class ServerLog(Action<ServerLogLevel, string>? sink)
{
    public void Info(string line) => sink?.Invoke(ServerLogLevel.Info, line);

    public void Warning(string line) => sink?.Invoke(ServerLogLevel.Warning, line);

    public void Error(string line) => sink?.Invoke(ServerLogLevel.Error, line);

    /// <summary>Runs work whose failure must go no further than the log.</summary>
    public void Guard(string purpose, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Error($"{purpose} failed: {error}");
        }
    }
}
