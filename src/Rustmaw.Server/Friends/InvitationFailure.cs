namespace Rustmaw.Server;

/// <summary>Why a player is not, or no longer, in a friend's room; numbered as on the wire.</summary>
internal enum InvitationFailure
{
    Expired = 0,
    InviterHasGone = 1,
    RoomIsFull = 2,
    RaceIsStarted = 3,
    Kicked = 4,
}
