namespace Rustmaw.Server;

/// <summary>
/// Runs everything that touches the <see cref="Database"/> or the <see cref="OnlinePlayers"/>, one job after the other. So
/// that code needs no locks, and neither the disk nor password hashing holds up a race.
/// </summary>
/// <remarks>
/// Heavy work that players already in do not wait for, such as making accounts, queues behind the rest, so that a burst of
/// it slows only itself. It still gets a turn now and then on a thread that is never idle.
/// </remarks>
internal sealed class StorageThread : IDisposable
{
    private const int UrgentJobsPerBackgroundJob = 32;

    private readonly Queue<Action> _urgent = [];
    private readonly Queue<Action> _background = [];
    private readonly Thread _thread;
    private readonly ServerLog _log;
    private bool _isClosed;
    private int _urgentInARow;

    public StorageThread(ServerLog log)
    {
        _log = log;
        _thread = new Thread(Work) { Name = "Server storage", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Queues a job; what it throws comes out of the task.</summary>
    public Task RunAsync(Action job) => Run(job, _urgent);

    /// <summary>Queues a job behind all that players already in asked for; what it throws comes out of the task.</summary>
    public Task RunInBackgroundAsync(Action job) => Run(job, _background);

    /// <summary>Queues a job that nobody waits for; what it throws is logged.</summary>
    public void Post(string purpose, Action job) => TryQueue(() => _log.Guard(purpose, job), _urgent);

    /// <summary>Queues a job that nobody waits for behind all that players asked for; what it throws is logged.</summary>
    /// <returns>False once the thread is closing, when the job is dropped.</returns>
    public bool PostInBackground(string purpose, Action job) => TryQueue(() => _log.Guard(purpose, job), _background);

    /// <summary>Finishes the queued jobs. Later ones are dropped.</summary>
    public void Dispose()
    {
        lock (_urgent)
        {
            _isClosed = true;
            Monitor.Pulse(_urgent);
        }
        _thread.Join();
    }

    private Task Run(Action job, Queue<Action> queue)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return TryQueue(Run, queue) ? done.Task : Task.CompletedTask;

        void Run()
        {
            try
            {
                job();
                done.SetResult();
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        }
    }

    private bool TryQueue(Action job, Queue<Action> queue)
    {
        lock (_urgent)
        {
            if (_isClosed)
                return false;
            queue.Enqueue(job);
            Monitor.Pulse(_urgent);
            return true;
        }
    }

    private void Work()
    {
        while (Next() is { } job)
            job();
    }

    /// <returns>Null once the thread is closed and all is done.</returns>
    private Action? Next()
    {
        lock (_urgent)
        {
            while (true)
            {
                var backgroundsTurn = _background.Count > 0
                    && (_urgent.Count == 0 || _urgentInARow >= UrgentJobsPerBackgroundJob);
                if (backgroundsTurn)
                {
                    _urgentInARow = 0;
                    return _background.Dequeue();
                }
                if (_urgent.TryDequeue(out var job))
                {
                    _urgentInARow = _background.Count > 0 ? _urgentInARow + 1 : 0;
                    return job;
                }
                if (_isClosed)
                    return null;
                Monitor.Wait(_urgent);
            }
        }
    }
}
