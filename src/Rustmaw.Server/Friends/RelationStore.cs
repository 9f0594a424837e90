namespace Rustmaw.Server;

/// <summary>Who is friends with, has asked, or has blocked whom.</summary>
internal sealed class RelationStore(Database database, AccountStore accounts)
{
    /// <summary>A condition on accounts: the friends of the account $1.</summary>
    public static readonly string IsFriendOfFirstValue =
        $"id IN (SELECT other FROM relations WHERE account = $1 AND relation = {Relation.Friend:D})";

    public Relation Of(int account, int other) =>
        (Relation)(database.Number("SELECT relation FROM relations WHERE account = $1 AND other = $2", account, other) ?? 0);

    public bool AreFriends(int account, int other) => Of(account, other) == Relation.Friend;

    public List<Account> FriendsOf(int account) => accounts.Where(IsFriendOfFirstValue, account);

    /// <summary>Those who wait for the answer of the account; of too many, the earliest.</summary>
    public List<Account> AskersOf(int account, int limit) => accounts.Where(
        "id IN (SELECT account FROM relations WHERE other = $1 AND relation = $2 ORDER BY rowid LIMIT $3)",
        account, (int)Relation.Asked, limit);

    /// <summary>Sets both directions at once.</summary>
    public void Set(int account, Relation towardsOther, int other, Relation towardsAccount) => database.Transaction(() =>
    {
        Set(account, towardsOther, other);
        Set(other, towardsAccount, account);
    });

    public void Set(int account, Relation relation, int other)
    {
        if (relation == Relation.None)
            database.Execute("DELETE FROM relations WHERE account = $1 AND other = $2", account, other);
        else
            database.Execute("REPLACE INTO relations VALUES ($1, $2, $3)", account, other, (int)relation);
    }
}
