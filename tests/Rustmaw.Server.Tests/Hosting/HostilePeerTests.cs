/*
 * Connects peers that break the protocol, flood, stop reading, vanish or send nonsense, and checks
 * that they are cut while other players carry on. Most tests pair a misbehaving connection with a
 * normal client, wait through Warned for the log line that gives the reason, and then ask the
 * normal client for a sign of life. Silence and the folding of log lines are timed by
 * _networkClock, which moves only when a test advances it; game time is the separate Clock.
 */
using System.Net.WebSockets;
using System.Reflection;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Time.Testing;

namespace Rustmaw.Server.Tests;

public sealed class HostilePeerTests : ServerTest
{
    private readonly FakeTimeProvider _networkClock = new();

    protected override ServerOptions Configure(ServerOptions options) => options with { NetworkClock = _networkClock };

    /// <summary>
    /// Each case sends its frame the given number of times: one byte that is no valid message, the
    /// same byte as text, a frame one byte over the limit, and 5,000 empty frames.
    /// </summary>
    [Theory]
    [InlineData("a malformed frame", WebSocketMessageType.Binary, 1, 1)]
    [InlineData("a text frame", WebSocketMessageType.Text, 1, 1)]
    [InlineData("an oversize frame", WebSocketMessageType.Binary, WireLimits.MaxRequestBytes + 1, 1)]
    [InlineData("a flood", WebSocketMessageType.Binary, 0, 5_000)]
    public async Task AMisbehavingPeerIsClosedAndNobodyNotices(string fault, WebSocketMessageType type, int size, int times)
    {
        var bystander = await NewPlayer();
        using var socket = await RawSocket.ConnectAsync(Server.Address);
        // The server may close the socket while frames are still being sent, so a failed send is
        // expected and dropped.
        await Record.ExceptionAsync(async () =>
        {
            for (var time = 0; time < times; time++)
                await socket.SendAsync(Enumerable.Repeat((byte)1, size).ToArray(), type, true, default);
        });

        await Warned(fault);
        await bystander.Tell("ping", ("t", 1));
        Assert.Equal(["pong 1"], bystander.Heard());
    }

    [Fact]
    public async Task ACrowdOfBadPeersIsALineOrTwo()
    {
        for (var peer = 0; peer < 50; peer++)
        {
            using var socket = await RawSocket.ConnectAsync(Server.Address);
            await socket.SendAsync(new byte[] { 1 }, WebSocketMessageType.Binary, true, default);
            await Assert.ThrowsAsync<WebSocketException>(() => socket.ReceiveAsync());
        }

        // A peer may hear that it is cut a moment before the line is written.
        string[] Lines() => [.. Log.Select(entry => entry.Line).Where(line => line.Contains("because of a malformed frame"))];
        // A line stands for itself and for the number it says it folded: one with "(and 48 more
        // like it" counts as 49.
        int Counted() => Lines().Sum(line => 1 + (Regex.Match(line, @"\(and (\d+) more like it") is { Success: true } more
            ? int.Parse(more.Groups[1].Value)
            : 0));
        await Until(() =>
        {
            // Folded cuts are reported only as time passes, and this clock stands still by itself,
            // so each try moves it half a second.
            _networkClock.Advance(TimeSpan.FromSeconds(0.5));
            return Counted() == 50;
        });
        // All fifty cuts must be accounted for, yet in no more than four lines.
        Assert.InRange(Lines().Length, 2, 4);
    }

    [Fact]
    public async Task AGameOnAFastClockIsNoFlood()
    {
        var player = await NewPlayer();
        await player.JoinLeague(maxPlayers: 1);
        await Pass(6);
        await GetGoing(player);

        // Two minutes of an empty nitro tank, all of which the server gets to late.
        Clock.Advance(TimeSpan.FromSeconds(120));
        // That is 7,200 messages at once, more than the 5,000 frames that count as a flood above,
        // but only 60 for each of the 120 seconds that the game clock has moved. All of them must
        // come back to the player.
        for (var message = 0; message < 60 * 120; message++)
            player.Game.SetUserVariables(Data(("nitro", false)));
        await player.Sync();
        Assert.Equal(60 * 120, player.Heard("variables").Length);
    }

    [Fact]
    public async Task ASlowReaderHoldsNobodyUpAndIsDropped()
    {
        var (anna, ben) = (await NewPlayer(), await NewPlayer());
        await anna.Upload(Pictures.Png(512, 512, pixelBytes: 1_000_000));
        // An account in use refuses a second login, so ben leaves before the raw socket logs in
        // under his name.
        await ben.Disconnect();
        await anna.JoinLeague();
        using var deaf = await RawSocket.ConnectAsync(Server.Address);
        // A raw socket has to send the digest of the password itself.
        await deaf.SendAsync(MessageKind.Login, Data((Fields.Name, ben.Title), (Fields.Password, PasswordDigest.Of(ben.Password))));
        Task Command(string command, DataObject request) =>
            deaf.SendAsync(MessageKind.Extension, Data((Fields.Command, command), (Fields.Data, request)));
        await Command("qr_join", Data(("carPower", 5), ("tuning", TestClient.Tuning), ("maxPlayers", 4)));

        // Each request asks for anna's picture of about a megabyte, and the socket never reads the
        // replies. Anna keeps sending to the shared room meanwhile, so a server that waited for
        // the slow reader would hold her up too.
        for (var photo = 0; photo < 100 && !Log.Any(entry => entry.Line.Contains("too slow")); photo++)
        {
            await Record.ExceptionAsync(() => Command("get_avatar", Data(("id", anna.Id))));
            await anna.SetVariables(("x", 1.0));
        }
        await Warned("too slow");
        await anna.Sync();
        // Ben's id is 22, so anna must see him leave the room exactly once.
        Assert.Equal(["exited 22"], anna.Heard("exited"));
    }

    [Fact]
    public async Task APulledCableFreesTheAccountWithinSeconds()
    {
        using var line = new LaggyProxy(Server.Address, TimeSpan.Zero, TimeSpan.Zero);
        var (lost, idle) = (await NewPlayer(line.Address), await NewPlayer());
        // Neither side closes the connection, so the server still takes the player to be there and
        // refuses a second login.
        line.IsUnplugged = true;
        Assert.Equal("refused 6", await (await Connect()).LogIn(lost.Title, lost.Password));

        // Beats that come faster than the server counts them merge into one, so there are some to spare.
        for (var beat = 0; beat < 3 * FrameSocket.SilentBeatsUntilDead; beat++)
        {
            _networkClock.Advance(FrameSocket.Beat);
            // The idle client exchanges something on every beat, so only the unplugged one falls
            // silent.
            await idle.Sync();
        }
        await Warned($"({lost.Title}) because of no sign of life");
        await Return(lost);
        Assert.True(idle.Game.IsConnected);
    }

    [Fact]
    public async Task RandomRequestsBreakNothing()
    {
        // The sender must not be cut for flooding, which would end the test before most requests
        // had been handled.
        await Start(options => options with { MessagesPerSecond = 100_000 });
        var (anna, ben, bystander) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        await Befriend(anna, ben);
        // The words are read from the constants by reflection, so new commands and keys are
        // covered without a change here. The fixed seed repeats the same choices on each run.
        var (commands, keys, random) = (WordsOf(typeof(Commands)), WordsOf(typeof(Keys)), new Random(5));
        object[] values =
        [
            0, 1, 2, 3, 4, 10, -1, anna.Id, ben.Id, int.MinValue, int.MaxValue, long.MinValue, double.NaN, 5.0, true,
            "", "1", "2", "\0'; --", new string('x', 32_767), anna.Title, ben.Title,
            "Create", "Collect", "kick_user", "start_lobby_timer",
            TestClient.Tuning, Array.Empty<int>(), new byte[3], new short[] { -1 }, new[] { "" }, Data(), new DataArray(),
        ];

        for (var round = 0; round < 3_000; round++)
        {
            var sender = round % 2 == 0 ? anna : ben;
            // Every known key gets a random value, mostly of the wrong type. The index ^5 is the
            // three-byte array, so values added after it would change what arr_0 holds.
            var request = Data([.. keys.Select(key => (key, values[random.Next(values.Length)])).Append(("arr_0", values[^5]))]);
            // A random value is seldom a usable tuning, so about half the requests get a real one
            // and can go further.
            if (random.Next(2) == 0)
                request.PutIntArray("tuning", TestClient.Tuning);
            var room = random.Next(3) == 0 ? sender.Game.JoinedRoom : null;
            sender.Game.SendExtension(commands[random.Next(commands.Length)], request, room);
            // Game time passes sixty times in all, so timed work also runs amid the nonsense.
            if (round % 50 == 0)
                await Pass(1);
        }
        await Settle();

        Assert.True(anna.Game.IsConnected && ben.Game.IsConnected && bystander.Game.IsConnected);
        Assert.Empty(bystander.Heard());
    }

    [Fact]
    public async Task AWebPageCannotConnect()
    {
        using var socket = new ClientWebSocket();
        // Browsers send an Origin header with each WebSocket handshake, and its presence must make
        // the handshake fail.
        socket.Options.SetRequestHeader("Origin", "https://page.example");
        await Assert.ThrowsAsync<WebSocketException>(() => socket.ConnectAsync(Server.Address.SocketUri, default));
    }

    /// <summary>
    /// Takes constants too, as they are static fields. Every public static field must be a string,
    /// or the cast throws.
    /// </summary>
    private static string[] WordsOf(Type words) =>
        [.. words.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetValue(null)!)];

    private Task Warned(string about) =>
        Until(() => Log.Any(entry => entry.Level == ServerLogLevel.Warning && entry.Line.Contains(about)));
}
