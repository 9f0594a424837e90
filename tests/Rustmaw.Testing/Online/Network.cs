using Rustmaw.Protocol;

namespace Rustmaw.Testing;

/// <summary>
/// Keeps a test's frames from outrunning its real sockets: whatever a frame sends is answered before the next one, however
/// busy the machine is, so no time-out in game time fires by accident. A frame in which nothing was sent waits for nothing.
/// </summary>
internal static class Network
{
    /// <summary>Tests side by side block a pool thread each, and their servers must not queue behind them.</summary>
    private const int PoolThreads = 64;

    private static readonly TimeSpan RealPatience = TimeSpan.FromMinutes(2);
    private static readonly List<TestServer> Servers = [];
    private static readonly List<DelayingRelay> Relays = [];
    private static readonly Dictionary<GameClient, int> SettledAt = [];
    private static volatile bool serverHasActed;

    static Network() => ThreadPool.SetMinThreads(Math.Max(PoolThreads, Environment.ProcessorCount), Environment.ProcessorCount);

    /// <summary>The test's clock as the servers get it.</summary>
    public static TimeProvider Clock { get; } = new WatchedClock(Playtest.Clock, NoteServerActivity);

    public static void Join(TestServer server) => Servers.Add(server);

    public static void Join(DelayingRelay relay) => Relays.Add(relay);

    /// <summary>A server may have sent something that nobody asked for.</summary>
    public static void NoteServerActivity() => serverHasActed = true;

    /// <summary>Returns when all that is on its way waits in the games' queues, but for games behind a relay that holds.</summary>
    public static void Settle(List<TestGame> all)
    {
        Relays.ForEach(relay => relay.Pace());
        var games = all.FindAll(game => game.Relay is not { IsHolding: true });
        var isQuiet = !serverHasActed;
        foreach (var game in games)
            isQuiet &= game.Downloads.IsCompleted && (game.Client is not { } client || IsSettled(client));
        if (isQuiet)
            return;

        serverHasActed = false;
        var clients = games.Select(game => game.Client).OfType<GameClient>().ToList();

        // First the server takes everybody's requests; then everybody hears what the others' brought about.
        foreach (var client in clients.Count > 1 ? [.. clients.Where(each => !IsSettled(each)), .. clients] : clients)
            Await(client.RoundTripAsync());
        foreach (var game in games)
            Await(game.Downloads);

        SettledAt.Clear();
        foreach (var client in clients)
            SettledAt[client] = client.Activity;
        ThrowIfServerFailed();
    }

    public static void EndServers()
    {
        Relays.ForEach(relay => relay.End());
        Servers.ForEach(server => server.End());
    }

    public static void ThrowIfServerFailed() => Servers.ForEach(server => server.ThrowIfFailed());

    /// <summary>Starts the work off this thread, so that it never needs the one that waits for it.</summary>
    public static void Await(Func<Task> work) => Await(Task.Run(work));

    public static void Await(Task work)
    {
        if (Task.WaitAny([work], RealPatience) < 0)
            throw new GameTestException($"The network did not settle within {RealPatience} of real time.");
        work.GetAwaiter().GetResult();
    }

    private static bool IsSettled(GameClient client) => SettledAt.GetValueOrDefault(client) == client.Activity;
}
