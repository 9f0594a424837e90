using Microsoft.AspNetCore.Http;

namespace Rustmaw.Server;

/// <summary>Joins WebSockets to the <see cref="Zone"/>. One that misbehaves is closed, with a line in the log.</summary>
internal sealed class Connections : IDisposable
{
    /// <summary>How long after the last cut reader the memory that all of them held is given back.</summary>
    private static readonly TimeSpan ReturnMemoryAfter = TimeSpan.FromSeconds(1);

    private readonly Zone _zone;
    private readonly ServerOptions _options;
    private readonly ServerLog _log;
    private readonly CancellationToken _stopping;
    private readonly SendBudget _budget;
    private readonly ITimer _returningMemory;

    public Connections(Zone zone, ServerOptions options, ServerLog log, CancellationToken stopping)
    {
        (_zone, _options, _log, _stopping) = (zone, options, log, stopping);
        _returningMemory = options.NetworkClock.CreateTimer(_ => ReturnMemory(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        _budget = new SendBudget(options.MaxQueuedMegabytes << 20)
        {
            Cut = () => _returningMemory.Change(ReturnMemoryAfter, Timeout.InfiniteTimeSpan),
        };
    }

    public void Dispose() => _returningMemory.Dispose();

    public async Task ServeAsync(HttpContext context)
    {
        // The game sends no origin. A web page does, and has no business with a server on its visitor's machine.
        if (!context.WebSockets.IsWebSocketRequest || context.Request.Headers.Origin.Count > 0)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        using var webSocket = await context.WebSockets.AcceptWebSocketAsync();
        var socket = new FrameSocket(webSocket, WireLimits.MaxRequestBytes, _options.NetworkClock) { Budget = _budget };
        using var stop = _stopping.Register(() => socket.Abort());
        var session = new Session(context.Connection.RemoteIpAddress?.ToString() ?? "", socket.Send);
        var flood = new FloodLimit(_options.MessagesPerSecond, _options.NetworkClock, _options.Clock);
        var name = session.Origin;

        var fault = await socket.RunAsync(Receive, () =>
        {
            name = session.ToString();
            return _zone.EndAsync(session);
        });
        if (fault is not null)
            _log.Warning($"Closed the connection of {name} because of {fault}.", fault);

        ValueTask Receive(ReadOnlyMemory<byte> frame)
        {
            if (!flood.Allows(frame.Length))
                throw new ProtocolException("a flood of messages");
            return frame.IsEmpty ? default : _zone.HandleAsync(session, Message.Decode(frame));
        }
    }

    // What the cut readers were owed is garbage in the large-object heap, which the collector would otherwise keep until
    // much later. A crowd of them is rare, so the pause of one full collection is too.
    private static void ReturnMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
