/*
 * Checks how the text of a server's address is parsed, turned into a socket URI and reduced to a
 * storage key. Loopback hosts may go without TLS, while other hosts get wss even when the text
 * names no scheme.
 */
namespace Rustmaw.Server.Tests;

public sealed class ServerAddressTests
{
    private const string Pin = "00112233445566778899aabbccddeeff00112233445566778899aabbccddeeff";

    [Theory]
    [InlineData("127.0.0.1:7420", "ws://127.0.0.1:7420/play")]
    [InlineData("[::1]:7420", "ws://[::1]:7420/play")]
    [InlineData("tls://localhost:7420", "wss://localhost:7420/play")]
    [InlineData("Race.Example:7420", "wss://race.example:7420/play")]
    [InlineData($"tls://192.0.2.1:7420/{Pin}", "wss://192.0.2.1:7420/play")]
    public void OnlyLoopbackIsEverPlain(string text, string socket)
    {
        var address = ServerAddress.Parse(text);
        Assert.Equal(socket, address.SocketUri.ToString());
        // The text form must parse back to an equal address, so ToString may not lose the scheme
        // or the pin.
        Assert.Equal(address, ServerAddress.Parse(address.ToString()));
    }

    [Theory]
    [InlineData("localhost")]
    [InlineData("localhost:0")]
    [InlineData("localhost:70000")]
    [InlineData("ws://192.0.2.1:7420")]
    [InlineData("tls://192.0.2.1:7420/abc")]
    [InlineData("localhost@evil.example:7420")]
    public void NonsenseIsRefused(string text) => Assert.False(ServerAddress.TryParse(text, out _));

    [Fact]
    public void EachServerHasItsOwnStorageKey()
    {
        static string Key(string text, bool builtIn = false) =>
            (ServerAddress.Parse(text) with { IsBuiltIn = builtIn }).StorageKey;

        // A built-in server keeps its key when its port changes, and a pinned one keeps it across
        // hosts and ports, because the pin identifies it.
        Assert.Equal(Key("127.0.0.1:1", builtIn: true), Key("127.0.0.1:2", builtIn: true));
        Assert.Equal(Key($"tls://a.example:1/{Pin}"), Key($"tls://b.example:2/{Pin}"));
        Assert.Distinct(
            [Key("127.0.0.1:1", builtIn: true), Key("127.0.0.1:1"), Key("127.0.0.1:2"), Key($"tls://127.0.0.1:1/{Pin}")]);
    }
}
