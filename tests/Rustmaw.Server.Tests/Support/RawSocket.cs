using System.Net.WebSockets;

namespace Rustmaw.Server.Tests;

/// <summary>A connection without the game's client, which sends what a test says and reads only when told to.</summary>
public static class RawSocket
{
    public static async Task<ClientWebSocket> ConnectAsync(ServerAddress address)
    {
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(address.SocketUri, default);
        return socket;
    }

    /// <summary>A connection logged in with an account's credentials, whose welcome has been read.</summary>
    public static async Task<ClientWebSocket> LogInAsync(ServerAddress address, string title, string password)
    {
        var socket = await ConnectAsync(address);
        await socket.SendAsync(MessageKind.Login, Data((Fields.Name, title), (Fields.Password, PasswordDigest.Of(password))));
        Assert.Equal(MessageKind.Login, (await socket.ReceiveAsync()).Kind);
        return socket;
    }

    public static Task SendAsync(this WebSocket socket, MessageKind kind, DataObject body) =>
        socket.SendAsync(new Message(kind, body).Encode(), WebSocketMessageType.Binary, true, default);

    public static Task SendAsync(this WebSocket socket, string command, DataObject request) =>
        socket.SendAsync(MessageKind.Extension, Data((Fields.Command, command), (Fields.Data, request)));

    /// <summary>The next message that is not a keep-alive.</summary>
    public static async Task<Message> ReceiveAsync(this WebSocket socket)
    {
        var buffer = new byte[1 << 16];
        while (true)
        {
            var length = 0;
            ValueWebSocketReceiveResult part;
            do
            {
                part = await socket.ReceiveAsync(buffer.AsMemory(length), default).AsTask().WaitAsync(TestClient.Patience);
                length += part.Count;
            }
            while (!part.EndOfMessage);
            if (length > 0)
                return Message.Decode(buffer.AsMemory(0, length));
        }
    }
}
