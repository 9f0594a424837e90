/*
 * Connects racers to the bare relay and hands each pose that comes back to the load test. Send
 * wraps a pose in a message under the Variables field, and the receiving callback unwraps it from
 * the same field, so the two must change together.
 */
using System.Net.WebSockets;
using Rustmaw.Protocol;

namespace Rustmaw.Dev;

/// <summary>Sends the <see cref="BareRelay"/> the very frames that the game sends to the server.</summary>
internal sealed class BareRacer(FrameSocket socket) : RelayUnderLoad.IRacer
{
    public static async Task<IReadOnlyList<RelayUnderLoad.IRacer>> JoinAllAsync(
        ServerAddress address, int count, Action<DataObject> heard)
    {
        var racers = new List<BareRacer>();
        using var http = new HttpMessageInvoker(new SocketsHttpHandler { UseProxy = false });
        for (var index = 0; index < count; index++)
        {
            var webSocket = new ClientWebSocket();
            // Integer division puts racers 0 to 3 on /0 and 4 to 7 on /1.
            await webSocket.ConnectAsync(new Uri(address.SocketUri, $"/{index / RelayUnderLoad.RacersPerRace}"), http, default);
            var socket = new FrameSocket(webSocket, WireLimits.MaxReplyBytes, TimeProvider.System);
            _ = socket.RunAsync(frame =>
            {
                if (!frame.IsEmpty)
                    heard(Protocol.Message.Decode(frame).Body.GetObject(Fields.Variables)!);
                return default;
            });
            racers.Add(new BareRacer(socket));
        }
        return racers;
    }

    public void Send(DataObject pose) =>
        socket.Send(new Protocol.Message(MessageKind.UserVariables, new DataObject().PutObject(Fields.Variables, pose)).Encode());

    /// <summary>
    /// RelayUnderLoad kills the relay before it disposes of the racers, so nobody is left to close
    /// with.
    /// </summary>
    public void Dispose() => socket.Abort();
}
