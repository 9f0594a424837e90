/*
 * Subscribes to three FriendsManager events when Init calls ListenToFriends. Each overtake event
 * overwrites its own set of properties, where a non-null friend marks the numbers beside it as
 * current. The first loaded friends list also triggers a push to friends who are offline.
 */
namespace Rustmaw;

// Holds the last overtakes among friends until a screen has shown them.
public sealed partial class ConnectionManager
{
    private bool onlineSended;
    private Friend? _playerUp;
    private Friend? _friendUp;

    /// <summary>The friend whom the player has just passed in cups.</summary>
    public Friend? PlayerUp { get => _playerUp; set => _playerUp = value; }

    public int PlayerUpPrevPlace { get; set; }
    public int PlayerUpCurPlace { get; set; }
    public int PlayerUpPlayerCups { get; set; }
    public int PlayerUpFriendCups { get; set; }

    /// <summary>The friend who has just passed the player.</summary>
    public Friend? FriendUp { get => _friendUp; set => _friendUp = value; }

    public int FriendUpPrevPlace { get; set; }
    public int FriendUpCurPlace { get; set; }
    public int FriendUpPlayerCups { get; set; }
    public int FriendUpFriendCups { get; set; }

    /// <summary>
    /// Setting PlayerUp to null ends this state but leaves the places and cups at their old values,
    /// so read them only while this is true.
    /// </summary>
    public bool IsOnFriendIBeat() => PlayerUp is not null;

    public bool IsOnFriendMeBeat() => FriendUp is not null;

    /// <summary>
    /// One slot, no queue: a second overtake before the first is cleared replaces it.
    /// </summary>
    public void OnFriendIBeat(Friend friend, int prevPlace, int curPlace, int myCups, int friendCups) =>
        (PlayerUp, PlayerUpPrevPlace, PlayerUpCurPlace, PlayerUpPlayerCups, PlayerUpFriendCups) =
        (friend, prevPlace, curPlace, myCups, friendCups);

    public void OnFriendMeBeat(Friend friend, int prevPlace, int curPlace, int myCups, int friendCups) =>
        (FriendUp, FriendUpPrevPlace, FriendUpCurPlace, FriendUpPlayerCups, FriendUpFriendCups) =
        (friend, prevPlace, curPlace, myCups, friendCups);

    /// <summary>
    /// Nothing here unsubscribes; the isInited check in Init prevents a second subscription, which
    /// would run each handler twice.
    /// </summary>
    private void ListenToFriends()
    {
        FriendsManager.OnFriendsLoaded += OnFriendsLoaded;
        FriendsManager.OnFriendIBeat += OnFriendIBeat;
        FriendsManager.OnFriendMeBeat += OnFriendMeBeat;
    }

    private void OnFriendsLoaded(List<Friend> friends)
    {
        if (onlineSended)
            return;

        // Set before the loop, so even an empty first list uses up the one announcement.
        onlineSended = true;
        foreach (var friend in friends.Where(each => each.State == FriendState.Offline))
        {
            MPRequests.Send_Try_Push(friend.Name, friend.PushID, ProgressManager.account.playerName, "comes online",
                MPRequests.OtherKind, MPRequests.OtherKind, ntf_friend_online: MPRequests.ThisKind, MPRequests.OtherKind);
        }
    }
}
