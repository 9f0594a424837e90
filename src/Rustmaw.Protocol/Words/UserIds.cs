namespace Rustmaw.Protocol;

/// <summary>The user ids that are nobody's account.</summary>
public static class UserIds
{
    /// <summary>Stands for a player who is not online, and marks the reply to an avatar request by title.</summary>
    public const int Offline = int.MinValue;

    /// <summary>The tutorial's bot friend. Accounts lie above it, and the other bots below zero.</summary>
    public const int TutorialBot = 20;
}
