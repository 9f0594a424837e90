using System.Collections.Concurrent;
using System.Net.WebSockets;

namespace Rustmaw.Protocol;

/// <summary>
/// One connection to a game server; a new attempt takes a new client. It receives in the background, but its state changes
/// and its listeners run only inside <see cref="ProcessEvents"/>, so a listener sees the room as it was when its event happened.
/// </summary>
public sealed partial class GameClient : IDisposable
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan GoodbyeTimeout = TimeSpan.FromSeconds(2);

    private readonly ConcurrentQueue<Action> _events = new();
    private readonly ConcurrentQueue<TaskCompletionSource> _roundTrips = new();
    private readonly CancellationTokenSource _cut = new();
    private volatile FrameSocket? _socket;
    private volatile bool _leaving;
    private Task? _running;

    /// <summary>Takes warnings, such as why a connect failed or that a request was dropped. Never given a secret.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>Also logs the kind, command and keys of every message, without their values.</summary>
    public bool Debug { get; init; }

    /// <summary>Takes what a listener throws. Without it, <see cref="ProcessEvents"/> throws once all events are out.</summary>
    public Action<Exception>? ListenerFailed { get; init; }

    /// <summary>Called on the receiving thread when an event starts to wait, for owners without a frame loop.</summary>
    public Action? EventQueued { get; init; }

    public bool IsConnecting { get; private set; }

    public bool IsConnected { get; private set; }

    /// <summary>Grows with each request, connect and disconnect. While it stands still, no answer is on its way.</summary>
    public int Activity { get; private set; }

    /// <summary>Starts connecting; <see cref="ConnectFinished"/> tells how it went.</summary>
    public void Connect(ServerAddress address)
    {
        if (_running is not null)
            throw new InvalidOperationException("A client connects only once.");
        IsConnecting = true;
        Activity++;
        _running = Task.Run(() => RunAsync(address));
    }

    /// <summary>
    /// Lets the server handle what was sent so far and then closes, within two seconds; <see cref="ConnectionLost"/> follows.
    /// An attempt to connect is given up.
    /// </summary>
    public void Disconnect()
    {
        _leaving = true;
        Activity++;
        _socket?.Close();
        _cut.CancelAfter(_socket is null ? TimeSpan.Zero : GoodbyeTimeout);
    }

    /// <summary>Drops the connection abruptly, as if the network had failed.</summary>
    public void KillConnection()
    {
        Activity++;
        _cut.Cancel();
    }

    /// <summary>
    /// Completes once the server has handled every request so far and its answers wait for <see cref="ProcessEvents"/>, or
    /// the connection is over. While connecting it waits for the outcome. A fast clock keeps in step with the server by this.
    /// </summary>
    public Task RoundTripAsync()
    {
        if (_running is null)
            return Task.CompletedTask;

        var answered = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_roundTrips)
        {
            _roundTrips.Enqueue(answered);
            _socket?.Send(new Message(MessageKind.RoundTrip).Encode());
        }
        return Task.WhenAny(answered.Task, _running);
    }

    /// <summary>Drops the listeners and closes the connection.</summary>
    public void Dispose()
    {
        RemoveAllListeners();
        Disconnect();
    }

    private async Task RunAsync(ServerAddress address)
    {
        using var http = new HttpMessageInvoker(address.CreateHandler());
        using var webSocket = new ClientWebSocket();
        webSocket.Options.KeepAliveInterval = TimeSpan.Zero;
        try
        {
            using var attempt = CancellationTokenSource.CreateLinkedTokenSource(_cut.Token);
            attempt.CancelAfter(ConnectTimeout);
            await webSocket.ConnectAsync(address.SocketUri, http, attempt.Token);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException)
        {
            Queue(() => FinishConnect($"Could not connect to {address}: {error.GetBaseException().Message}"));
            return;
        }

        var socket = new FrameSocket(webSocket, WireLimits.MaxReplyBytes, TimeProvider.System);
        using var cutting = _cut.Token.Register(webSocket.Abort);
        lock (_roundTrips)
        {
            _socket = socket;
            Queue(() => FinishConnect(null));
            while (_roundTrips.TryDequeue(out var waiting))
                waiting.SetResult();
        }

        var fault = await socket.RunAsync(Receive);
        Queue(() => EndConnection(fault));
    }

    private ValueTask Receive(ReadOnlyMemory<byte> frame)
    {
        if (frame.IsEmpty)
            return default;

        var message = Message.Decode(frame);
        if (message.Kind != MessageKind.RoundTrip)
            Queue(() => Apply(message));
        else if (_roundTrips.TryDequeue(out var waiting))
            waiting.SetResult();
        return default;
    }

    private void Queue(Action happening)
    {
        _events.Enqueue(happening);
        EventQueued?.Invoke();
    }

    private void FinishConnect(string? failure)
    {
        IsConnecting = false;
        IsConnected = failure is null;
        if (failure is not null)
            Log?.Invoke(failure);
        Raise(ConnectFinished, listener => listener(failure is null));
    }

    private void EndConnection(string? fault)
    {
        IsConnected = false;
        Me = null;
        JoinedRoom = null;
        if (fault is not null)
            Log?.Invoke($"Left the server because of {fault}.");
        Raise(ConnectionLost, listener => listener(_leaving ? DisconnectReason.Requested : DisconnectReason.Lost));
    }

    private void Trace(string direction, Message message)
    {
        if (!Debug)
            return;
        var content = message.Body.GetObject(Fields.Data) ?? message.Body.GetObject(Fields.Variables);
        Log?.Invoke($"{direction} {message.Kind} {message.Body.GetString(Fields.Command)} {content}");
    }
}
