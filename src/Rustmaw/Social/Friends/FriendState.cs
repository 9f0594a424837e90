namespace Korvane.Multiplayer.Friends;

public enum FriendState
{
    Offline,
    Online,

    /// <summary>Gone according to the server, but within the moment that a reconnect may take.</summary>
    PreOffline,
}
