namespace Rustmaw;

/// <summary>Notices that reach the player outside the game: a chest that has become ready, the end of the tournament.</summary>
public static class LocalNotifications
{
    private static INotifier Notifier => Platform.Get<INotifier, DesktopNotifier>();

    /// <param name="delay">Fractions of a second are dropped.</param>
    public static int SendNotification(int id, TimeSpan delay, string title, string message)
    {
        Notifier.Schedule(id, TimeSpan.FromSeconds((long)delay.TotalSeconds), title, message);
        return id;
    }

    public static void CancelNotification(int id) => Notifier.Cancel(id);

    public static void CancelAllNotification() => Notifier.CancelAll();
}
