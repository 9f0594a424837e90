namespace Rustmaw;

/// <summary>One of the game's own local notifications, recorded in the saved progress while it is scheduled.</summary>
public sealed record Reminder(int Id, string Name, string TextKey)
{
    public static Reminder RacerChest { get; } = new(1, "ChestNotification", "Racer chest is available! Open it!");
    public static Reminder TournamentEnd { get; } = new(2, "TurnireNotification", "THE DAILY TOURNAMENT HAS ENDED");

    public void Schedule(TimeSpan delay)
    {
        Cancel();
        LocalNotifications.SendNotification(Id, delay, Entry.Title, Localization.Get(TextKey));
        ProgressManager.notifications.Add(Id, Name);
    }

    public void Cancel()
    {
        LocalNotifications.CancelNotification(Id);
        ProgressManager.notifications.Remove(Id);
    }
}
