/*
 * Gives each test its own server, data folder and fake clock, and the means to drive them. The
 * test framework calls InitializeAsync before a test and DisposeAsync after it. Connect, NewPlayer
 * and Return make clients and enter them in a shared list, which Settle, ForgetAll and Pass go
 * through. Server timers follow Clock and move only with Pass or a direct advance, while network
 * traffic takes real time, so a test settles before it looks at what was heard.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Rustmaw.Server.Tests;

/// <summary>A real server on a clock that the test moves, with real clients. An error in its log fails the test.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected static readonly DateTimeOffset Noon = new(2031, 3, 9, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Clients stay listed after they disconnect, so Sync has to complete on a dead connection too.
    /// </summary>
    private readonly List<TestClient> _clients = [];

    protected string Folder { get; } = Directory.CreateTempSubdirectory("rustmaw-server-").FullName;

    protected FakeTimeProvider Clock { get; } = new(Noon);

    protected ConcurrentQueue<(ServerLogLevel Level, string Line)> Log { get; } = new();

    protected GameServer Server { get; private set; } = null!;

    protected bool ErrorsAreExpected { get; set; }

    public async ValueTask InitializeAsync() => await Start();

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        // The server must have stopped first, since it keeps its database in this folder. The log
        // is checked last, so a failing check leaves nothing behind.
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        if (!ErrorsAreExpected)
            Assert.DoesNotContain(Log, entry => entry.Level == ServerLogLevel.Error);
    }

    protected virtual ServerOptions Configure(ServerOptions options) => options;

    /// <summary>
    /// Called again within a test, it restarts the server on the same folder and clock, so stored
    /// data carries over. The change is applied on top of what Configure returned.
    /// </summary>
    protected async Task Start(Func<ServerOptions, ServerOptions>? change = null)
    {
        if (Server is not null)
            await Server.DisposeAsync();
        var options = Configure(new ServerOptions
        {
            DataFolder = Folder,
            Clock = Clock,
            RandomSeed = 1,
            Log = (level, line) => Log.Enqueue((level, line)),

            // Every player of a test comes from one address.
            RegistrationBurst = 1_000,
        });
        Server = await GameServer.StartAsync(change?.Invoke(options) ?? options);
    }

    protected async Task<TestClient> Connect(ServerAddress? address = null)
    {
        var client = new TestClient();
        _clients.Add(client);
        client.Game.Connect(address ?? Server.Address);
        await client.Sync();
        return client;
    }

    protected async Task<TestClient> NewPlayer(ServerAddress? address = null)
    {
        var client = await Connect(address);
        // A fresh device id gives each player an account of their own. Register ends logged out,
        // hence the second login, and Forget drops the lines of all this.
        await client.Register(Guid.NewGuid().ToString());
        await client.LogIn(client.Title, client.Password);
        client.Forget();
        return client;
    }

    /// <summary>The same account on a new connection.</summary>
    protected async Task<TestClient> Return(TestClient earlier, ServerAddress? address = null)
    {
        var client = await Connect(address);
        Assert.Equal("login", await client.LogIn(earlier.Title, earlier.Password));
        return client;
    }

    protected async Task Befriend(TestClient one, params TestClient[] others)
    {
        foreach (var other in others)
        {
            // Each Handshake waits for its round trip, so step 1 answers a step 0 that the server
            // has already handled.
            await one.Handshake(other, 0);
            await other.Handshake(one, 1);
        }
        await ForgetAll();
    }

    /// <summary>The server handles what everyone has sent, and then everyone hears what came of it.</summary>
    protected async Task Settle()
    {
        // One pass is not enough: the first client syncs before the second one's message is
        // handled, and hears of its effect only in the second pass.
        foreach (var client in _clients.Concat(_clients))
            await client.Sync();
    }

    protected async Task ForgetAll()
    {
        await Settle();
        _clients.ForEach(client => client.Forget());
    }

    protected async Task Pass(double seconds)
    {
        // Settling first makes the server handle earlier messages at the old time; settling
        // afterwards collects what the timers sent.
        await Settle();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        await Settle();
    }

    /// <summary>Takes the racers through the league lobby to the green light.</summary>
    protected async Task StartLeagueRace(params TestClient[] racers)
    {
        foreach (var racer in racers)
            await racer.JoinLeague();
        // Ten seconds is the whole lobby; the three in GetGoing are the countdown, which starts
        // once all racers are ready.
        await Pass(10);
        await GetGoing(racers);
    }

    protected async Task GetGoing(params TestClient[] racers)
    {
        foreach (var racer in racers)
            await racer.TellRoom("qr_ready_to_start");
        await Pass(3);
        await ForgetAll();
    }

    /// <summary>Opens the server's file behind its back.</summary>
    protected SqliteConnection OpenDatabase()
    {
        // Without pooling, disposing really closes the file, so no idle handle is left when the
        // folder is deleted.
        var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, GameServer.DatabaseFile)};Pooling=false");
        connection.Open();
        return connection;
    }

    protected object? Sql(string sql)
    {
        using var connection = OpenDatabase();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    protected static async Task Until(Func<bool> condition)
    {
        // The limit is real time, not Clock; when it runs out, the delay throws and the test fails
        // instead of hanging.
        using var patience = new CancellationTokenSource(TestClient.Patience);
        while (!condition())
            await Task.Delay(5, patience.Token);
    }
}
