namespace Korvane.Multiplayer.Managers;

// Pushes to other players. Only the server knows whether they want one and in which language, so each waits for its answer.
public static partial class MPRequests
{
    /// <summary>A flag of <see cref="Send_Try_Push"/>: the push is of this kind.</summary>
    public const int ThisKind = 2;

    /// <summary>A flag of <see cref="Send_Try_Push"/>: the push is of another kind, or this switch stays as it is.</summary>
    public const int OtherKind = -1;

    private const int Allowed = 1;

    /// <summary>The pushes that no answer has allowed yet, oldest first.</summary>
    public static List<Notific> Notifications { get; } = [];

    /// <summary>With an empty <paramref name="userName"/>, flags of 0 and 1 set the player's own switches instead.</summary>
    /// <param name="textName">Stands before the message: as a rule the sender's nickname.</param>
    /// <param name="text">The message's text key.</param>
    public static void Send_Try_Push(string userName, string push_id, string textName, string text,
        int ntf_friend, int ntf_race, int ntf_friend_online, int ntf_down_from_first)
    {
        var push = new Notific(userName, push_id, textName, text, ntf_friend, ntf_race, ntf_friend_online, ntf_down_from_first);
        Notifications.Add(push);

        var parameters = new DataObject().PutString(Keys.UserName, userName);
        foreach (var (key, flag) in push.Flags)
            parameters.PutInt(key, flag);
        Send(Commands.NotificationsFlags, parameters);
    }

    private static void TellFormerLeader(DataObject data)
    {
        if (data.Text(Keys.OneSignalPushId) is { Length: > 0 } pushId)
            Send_Try_Push(data.Text(Keys.Title), pushId, "", "YOU LOST FIRST PLACE. HURRY UP!",
                OtherKind, OtherKind, OtherKind, ThisKind);
    }

    private static void PostAllowedPush(DataObject data)
    {
        var push = Notifications.Find(each => each.UserName == data.Text(Keys.UserName)
            && each.Flags.Any(kind => kind.Flag == ThisKind && data.GetInt(kind.Key) == Allowed));
        if (push is null)
            return;

        Notifications.Remove(push);
        if (push.Push_ID == "")
            return;
        var message = Localization.FindIn(data.Text(Keys.Language), push.Text) ?? $"Not localize! {push.Text}";
        PushNotificationsManager.instance.CastNotification(
            push.Push_ID, push.TextName == "" ? message : $"{push.TextName} {message}");
    }

    public sealed record Notific(string UserName, string Push_ID, string TextName, string Text,
        int ntf_friend, int ntf_race, int ntf_friend_online, int ntf_down_from_first)
    {
        internal (string Key, int Flag)[] Flags =>
        [
            (Keys.NtfFriend, ntf_friend), (Keys.NtfRace, ntf_race),
            (Keys.NtfFriendOnline, ntf_friend_online), (Keys.NtfDownFromFirst, ntf_down_from_first),
        ];
    }
}
