namespace Rustmaw;

public sealed partial class ProgressManager
{
    /// <summary>The local notifications that are scheduled.</summary>
    public sealed class Notifications
    {
        public Notification[] notifications = [new()];

        public void Add(int id, string name) => notifications = [.. notifications, new Notification { id = id, name = name }];

        public void Remove(int id) => notifications = Array.FindAll(notifications, entry => entry.id != id);

        public void Remove(string name) => notifications = Array.FindAll(notifications, entry => entry.name != name);

        /// <summary>The id of the first entry with that name, or -1.</summary>
        public int GetNotificationId(string name) => Array.Find(notifications, entry => entry.name == name)?.id ?? -1;

        public sealed class Notification
        {
            public string name = "";
            public int id;
        }
    }
}
