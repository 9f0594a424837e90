/*
 * Checks what the game's client promises its caller while connecting, pumping, disconnecting and
 * being disposed of. Replies that have come in wait in the client until ProcessEvents raises them
 * as events. Tests that must look between those two steps call RoundTripAsync and ProcessEvents
 * themselves; the others leave both to TestClient.Sync.
 */
namespace Rustmaw.Server.Tests;

public sealed class GameClientTests : ServerTest
{
    [Fact]
    public async Task EventsWaitForThePumpAndOutliveAThrowingListener()
    {
        var player = await NewPlayer();
        var later = 0;
        // Added before the counting listener, so later reaches 2 only if a throw neither cuts off
        // the listeners behind it nor drops the second reply. The exceptions surface together once
        // the queue is empty.
        player.Game.ExtensionResponse += (_, _) => throw new InvalidOperationException();
        player.Game.ExtensionResponse += (_, _) => later++;
        player.Game.SendExtension("ping", Data(("t", 1)));
        player.Game.SendExtension("ping", Data(("t", 2)));
        await player.Game.RoundTripAsync();
        Assert.Empty(player.Heard());

        Assert.Throws<AggregateException>(player.Game.ProcessEvents);
        Assert.Equal(["pong 1", "pong 2"], player.Heard());
        Assert.Equal(2, later);
    }

    [Fact]
    public async Task DisconnectingDeliversWhatWasSentAndFreesTheAccount()
    {
        var player = await NewPlayer();
        // Sent without a Sync, so the request is still unanswered when Disconnect is called; its
        // reply must come before the disconnected event.
        player.Game.SendExtension("set_progress", Data(("bytes", new byte[] { 7 })));
        await player.Disconnect();

        Assert.Equal(["set_progress True", "disconnected Requested"], player.Heard());
        Assert.Equal([7], (await (await Return(player)).Ask("get_progress")).GetByteArray("bytes"));
    }

    [Fact]
    public async Task AStoppedServerIsALossAndThenAFailedConnect()
    {
        var player = await NewPlayer();
        await Server.DisposeAsync();
        await player.Sync();
        Assert.Equal(["disconnected Lost"], player.Heard());

        var late = await Connect();
        Assert.Equal((false, false), (late.Game.IsConnected, late.Game.IsConnecting));
    }

    [Fact]
    public async Task AClientDroppedWhileConnectingNeverConnects()
    {
        // With 300 ms each way the WebSocket handshake needs at least 600 ms, so Dispose comes
        // while it is under way.
        using var line = new LaggyProxy(Server.Address, TimeSpan.FromMilliseconds(300), TimeSpan.Zero);
        var game = new GameClient();
        game.Connect(line.Address);

        game.Dispose();
        await game.RoundTripAsync();
        game.ProcessEvents();

        Assert.Equal((false, false), (game.IsConnected, game.IsConnecting));
    }

    [Fact]
    public async Task DebugOutputHoldsNoSecret()
    {
        var lines = new List<string>();
        using var game = new GameClient { Debug = true, Log = lines.Add };
        var secrets = new List<string> { "the-device" };
        game.ExtensionResponse += (_, reply) => secrets.Add(reply.GetString("pass")!);
        Action[] steps =
        [
            () => game.Connect(Server.Address),
            () => game.LogIn("", ""),
            () => game.SendExtension("register", Data(("device_id", secrets[0]))),
        ];
        foreach (var step in steps)
        {
            step();
            await game.RoundTripAsync();
            game.ProcessEvents();
        }

        // Proves that the exchange was logged at all, without which the next check would pass on
        // an empty log. By then secrets also holds the password from the reply.
        Assert.Equal(2, lines.Count(line => line.Contains("register")));
        Assert.DoesNotContain(lines, line => secrets.Any(line.Contains));
    }
}
