namespace Rustmaw;

/// <summary>A component that holds a place in a server room: an online race, or a lobby.</summary>
public interface IOnlineActivity
{
    /// <summary>The player quits the race, or the connection was lost: leave the room and stop listening.</summary>
    void Abandon();
}
