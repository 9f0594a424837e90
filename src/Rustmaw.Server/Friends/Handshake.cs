namespace Rustmaw.Server;

/// <summary>A step in a friendship, numbered as on the wire.</summary>
internal enum Handshake
{
    Pending = 0,
    Accepted = 1,
    Declined = 2,
    Blocked = 3,
    Deleted = 4,
}
