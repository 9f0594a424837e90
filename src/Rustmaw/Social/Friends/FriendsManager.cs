/*
 * Keeps the lists and events that the rest of the game reads, and ties them to the connection.
 * Init hands Attach to MPConnection, and Attach subscribes the two handlers through which pushes
 * come in; DeInit undoes this with Detach. UpdateFriend is the one way in which this class adds to
 * AllFriends, and it keeps the order and the friend count in step.
 */
namespace Korvane.Multiplayer.Friends;

/// <summary>
/// The player's friends, requests and invitations. The server's pushes change the lists and then raise an event; the lists
/// are handed out as they are, and the lobby changes them too.
/// </summary>
public static partial class FriendsManager
{
    public delegate void DelCarCheng(int ID, int[] tuning);
    public delegate void DelCarReady(int ID);
    public delegate void DelFriendSearch(string name, List<Friend> users);
    public delegate void DelFriend(Friend friend);
    public delegate void DelFriendBeat(Friend friend, int previousPlace, int currentPlace, int cupsMy, int cupsFriend);
    /// <summary>
    /// The friend is null when the id in the push belongs to nobody in AllFriends.
    /// </summary>
    public delegate void DelFriendInvitationError(Friend? friend, InvitationState state);
    public delegate void DelListOfFriendsUpdated(List<Friend> list);
    public delegate void DelFriendSendMessage(Friend? friend, string message, int smileId);

    // The lists
    public static event DelListOfFriendsUpdated? OnFriendsLoaded;
    public static event DelListOfFriendsUpdated? OnPendingRequestsLoaded;
    public static event DelFriendSearch? OnFriendSearch;
    public static event DelFriend? OnFriendAddRequest;
    public static event DelFriend? OnFriendAdded;
    public static event DelFriend? OnFriendDeleted;

    // What friends do
    public static event DelFriend? OnFriendOnline;
    public static event DelFriend? OnFriendOffline;
    public static event DelFriend? OnFriendChangeName;
    public static event DelFriendBeat? OnFriendIBeat;
    public static event DelFriendBeat? OnFriendMeBeat;
    public static event DelFriendSendMessage? OnMessageReceived;
    public static event DelFriendSendMessage? OnMessageDelivered;

    // A friends race
    public static event DelFriend? OnFriendQRInvitationReceived;
    public static event DelFriend? OnFriendQRInvitationDecline;
    public static event DelFriendInvitationError? OnFriendQRInvitationError;
    public static event DelCarCheng? OnCarCheng;
    public static event DelCarReady? OnCarReady;

    /// <summary>
    /// The numeric values go over the wire, cast to int on sending and back on reading, so the
    /// order must stay: Pending is 0 and Deleted is 4.
    /// </summary>
    public enum FriendHandshakeResponse
    {
        Pending,
        Accepted,
        Declined,
        Blocked,
        Deleted,
    }

    public static bool isInited { get; private set; }

    public static List<Friend> AllFriends { get; } = [];

    /// <summary>Friend requests that the player has not answered.</summary>
    public static List<Friend> PendingRequests { get; } = [];

    /// <summary>The inviting friend, once for each invitation received.</summary>
    public static List<Friend> QRInvitations { get; } = [];

    /// <summary>
    /// Builds a new list on each call. A friend in PreOffline is in neither this list nor
    /// FriendsOffline.
    /// </summary>
    public static List<Friend> FriendsOnline => AllFriends.FindAll(friend => friend.State == FriendState.Online);
    public static List<Friend> FriendsOffline => AllFriends.FindAll(friend => friend.State == FriendState.Offline);

    public static bool Init(bool autoLoad)
    {
        // Following only once keeps the handlers from being subscribed twice. It comes before the
        // loading, so that the replies find a listener.
        if (!isInited)
            MPConnection.Follow(Attach);
        // Loads on each call that asks for it, even when already initialised.
        if (autoLoad)
        {
            LoadPendingRequests();
            LoadFriendsInGame();
        }
        return isInited = true;
    }

    /// <summary>
    /// The lists keep their contents and the events their listeners; only the tie to the connection
    /// ends.
    /// </summary>
    public static void DeInit()
    {
        MPConnection.Unfollow(Attach, Detach);
        isInited = false;
    }

    /// <summary>Adds the friend, or replaces the entry with the same login name.</summary>
    public static void UpdateFriend(Friend friend)
    {
        var index = AllFriends.FindIndex(each => each.Name == friend.Name);
        if (index < 0)
            AllFriends.Add(friend);
        else
            AllFriends[index] = friend;
        // Needed after a replacement too, as the state may have changed. Sort is not stable, so
        // friends with equal state may change places.
        AllFriends.Sort();
        GameManager.instance.FriendsCount = AllFriends.Count;
    }

    private static void Attach(GameClient client)
    {
        client.ExtensionResponse += OnExtensionResponse;
        client.PrivateMessage += OnPrivateMessage;
    }

    /// <summary>
    /// Must mirror Attach: a handler left subscribed here would go on receiving pushes from this
    /// client.
    /// </summary>
    private static void Detach(GameClient client)
    {
        client.ExtensionResponse -= OnExtensionResponse;
        client.PrivateMessage -= OnPrivateMessage;
    }
}
