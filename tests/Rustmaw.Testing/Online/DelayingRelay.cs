using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Rustmaw.Protocol;

namespace Rustmaw.Testing;

/// <summary>
/// Stands between games and a server, and once <see cref="Hold"/> is called holds whatever either side sends for a while,
/// as a far-off server would. Until then it passes everything on at once, so that the boot is quick.
/// </summary>
/// <remarks>
/// Games whose relay holds are not kept in step with the network, which would wait out every delay within a frame. Their
/// frames run on while their messages travel instead, no faster than real time. The delay is in real time too, as on a real
/// line: were it in game time, a long frame would hold up the connections' signs of life, and the server would drop them.
/// </remarks>
public sealed class DelayingRelay
{
    private readonly TestServer server;
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<Socket> sockets = [];
    private readonly Random random = new(1);
    private readonly Stopwatch sinceHold = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan delay, jitter, cutUntil;
    private DateTimeOffset heldFrom;
    private int held;

    public DelayingRelay(TestServer server)
    {
        this.server = server;
        listener.Start();
        _ = AcceptAsync();
        Network.Join(this);
    }

    public TestServer Server => server;

    /// <summary>Proves itself as the server does, whose certificate comes through the relay.</summary>
    public ServerAddress Address =>
        new($"{IPAddress.Loopback}", ((IPEndPoint)listener.LocalEndpoint).Port, server.Address.Fingerprint);

    public bool IsHolding => delay > TimeSpan.Zero;

    /// <summary>How many pieces it has held, either way.</summary>
    public int Held => held;

    /// <summary>From now on each piece waits <paramref name="time"/>, give or take up to <paramref name="spread"/>.</summary>
    public void Hold(TimeSpan time, TimeSpan spread)
    {
        (delay, jitter) = (time, spread);
        heldFrom = Network.Clock.GetUtcNow();
        sinceHold.Restart();
    }

    /// <summary>
    /// Lets nothing through for that long, either way, and then what was held in the meantime, as a line that is cut and
    /// mended would. The connections stay open.
    /// </summary>
    public void Cut(TimeSpan time)
    {
        if (!IsHolding)
            throw new InvalidOperationException("Only a relay that holds can be cut.");
        cutUntil = clock.Elapsed + time;
    }

    /// <summary>
    /// Waits while the test's clock is ahead of real time. Time that the games fell behind in, in slow frames of a busy
    /// machine, is not made up afterwards: their clock would then run faster than the line, and a game's limits, such as
    /// the lobby's seconds to join a room, would pass while its words were still on the way.
    /// </summary>
    internal void Pace()
    {
        if (!IsHolding)
            return;
        var ahead = Network.Clock.GetUtcNow() - heldFrom - sinceHold.Elapsed;
        if (ahead > TimeSpan.Zero)
            Thread.Sleep(ahead);
        else
            heldFrom += ahead;
    }

    internal void End()
    {
        listener.Stop();
        lock (sockets)
            sockets.ForEach(socket => socket.Dispose());
    }

    /// <returns>When a piece that comes now goes on. What piles up behind a cut comes through at once when it is mended.</returns>
    private TimeSpan Due()
    {
        Interlocked.Increment(ref held);
        var now = clock.Elapsed;
        return now < cutUntil ? cutUntil + delay : now + Draw();
    }

    private TimeSpan Draw()
    {
        lock (random)
            return delay + (jitter * (2 * random.NextDouble() - 1));
    }

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
            {
                var game = await listener.AcceptSocketAsync().ConfigureAwait(false);
                var host = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                game.NoDelay = true;
                lock (sockets)
                    sockets.AddRange(game, host);
                var address = server.Address;
                await host.ConnectAsync(IPAddress.Parse(address.Host), address.Port).ConfigureAwait(false);
                _ = new Leg(this, game, host, IsHolding).RunAsync();
                _ = new Leg(this, host, game, false).RunAsync();
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The relay has ended, or the server is down: the game sees its connection fail.
        }
    }

    /// <summary>One way of one connection.</summary>
    /// <param name="isOpening">
    /// Its first piece waits a round trip more, as a game's first words would for the handshake of a line as long.
    /// </param>
    private sealed class Leg(DelayingRelay relay, Socket from, Socket to, bool isOpening)
    {
        private readonly Queue<(TimeSpan Due, byte[]? Bytes)> held = [];
        private TimeSpan lastDue;

        public async Task RunAsync()
        {
            var buffer = new byte[64 * 1024];
            try
            {
                int count;
                while ((count = await from.ReceiveAsync(buffer, SocketFlags.None).ConfigureAwait(false)) > 0)
                    Pass(buffer[..count]);
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
            }
            Pass(null);
        }

        /// <param name="bytes">Null for the end of the line.</param>
        private void Pass(byte[]? bytes)
        {
            lock (held)
            {
                if (!relay.IsHolding && held.Count == 0)
                {
                    Send(bytes);
                    return;
                }

                var due = relay.Due();
                if (isOpening)
                    (due, isOpening) = (due + relay.Draw() + relay.Draw(), false);

                // Later pieces never overtake earlier ones, as on one line.
                lastDue = due > lastDue ? due : lastDue;
                held.Enqueue((lastDue, bytes));
                _ = ReleaseAsync(lastDue);
            }
        }

        private async Task ReleaseAsync(TimeSpan due)
        {
            // A timer may wake a little early by the stopwatch.
            while (relay.clock.Elapsed < due)
                await Task.Delay(due - relay.clock.Elapsed + TimeSpan.FromMilliseconds(1)).ConfigureAwait(false);
            lock (held)
            {
                while (held.TryPeek(out var piece) && piece.Due <= relay.clock.Elapsed)
                {
                    held.Dequeue();
                    Send(piece.Bytes);
                }
            }
        }

        private void Send(byte[]? bytes)
        {
            try
            {
                if (bytes is null)
                    to.Shutdown(SocketShutdown.Send);
                else
                    to.Send(bytes);
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                from.Dispose();
            }
        }
    }
}
