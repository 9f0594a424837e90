namespace Rustmaw.Protocol;

/// <summary>
/// The bytes that all the connections of one end together may hold for readers who lag behind. Whenever they come to more,
/// the reader that has been stuck the longest is cut, and then the next, until they fit again.
/// </summary>
public sealed class SendBudget(long maxBytes)
{
    private readonly HashSet<FrameSocket> _sockets = [];
    private long _bytes;

    /// <summary>Hears that readers were cut, from the thread that cut them.</summary>
    public Action? Cut { get; init; }

    internal void Join(FrameSocket socket)
    {
        lock (_sockets)
            _sockets.Add(socket);
    }

    internal void Leave(FrameSocket socket)
    {
        lock (_sockets)
            _sockets.Remove(socket);
    }

    internal void Count(long bytes) => Interlocked.Add(ref _bytes, bytes);

    /// <summary>Cuts readers while the bytes are over the bound.</summary>
    internal void Enforce()
    {
        if (Interlocked.Read(ref _bytes) <= maxBytes)
            return;
        var isAnyCut = false;
        lock (_sockets)
        {
            while (Interlocked.Read(ref _bytes) > maxBytes
                && _sockets.Where(socket => socket.BudgetedBytes > 0).MinBy(socket => socket.StuckSince) is { } slowest)
            {
                _sockets.Remove(slowest);
                slowest.Cut("a reader too slow while the server was short of memory");
                isAnyCut = true;
            }
        }
        if (isAnyCut)
            Cut?.Invoke();
    }
}
