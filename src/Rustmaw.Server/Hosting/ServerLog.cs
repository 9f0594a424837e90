namespace Rustmaw.Server;

/// <summary>
/// The server's log. No line holds a password, a device id or a text that a client wrote. Lines of one kind that come again
/// within a second are counted, and written as one line when the second is over, so that a flood of bad peers is a line
/// or two and not a line each.
/// </summary>
internal sealed class ServerLog : IDisposable
{
    private static readonly TimeSpan FoldingTime = TimeSpan.FromSeconds(1);

    private readonly Action<ServerLogLevel, string>? _sink;
    private readonly TimeProvider _clock;
    private readonly Dictionary<string, Folding> _recent = [];
    private readonly ITimer _flushing;

    /// <param name="clock">Real time, unless a test moves it.</param>
    public ServerLog(Action<ServerLogLevel, string>? sink, TimeProvider clock)
    {
        _sink = sink;
        _clock = clock;
        _flushing = clock.CreateTimer(_ => Flush(all: false), null, FoldingTime, FoldingTime);
    }

    public void Info(string line) => _sink?.Invoke(ServerLogLevel.Info, line);

    /// <param name="kind">Lines with the same kind are folded together. Null for a line that is never repeated.</param>
    public void Warning(string line, string? kind = null) => Write(ServerLogLevel.Warning, line, kind);

    /// <inheritdoc cref="Warning"/>
    public void Error(string line, string? kind = null) => Write(ServerLogLevel.Error, line, kind);

    /// <summary>Runs work whose failure must go no further than the log.</summary>
    public void Guard(string purpose, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Error($"{purpose} failed: {error}", purpose);
        }
    }

    /// <summary>Writes what is still being counted.</summary>
    public void Dispose()
    {
        _flushing.Dispose();
        Flush(all: true);
    }

    private void Write(ServerLogLevel level, string line, string? kind)
    {
        if (kind is null)
        {
            _sink?.Invoke(level, line);
            return;
        }

        var now = _clock.GetTimestamp();
        lock (_recent)
        {
            var key = $"{level} {kind}";
            if (_recent.TryGetValue(key, out var folding) && _clock.GetElapsedTime(folding.Since, now) < FoldingTime)
            {
                (folding.Count, folding.Last) = (folding.Count + 1, line);
                return;
            }
            if (folding is { Count: > 0 })
                WriteFolded(folding);
            _recent[key] = new Folding(level, now);
            _sink?.Invoke(level, line);
        }
    }

    private void Flush(bool all)
    {
        var now = _clock.GetTimestamp();
        lock (_recent)
        {
            foreach (var (key, folding) in _recent)
            {
                if (!all && _clock.GetElapsedTime(folding.Since, now) < FoldingTime)
                    continue;
                if (folding.Count > 0)
                    WriteFolded(folding);
                _recent.Remove(key);
            }
        }
    }

    private void WriteFolded(Folding folding) => _sink?.Invoke(
        folding.Level,
        folding.Count == 1 ? folding.Last : $"{folding.Last} (and {folding.Count - 1} more like it within a second)");

    private sealed class Folding(ServerLogLevel level, long since)
    {
        public ServerLogLevel Level => level;

        public long Since => since;

        public int Count { get; set; }

        public string Last { get; set; } = "";
    }
}
