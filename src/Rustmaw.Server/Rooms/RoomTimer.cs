namespace Rustmaw.Server;

/// <summary>
/// The one thing a room is waiting for, run under the rooms' lock. A step started by the step before it is timed from when
/// that was due, so a countdown neither drifts nor loses steps when the clock jumps.
/// </summary>
internal sealed class RoomTimer : IDisposable
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan ShortestWait = TimeSpan.FromMilliseconds(1);

    private readonly TimeProvider _clock;
    private readonly long _createdAt;
    private readonly ITimer _timer;
    private Action? _step;
    private TimeSpan _due;
    private bool _isStepping;

    public RoomTimer(TimeProvider clock, Lock gate, ServerLog log)
    {
        _clock = clock;
        _createdAt = clock.GetTimestamp();
        _timer = clock.CreateTimer(
            _ =>
            {
                lock (gate)
                    log.Guard("A room's timer", RunDueSteps);
            },
            null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    private TimeSpan Now => _clock.GetElapsedTime(_createdAt);

    /// <summary>Replaces whatever was being waited for.</summary>
    public void After(TimeSpan delay, Action step)
    {
        _due = (_isStepping ? _due : Now) + delay;
        _step = step;
        if (!_isStepping)
            Arm();
    }

    /// <summary>Ticks now and then every second, down to 1; a second after that, it is over.</summary>
    public void CountDown(int seconds, Action<int> tick, Action over)
    {
        tick(seconds);
        After(Second, seconds > 1 ? () => CountDown(seconds - 1, tick, over) : over);
    }

    public void Cancel() => _step = null;

    public void Dispose()
    {
        Cancel();
        _timer.Dispose();
    }

    private void RunDueSteps()
    {
        _isStepping = true;
        try
        {
            while (_step is { } step && Now >= _due)
            {
                _step = null;
                step();
            }
        }
        finally
        {
            _isStepping = false;
        }
        if (_step is not null)
            Arm();
    }

    private void Arm()
    {
        var wait = _due - Now;
        _timer.Change(wait > ShortestWait ? wait : ShortestWait, Timeout.InfiniteTimeSpan);
    }
}
