namespace Rustmaw.Server;

public enum ServerLogLevel
{
    Info,

    /// <summary>A client misbehaved or vanished.</summary>
    Warning,

    /// <summary>The server itself failed at something.</summary>
    Error,
}
