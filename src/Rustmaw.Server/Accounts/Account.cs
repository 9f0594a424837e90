namespace Rustmaw.Server;

/// <summary>What the database holds about a player, as read at one moment.</summary>
/// <param name="Title">The login name, which never changes. Players see the nickname.</param>
/// <param name="AvatarId">The built-in avatar, shown when the account has no photo.</param>
/// <param name="ScoredOrder">Grows with every award of cups on the server: of two equal scores, the earlier leads.</param>
/// <param name="UnclaimedPlace">The place in the last finished tournament, until its reward is taken; else 0.</param>
internal sealed record Account(
    int Id,
    string Title,
    string Nickname,
    int Rank,
    int Cars,
    string Country,
    string Language,
    string PushId,
    int AvatarId,
    int Cups,
    int DailyCups,
    long ScoredOrder,
    int Crowns,
    int UnclaimedPlace)
{
    /// <summary>The two names by which the game recognises a friend in a push.</summary>
    public DataObject Names() => new DataObject().PutString(Keys.Nickname, Nickname).PutString(Keys.Title, Title);
}
