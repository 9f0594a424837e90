namespace Rustmaw;

// Holds the last overtakes among friends until a screen has shown them.
public sealed partial class ConnectionManager
{
    private bool onlineSended;

    /// <summary>The player has passed a friend in cups.</summary>
    public Overtake? PlayerUp { get; set; }

    /// <summary>A friend has passed the player.</summary>
    public Overtake? FriendUp { get; set; }

    public bool IsOnFriendIBeat() => PlayerUp is not null;

    public bool IsOnFriendMeBeat() => FriendUp is not null;

    private void ListenToFriends()
    {
        FriendsManager.OnFriendsLoaded += OnFriendsLoaded;
        FriendsManager.OnFriendIBeat += (friend, before, now, mine, theirs) => PlayerUp = new(friend, before, now, mine, theirs);
        FriendsManager.OnFriendMeBeat += (friend, before, now, mine, theirs) => FriendUp = new(friend, before, now, mine, theirs);
    }

    private void OnFriendsLoaded(List<Friend> friends)
    {
        if (onlineSended)
            return;

        onlineSended = true;
        foreach (var friend in friends.Where(each => each.State == FriendState.Offline))
        {
            MPRequests.Send_Try_Push(friend.Name, friend.PushID, ProgressManager.account.playerName, "comes online",
                MPRequests.OtherKind, MPRequests.OtherKind, ntf_friend_online: MPRequests.ThisKind, MPRequests.OtherKind);
        }
    }

    public sealed record Overtake(Friend Friend, int PrevPlace, int CurPlace, int PlayerCups, int FriendCups);
}
