using System.Collections.Concurrent;

namespace Rustmaw.Server;

/// <summary>
/// Runs everything that touches the <see cref="Database"/> or the <see cref="OnlinePlayers"/>, one job after the other. So
/// that code needs no locks, and neither the disk nor password hashing holds up a race.
/// </summary>
internal sealed class StorageThread : IDisposable
{
    private readonly BlockingCollection<Action> _jobs = [];
    private readonly Thread _thread;
    private readonly ServerLog _log;

    public StorageThread(ServerLog log)
    {
        _log = log;
        _thread = new Thread(Work) { Name = "Server storage", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Queues a job; what it throws comes out of the task.</summary>
    public Task RunAsync(Action job)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return TryQueue(Run) ? done.Task : Task.CompletedTask;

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

    /// <summary>Queues a job that nobody waits for; what it throws is logged.</summary>
    public void Post(string purpose, Action job) => TryQueue(() => _log.Guard(purpose, job));

    /// <summary>Finishes the queued jobs. Later ones are dropped.</summary>
    public void Dispose()
    {
        lock (_jobs)
            _jobs.CompleteAdding();
        _thread.Join();
    }

    private bool TryQueue(Action job)
    {
        lock (_jobs)
            return !_jobs.IsAddingCompleted && _jobs.TryAdd(job);
    }

    private void Work()
    {
        foreach (var job in _jobs.GetConsumingEnumerable())
            job();
    }
}
