namespace Rustmaw.Protocol;

/// <summary>The values of <see cref="Keys.Request"/> and <see cref="Keys.Response"/> in the friends commands.</summary>
public static class FriendRequests
{
    // The lists, asked for and answered
    public const string GetFriends = "get_friends";
    public const string GetPending = "get_pending";
    public const string AllFriends = "friend_getall";
    public const string AllPending = "friend_getpending";

    // A host's orders to the room
    public const string KickUser = "kick_user";
    public const string StartLobbyTimer = "start_lobby_timer";

    // Invitations. A 1 accepts when the game sends it, and reports a failure when the server does.
    public const int Invite = 0;
    public const int Accept = 1;
    public const int Failed = 1;
    public const int Decline = 2;
}
