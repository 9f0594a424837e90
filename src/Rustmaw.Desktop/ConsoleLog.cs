namespace Rustmaw.Desktop;

/// <summary>The log as a player's console shows it.</summary>
/// <param name="onContentFault">The engine goes on after an exception, but without its content there is no game.</param>
/// <param name="isSetupFault">
/// Whether an exception is the server's failure to be set up, which the launcher tells once, in words, when the window
/// closes; whatever met it on the way is not a bug.
/// </param>
internal sealed class ConsoleLog(bool verbose, Action onContentFault, Func<Exception, bool> isSetupFault)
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
        else if (entry.Exception is { } exception && isSetupFault(exception))
        {
            return;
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
