namespace Korvane.Multiplayer.Managers;

public enum AvatarType
{
    /// <summary>One of the built-in pictures.</summary>
    local = 1,

    /// <summary>The player's own picture.</summary>
    self = 2,
    facebook = 3,
}
