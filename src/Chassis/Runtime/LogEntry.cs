/*
 * Holds one log entry, printed as its lower-case kind, then the exception's full text or, without
 * one, the message.
 */
namespace Chassis;

public enum LogKind
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogKind Kind, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Kind.ToString().ToLowerInvariant()}: {Exception?.ToString() ?? Message}";
}
