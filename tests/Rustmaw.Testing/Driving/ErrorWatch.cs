/*
 * Write only queues entries, so logging an error never throws at the place that logs it. TestGame
 * calls ThrowIfUnexpected after each frame, which judges new errors by the texts expected so far.
 * Settle judges the rest, then looks for expectations that were never met.
 */
using System.Collections.Concurrent;

namespace Rustmaw.Testing;

/// <summary>Keeps a game's log, and holds its errors against those that the test expects.</summary>
internal sealed class ErrorWatch
{
    private readonly ConcurrentQueue<LogEntry> entries = [];
    private readonly ConcurrentQueue<LogEntry> unjudged = [];
    private readonly List<string> expected = [];

    public IReadOnlyCollection<LogEntry> Entries => entries;

    public void Write(LogEntry entry)
    {
        entries.Enqueue(entry);
        if (entry.Kind == LogKind.Error)
            unjudged.Enqueue(entry);
    }

    public void Expect(string text) => expected.Add(text);

    public void ThrowIfUnexpected()
    {
        // The judged error is already dequeued when this throws; those behind it wait for the next
        // call.
        while (unjudged.TryDequeue(out var error))
            if (!IsExpected(error))
                throw new GameTestException($"The game logged an {error}");
    }

    /// <summary>The last word, once the game has ended.</summary>
    public void Settle()
    {
        ThrowIfUnexpected();
        // Searches the whole log, since judged errors have left the other queue. One error can
        // meet several expectations.
        if (expected.Find(text => !entries.Any(entry => Matches(entry, text))) is { } absent)
            throw new GameTestException($"The game never logged the expected error \"{absent}\".");
    }

    /// <summary>
    /// Case counts: "disk" does not match "Disk full".
    /// </summary>
    private static bool Matches(LogEntry entry, string text) => entry.Kind == LogKind.Error && entry.Message.Contains(text);

    private bool IsExpected(LogEntry error) => expected.Exists(text => Matches(error, text));
}
