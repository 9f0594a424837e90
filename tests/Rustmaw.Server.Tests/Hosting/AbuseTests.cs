/*
 * Loads the server with registrations and with clients that do not read, and checks that ordinary
 * players can still save and get answers. Configure sets a small registration allowance on a clock
 * that the tests move by hand; tests that need other limits call Start again with changed options.
 * Results are read from three places: the replies, which Answer boils down to a word, the accounts
 * table, and the log, which Cut searches.
 */
using System.Net.WebSockets;
using Microsoft.Extensions.Time.Testing;

namespace Rustmaw.Server.Tests;

/// <summary>What a free account, or none, could do to everyone else, and what the server does about it.</summary>
public sealed class AbuseTests : ServerTest
{
    private readonly FakeTimeProvider _networkClock = new();

    /// <summary>
    /// At two a minute, one registration is regained every 30 seconds, up to the burst of three.
    /// </summary>
    protected override ServerOptions Configure(ServerOptions options) =>
        options with { NetworkClock = _networkClock, RegistrationBurst = 3, RegistrationsPerMinute = 2 };

    [Fact]
    public async Task AnAddressRegistersABurstAndThenAFewAMinute()
    {
        // Moving the network clock far silences a connection, so each round comes on a new one.
        async Task<string[]> Register(int count)
        {
            var guest = await Connect();
            await guest.LogIn("", "");
            var answers = new List<string>();
            for (var device = 0; device < count; device++)
                answers.Add(await Answer(guest));
            return [.. answers];
        }

        // The burst covers three, so the fourth is refused. After 30 seconds one more is allowed.
        // Ten minutes would earn twenty, but the allowance stops at three, so the last round ends
        // like the first. The rounds use separate connections, so the count cannot belong to a
        // connection.
        Assert.Equal(["register", "register", "register", "refused"], await Register(4));
        _networkClock.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal(["register", "refused"], await Register(2));
        _networkClock.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(["register", "register", "register", "refused"], await Register(4));
    }

    [Fact]
    public async Task PastTheDatabaseBoundNoAccountIsMadeAndPlayersStillSave()
    {
        var player = await NewPlayer();
        // This device registers before the bound applies, so that afterwards it can ask for its
        // account back, which must work where a new device is refused.
        var known = Guid.NewGuid().ToString();
        Assert.Equal("register", await (await Connect()).Register(known));
        // With a bound of zero, the database is past it from the start.
        await Start(options => options with { MaxDatabaseMegabytes = 0 });

        var guest = await Connect();
        await guest.LogIn("", "");
        Assert.Equal("refused", await Answer(guest));
        Assert.Equal("register_restore", await (await Connect()).Register(known));
        var returning = await Return(player);
        // The save is read back as well, since a reply of success alone would not show that the
        // bytes were stored.
        Assert.True((await returning.Ask("set_progress", ("bytes", new byte[] { 1, 2, 3 }))).GetBool("success"));
        Assert.Equal([1, 2, 3], (await returning.Ask("get_progress")).GetByteArray("bytes"));
    }

    [Fact]
    public async Task ABurstOfRegistrationsWaitsBehindThePlayersSaves()
    {
        // The burst of three would refuse most of the sixty guests; here they have to wait, not be
        // refused.
        await Start(options => options with { RegistrationBurst = 1_000 });
        var player = await NewPlayer();
        var guests = new List<ClientWebSocket>();
        // Every guest connects and logs in beforehand, so that the next loop sends nothing but
        // registrations, one right after another and without waiting for replies.
        for (var guest = 0; guest < 60; guest++)
        {
            var socket = await RawSocket.ConnectAsync(Server.Address);
            await socket.SendAsync(MessageKind.Login, Data((Fields.Name, ""), (Fields.Password, "")));
            await socket.ReceiveAsync();
            guests.Add(socket);
        }
        foreach (var socket in guests)
            await socket.SendAsync("register", Data(("device_id", Guid.NewGuid().ToString())));

        Assert.True((await player.Ask("set_progress", ("bytes", new byte[] { 7 }))).GetBool("success"));
        // The player's own account is in the count, so at most 29 of the 60 guests may have been
        // registered by the time the save is answered.
        Assert.InRange((long)Sql("SELECT count(*) FROM accounts")!, 1, 30);
        foreach (var socket in guests)
        {
            // Waiting must not turn into refusal: each guest still gets a password, which makes 60
            // accounts and the player's own, 61.
            Assert.NotNull((await socket.ReceiveAsync()).Body.GetObject(Fields.Data)!.GetString("pass"));
            socket.Dispose();
        }
        Assert.Equal(61L, Sql("SELECT count(*) FROM accounts"));
    }

    [Fact]
    public async Task WhenSlowReadersOweTooMuchTheSlowestAreCutAndTheRestGoOn()
    {
        // On real time, since the log folds the second cut into the first for a second.
        await Start(options => options with { MaxQueuedMegabytes = 3, NetworkClock = TimeProvider.System });
        var (deaf, later, honest) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        // Nearly the largest request allowed, with 4096 bytes left for the rest of the message.
        // Once saved, it comes back in every get_progress reply, so a tiny request makes the
        // server owe a large answer.
        var copy = new byte[WireLimits.MaxRequestBytes - 4096];
        Random.Shared.NextBytes(copy);
        await deaf.Ask("set_progress", ("bytes", copy));
        await later.Ask("set_progress", ("bytes", copy));
        await deaf.Disconnect();
        await later.Disconnect();
        // Nothing is ever received on these two sockets, so the replies pile up on the server.
        using var first = await RawSocket.LogInAsync(Server.Address, deaf.Title, deaf.Password);
        using var second = await RawSocket.LogInAsync(Server.Address, later.Title, later.Password);

        // Sending may fail once the server has closed the socket, so exceptions are dropped and
        // the log decides when to stop. Forty asks are the most it tries.
        for (var ask = 0; ask < 40 && !Cut(deaf); ask++)
            await Record.ExceptionAsync(() => first.SendAsync("get_progress", Data()));
        await Until(() => Cut(deaf));
        // The second reader has asked for nothing yet, so it must survive the first cut. It then
        // builds up its own debt and is cut in turn.
        Assert.False(Cut(later));
        for (var ask = 0; ask < 40 && !Cut(later); ask++)
            await Record.ExceptionAsync(() => second.SendAsync("get_progress", Data()));
        await Until(() => Cut(later));

        await honest.Tell("ping", ("t", 1));
        Assert.Equal(["pong 1"], honest.Heard());
    }

    /// <summary>
    /// Matches the title in brackets together with the reason, so a cut for another reason or of
    /// another player does not count.
    /// </summary>
    private bool Cut(TestClient player) =>
        Log.Any(entry => entry.Line.Contains($"({player.Title}) because of a reader too slow while the server was short"));

    /// <summary>Asks for a registration of a new device: "register" with credentials, or "refused" with an error.</summary>
    private static async Task<string> Answer(TestClient guest)
    {
        // A new device id on every call keeps the answer from being the restoring of an old
        // account. A reply with neither password nor error throws, so that it cannot pass for a
        // refusal.
        var reply = await guest.Ask("register", ("device_id", Guid.NewGuid().ToString()));
        return reply.GetString("pass") is { Length: > 0 } ? "register"
            : reply.GetString("error") is { Length: > 0 } ? "refused"
            : throw new InvalidOperationException("An answer neither gave credentials nor refused.");
    }
}
