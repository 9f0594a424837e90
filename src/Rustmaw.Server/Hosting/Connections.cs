using Microsoft.AspNetCore.Http;

namespace Rustmaw.Server;

/// <summary>Joins WebSockets to the <see cref="Zone"/>. One that misbehaves is closed, with a line in the log.</summary>
internal sealed class Connections(Zone zone, ServerOptions options, ServerLog log, CancellationToken stopping)
{
    /// <summary>A few of the largest answers: a player on a slow line who waits for them is not held up.</summary>
    private const long MaxQueuedBeforeReading = 2 * WireLimits.MaxRequestBytes;

    private readonly SendBudget _budget = new(options.MaxQueuedMegabytes << 20);

    public async Task ServeAsync(HttpContext context)
    {
        // The game sends no origin. A web page does, and has no business with a server on its visitor's machine.
        if (!context.WebSockets.IsWebSocketRequest || context.Request.Headers.Origin.Count > 0)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        using var webSocket = await context.WebSockets.AcceptWebSocketAsync();
        var socket = new FrameSocket(webSocket, WireLimits.MaxRequestBytes, options.NetworkClock)
        {
            Budget = _budget,
            MaxQueuedBeforeReading = MaxQueuedBeforeReading,
        };
        using var stop = stopping.Register(() => socket.Abort());
        var session = new Session(context.Connection.RemoteIpAddress?.ToString() ?? "", socket.Send);
        var flood = new FloodLimit(options.MessagesPerSecond, options.NetworkClock, options.Clock);
        var name = session.Origin;

        var fault = await socket.RunAsync(Receive, () =>
        {
            name = session.ToString();
            return zone.EndAsync(session);
        });
        if (fault is not null)
            log.Warning($"Closed the connection of {name} because of {fault}.", fault);

        ValueTask Receive(ReadOnlyMemory<byte> frame)
        {
            if (!flood.Allows(frame.Length))
                throw new ProtocolException("a flood of messages");
            return frame.IsEmpty ? default : zone.HandleAsync(session, Message.Decode(frame));
        }
    }
}
