namespace Rustmaw;

/// <summary>A component that holds a place in a server room: an online race, or a lobby.</summary>
public interface IOnlineActivity
{
    /// <summary>The connection was lost and the game is about to boot again: leave the room and stop listening.</summary>
    void Abandon();
}
