using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Rustmaw.Server.Tests;

/// <summary>A bad line to a server: delays the bytes of each direction, give or take a jitter, and keeps their order.</summary>
public sealed class LaggyProxy : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly ServerAddress _server;
    private readonly TimeSpan _delay;
    private readonly TimeSpan _jitter;
    private readonly TimeProvider _clock;

    /// <param name="clock">Times the delay: a fast clock makes it game time. It must keep moving.</param>
    public LaggyProxy(ServerAddress server, TimeSpan delay, TimeSpan jitter, TimeProvider? clock = null)
    {
        (_server, _delay, _jitter, _clock) = (server, delay, jitter, clock ?? TimeProvider.System);
        _listener.Start();
        Address = new ServerAddress("127.0.0.1", ((IPEndPoint)_listener.LocalEndpoint).Port, server.Fingerprint);
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>The address to join instead of the server's.</summary>
    public ServerAddress Address { get; }

    /// <summary>While set, everything is lost and neither end is told, as when a cable is pulled.</summary>
    public bool IsUnplugged { get; set; }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (true)
            _ = JoinAsync(await _listener.AcceptTcpClientAsync(_stop.Token));
    }

    private async Task JoinAsync(TcpClient accepted)
    {
        using var game = accepted;
        using var server = new TcpClient();
        await server.ConnectAsync(_server.Host, _server.Port, _stop.Token);
        game.NoDelay = server.NoDelay = true;
        await Task.WhenAny(CarryAsync(game.GetStream(), server.GetStream()), CarryAsync(server.GetStream(), game.GetStream()));
        if (IsUnplugged)
            await Task.Delay(Timeout.Infinite, _stop.Token);
    }

    private async Task CarryAsync(Stream from, Stream to)
    {
        var underWay = Channel.CreateUnbounded<(byte[] Bytes, DateTimeOffset Due)>();
        _ = ReadAsync(from, underWay.Writer);
        await foreach (var (bytes, due) in underWay.Reader.ReadAllAsync(_stop.Token))
        {
            if (due - _clock.GetUtcNow() is { Ticks: > 0 } wait)
                await Task.Delay(wait, _clock, _stop.Token);
            if (!IsUnplugged)
                await to.WriteAsync(bytes, _stop.Token);
        }
    }

    private async Task ReadAsync(Stream from, ChannelWriter<(byte[], DateTimeOffset)> underWay)
    {
        try
        {
            var buffer = new byte[ushort.MaxValue];
            while (await from.ReadAsync(buffer, _stop.Token) is > 0 and var count)
            {
                var delay = _delay + _jitter * (Random.Shared.NextDouble() * 2 - 1);
                underWay.TryWrite((buffer[..count], _clock.GetUtcNow() + delay));
            }
        }
        finally
        {
            underWay.Complete();
        }
    }
}
