namespace Rustmaw;

/// <summary>Keeps the notices while the game runs, and hands each to the system when it is due.</summary>
/// <param name="show">Takes a title and a message.</param>
public sealed class DesktopNotifier(Action<string, string> show) : INotifier
{
    private readonly Dictionary<int, Sequence> waiting = [];

    /// <summary>For a world whose host has no notifier to offer: notices go to the debug log.</summary>
    public DesktopNotifier() : this((title, message) => Log.Info($"Notification: {title}: {message}")) { }

    public void Schedule(int id, TimeSpan delay, string title, string message)
    {
        Cancel(id);

        // By the wall clock, so that the time the machine sleeps counts too.
        var due = Time.UtcNow + delay;
        waiting[id] = Instances.GetKept<NotificationTimers>()
            .After(Wait.Until(() => Time.UtcNow >= due), () => show(title, message));
    }

    public void Cancel(int id)
    {
        if (waiting.Remove(id, out var timer))
            timer.Stop();
    }

    public void CancelAll()
    {
        foreach (var id in waiting.Keys.ToList())
            Cancel(id);
    }

    private sealed class NotificationTimers : Component;
}
