/*
 * Speaks the game's protocol over a bare WebSocket, which leaves the source address, the exact
 * bytes and the moment of reading to the caller. ConnectAsync opens the TCP socket itself and runs
 * the WebSocket handshake over it; the peer is then driven through its send methods and
 * ReceiveAsync. Received messages are assembled in the peer's one buffer, so only one receive may
 * be pending at a time.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using Rustmaw.Protocol;

namespace Rustmaw.Dev;

/// <summary>A client of the bench's own, from a chosen loopback address, that reads only when it is asked to.</summary>
internal sealed class RawPeer : IDisposable
{
    private readonly ClientWebSocket _socket = new();
    private readonly byte[] _buffer = new byte[64 << 10];

    private RawPeer()
    {
    }

    /// <summary>The <paramref name="index"/>th address of 127.0.0.0/8, from 127.0.0.2 on.</summary>
    public static IPAddress Loopback(int index) => new([127, (byte)((index + 2) >> 16), (byte)((index + 2) >> 8), (byte)(index + 2)]);

    public static async Task<RawPeer> ConnectAsync(ServerAddress address, IPAddress from)
    {
        var peer = new RawPeer();
        using var http = new HttpMessageInvoker(new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                try
                {
                    // Binding has to come before connecting, as it fixes the source address; port
                    // 0 lets the system pick a free port.
                    socket.Bind(new IPEndPoint(from, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancel);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    // Until a NetworkStream owns the socket, nothing else would close it after a
                    // failed bind or connect.
                    socket.Dispose();
                    throw;
                }
            },
        });
        await peer._socket.ConnectAsync(address.SocketUri, http, default);
        return peer;
    }

    public Task SendAsync(MessageKind kind, DataObject body) =>
        _socket.SendAsync(new Protocol.Message(kind, body).Encode(), WebSocketMessageType.Binary, true, default);

    public Task SendAsync(string command, DataObject parameters) => SendAsync(
        MessageKind.Extension, new DataObject().PutString(Fields.Command, command).PutObject(Fields.Data, parameters));

    /// <summary>
    /// Skips the message encoding: the bytes go out unchanged as one binary message.
    /// </summary>
    public Task SendBytesAsync(byte[] junk) => _socket.SendAsync(junk, WebSocketMessageType.Binary, true, default);

    /// <summary>The next message that is not a keep-alive; null once the server has closed.</summary>
    public async Task<Protocol.Message?> ReceiveAsync()
    {
        while (true)
        {
            var length = 0;
            ValueWebSocketReceiveResult part;
            do
            {
                // A message may fill all 65536 bytes, but one that needs more ends in null, just
                // as a close does, with its remainder still unread.
                if (length == _buffer.Length)
                    return null;
                // Each part lands behind the ones before it: after a part of 1000 bytes, the next
                // is written from offset 1000.
                part = await _socket.ReceiveAsync(_buffer.AsMemory(length), default);
                length += part.Count;
            }
            while (!part.EndOfMessage && part.MessageType != WebSocketMessageType.Close);

            if (part.MessageType == WebSocketMessageType.Close)
                return null;
            // An empty message is the keep-alive; the outer loop drops it and waits for the next.
            if (length > 0)
                return Protocol.Message.Decode(_buffer.AsMemory(0, length));
        }
    }

    /// <summary>Logs in as a guest and asks to register a new device.</summary>
    /// <returns>The credentials of the account that was made, or null.</returns>
    public async Task<DataObject?> RegisterAsync()
    {
        await SendAsync(MessageKind.Login, new DataObject().PutString(Fields.Name, "").PutString(Fields.Password, ""));
        // The login's answer is read and dropped, so that the next receive yields the answer to
        // the registration.
        await ReceiveAsync();
        await SendAsync(Commands.Register, new DataObject().PutString(Keys.DeviceId, Guid.NewGuid().ToString()));
        return await ReceiveAsync() is { } reply && reply.Body.GetObject(Fields.Data) is { } credentials
            && credentials.GetString(Keys.Pass) is { Length: > 0 }
            ? credentials
            : null;
    }

    public void Dispose()
    {
        // Aborting drops the connection without a closing handshake, so disposal does not wait for
        // the server.
        _socket.Abort();
        _socket.Dispose();
    }
}
