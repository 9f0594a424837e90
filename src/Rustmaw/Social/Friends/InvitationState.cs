namespace Korvane.Multiplayer.Friends;

/// <summary>Why an invitation to a friends race came to nothing.</summary>
public enum InvitationState
{
    Expired,
    InviterHasGone,
    RoomIsFull,
    RaceIsStarted,
    Kicked,
}
