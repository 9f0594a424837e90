using System.Net.WebSockets;
using System.Threading.Channels;

namespace Rustmaw.Protocol;

/// <summary>
/// One end of a connection, the same for game and server. Sending never waits: frames queue up, and a peer that lets too
/// many pile up is dropped. An end with nothing to say sends an empty frame every second, so silence means a dead peer.
/// </summary>
/// <param name="clock">Times the keep-alive. It must keep to real time, as the network does.</param>
public sealed class FrameSocket(WebSocket socket, int maxIncomingBytes, TimeProvider clock)
{
    /// <summary>
    /// Long enough for a line that was cut for ten seconds to come back: each resend of a lost piece waits twice as long as
    /// the one before, so the first to get through may come twice the cut and a round trip after the cut began.
    /// </summary>
    public const int SilentBeatsUntilDead = 24;
    public static readonly TimeSpan Beat = TimeSpan.FromSeconds(1);

    private const int MaxQueuedBytes = 2 * WireLimits.MaxReplyBytes;
    private const int QueueEntryBytes = 256;
    private const int UsualFrameBytes = 512;
    private const int SendPieceBytes = 64 << 10;

    private readonly Channel<byte[]> _outbox = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private readonly Lock _budgeting = new();
    private long _queuedBytes;
    private long _budgetedBytes;
    private long _stuckSince;
    private bool _hasLeftBudget;
    private int _silentBeats;
    private volatile bool _sentSinceBeat;
    private volatile bool _handling;
    private string? _fault;

    /// <summary>Shares the bound of what may be queued with other connections, on top of this one's own.</summary>
    public SendBudget? Budget { get; init; }

    /// <summary>The bytes that it holds of the <see cref="Budget"/>.</summary>
    internal long BudgetedBytes => Interlocked.Read(ref _budgetedBytes);

    /// <summary>When it last sent a frame, or was given one to send with nothing queued: the slowest reader's is oldest.</summary>
    internal long StuckSince => Interlocked.Read(ref _stuckSince);

    /// <summary>Queues a frame, from any thread. After the end of the connection it is lost.</summary>
    public void Send(byte[] frame)
    {
        if (Interlocked.Add(ref _queuedBytes, frame.Length + QueueEntryBytes) > MaxQueuedBytes)
            Abort("a reader too slow for what it is sent");
        else if (_outbox.Writer.TryWrite(frame))
            Budgeted(frame.Length + QueueEntryBytes);
    }

    /// <summary>Cuts the connection for the <see cref="Budget"/>, which has the bytes that it held back at once.</summary>
    internal void Cut(string fault)
    {
        LeaveBudget();
        Abort(fault);
    }

    /// <summary>Sends what is queued, then says goodbye.</summary>
    public void Close() => _outbox.Writer.TryComplete();

    /// <summary>Cuts the connection without a word.</summary>
    public void Abort(string? fault = null)
    {
        Interlocked.CompareExchange(ref _fault, fault, null);
        _outbox.Writer.TryComplete();

        // Aborting can run the connection's clean-up on the spot, and the caller may be holding a lock.
        ThreadPool.QueueUserWorkItem(_ => socket.Abort());
    }

    /// <summary>
    /// Hands over one frame after the other, keep-alives included, until the connection ends. A frame's memory is valid
    /// until its handler is done; a handler ends the connection by throwing a <see cref="ProtocolException"/>.
    /// </summary>
    /// <param name="onEnded">Runs after the last frame, before the peer's goodbye is answered.</param>
    /// <returns>What the peer did wrong, or null when it just left.</returns>
    public async Task<string?> RunAsync(Func<ReadOnlyMemory<byte>, ValueTask> onFrame, Func<Task>? onEnded = null)
    {
        using var beats = new PeriodicTimer(Beat, clock);
        Budget?.Join(this);
        _ = KeepAliveAsync(beats);
        var sending = SendQueuedAsync();
        try
        {
            await ReceiveAsync(onFrame).ConfigureAwait(false);
        }
        catch (Exception error) when (error is ProtocolException || IsBrokenLine(error))
        {
            Abort((error as ProtocolException)?.Message);
        }
        finally
        {
            if (onEnded is not null)
                await onEnded().ConfigureAwait(false);
            Close();
            await sending.ConfigureAwait(false);
            LeaveBudget();
        }
        return _fault;
    }

    private async Task ReceiveAsync(Func<ReadOnlyMemory<byte>, ValueTask> onFrame)
    {
        var usual = new byte[UsualFrameBytes];
        var buffer = usual;
        var length = 0;
        while (true)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), CancellationToken.None).ConfigureAwait(false);
            Volatile.Write(ref _silentBeats, 0);
            length += part.Count;
            if (part.MessageType == WebSocketMessageType.Close)
                return;
            if (part.MessageType != WebSocketMessageType.Binary)
                throw new ProtocolException("a text frame");
            if (length > maxIncomingBytes)
                throw new ProtocolException("an oversize frame");

            if (part.EndOfMessage)
            {
                _handling = true;
                try
                {
                    await onFrame(buffer.AsMemory(0, length)).ConfigureAwait(false);
                }
                finally
                {
                    _handling = false;
                }
                (buffer, length) = (usual, 0);
            }
            else if (length == buffer.Length)
            {
                Array.Resize(ref buffer, Math.Min(length * 4, maxIncomingBytes + 1));
            }
        }
    }

    private async Task SendQueuedAsync()
    {
        try
        {
            while (await _outbox.Reader.WaitToReadAsync().ConfigureAwait(false))
            {
                while (_outbox.Reader.TryRead(out var frame))
                {
                    await SendInPiecesAsync(frame).ConfigureAwait(false);
                    Interlocked.Add(ref _queuedBytes, -(frame.Length + QueueEntryBytes));
                    Interlocked.Exchange(ref _stuckSince, clock.GetTimestamp());
                    Budgeted(-(frame.Length + QueueEntryBytes));
                    _sentSinceBeat = true;
                }
            }
            if (_fault is null)
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default).ConfigureAwait(false);
        }
        catch (Exception error) when (IsBrokenLine(error))
        {
            Abort();

            // What was never sent goes now, and not when the whole connection is collected.
            while (_outbox.Reader.TryRead(out var frame))
                Budgeted(-(frame.Length + QueueEntryBytes));
        }
    }

    // A frame goes in pieces, so that what the line holds besides the queue, while a reader lags, is only a piece of it.
    private async Task SendInPiecesAsync(byte[] frame)
    {
        var offset = 0;
        do
        {
            var piece = Math.Min(SendPieceBytes, frame.Length - offset);
            var isLast = offset + piece == frame.Length;
            await socket.SendAsync(frame.AsMemory(offset, piece), WebSocketMessageType.Binary, isLast, default)
                .ConfigureAwait(false);
            offset += piece;
        }
        while (offset < frame.Length);
    }

    private void Budgeted(long bytes)
    {
        if (Budget is null)
            return;
        lock (_budgeting)
        {
            if (_hasLeftBudget)
                return;
            if (bytes > 0 && Interlocked.Read(ref _budgetedBytes) == 0)
                Interlocked.Exchange(ref _stuckSince, clock.GetTimestamp());
            Interlocked.Add(ref _budgetedBytes, bytes);
            Budget.Count(bytes);
        }
        if (bytes > 0)
            Budget.Enforce();
    }

    private void LeaveBudget()
    {
        if (Budget is null)
            return;
        lock (_budgeting)
        {
            if (_hasLeftBudget)
                return;
            _hasLeftBudget = true;
            Budget.Count(-Interlocked.Exchange(ref _budgetedBytes, 0));
        }
        Budget.Leave(this);
    }

    // Beats are counted, not seconds, so that a process that was suspended does not wake up and blame its peers.
    private async Task KeepAliveAsync(PeriodicTimer beats)
    {
        while (await beats.WaitForNextTickAsync().ConfigureAwait(false))
        {
            if (!_sentSinceBeat)
                Send([]);
            _sentSinceBeat = false;

            // Nothing is read while a frame is being handled, so that silence is not the peer's.
            if (!_handling && Interlocked.Increment(ref _silentBeats) > SilentBeatsUntilDead)
                Abort("no sign of life");
        }
    }

    private static bool IsBrokenLine(Exception error) =>
        error is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException;
}
