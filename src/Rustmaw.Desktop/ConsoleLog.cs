namespace Rustmaw.Desktop;

/// <summary>The log as a player's console shows it.</summary>
/// <param name="onContentFault">The engine goes on after an exception, but without its content there is no game.</param>
internal sealed class ConsoleLog(bool verbose, Action onContentFault)
{
    public ContentException? ContentFault { get; private set; }

    public void Write(LogEntry entry)
    {
        // What follows a content fault is only its echo.
        if (ContentFault is not null)
            return;

        if (ContentFaultIn(entry.Exception) is { } fault)
        {
            ContentFault = fault;
            onContentFault();
        }
        else if (verbose || entry.Kind != LogKind.Info)
        {
            Console.Error.WriteLine(entry);
        }
    }

    // Out of a static initialiser or a task it comes wrapped.
    private static ContentException? ContentFaultIn(Exception? exception) =>
        exception is null ? null : exception as ContentException ?? ContentFaultIn(exception.InnerException);
}
