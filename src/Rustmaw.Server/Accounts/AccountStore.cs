using Microsoft.Data.Sqlite;

namespace Rustmaw.Server;

/// <summary>Finds and creates accounts.</summary>
internal sealed class AccountStore(Database database)
{
    private const string SelectAccounts = """
        SELECT id, title, nickname, rank, cars, country, language, push_id, avatar_id,
               cups, daily_cups, scored_order, crowns, unclaimed_place
        FROM accounts WHERE
        """;

    /// <summary>The account of a player, which always exists.</summary>
    public Account Of(Player player) => Where("id = $1", player.Id).Single();

    public Account? Find(int id) => Where("id = $1", id).SingleOrDefault();

    public Account? FindByTitle(string title) => Where("title = $1", title).SingleOrDefault();

    public Account? FindByNickname(string nickname) => Where("nickname_key = $1", KeyOf(nickname)).SingleOrDefault();

    public Account? FindByFacebookId(string facebookId) => Where("facebook_id = $1", facebookId).SingleOrDefault();

    /// <summary>The accounts whose nickname holds the text in any case, closest first. No character is a wildcard.</summary>
    public List<Account> Search(string text, int exceptId, int limit) => Where(
        "instr(nickname_key, $1) > 0 AND id <> $2 ORDER BY instr(nickname_key, $1), length(nickname_key), id LIMIT $3",
        KeyOf(text), exceptId, limit);

    /// <param name="condition">SQL written in the server's code; anything from a player goes into the values.</param>
    public List<Account> Where(string condition, params ReadOnlySpan<object?> values) =>
        database.Query($"{SelectAccounts} {condition}", Read, values);

    public Account Create()
    {
        var id = (int)database.Number("SELECT seq + 1 FROM sqlite_sequence WHERE name = 'accounts'")!;
        var nickname = Nicknames.DefaultFor(id);
        database.Execute(
            "INSERT INTO accounts (id, title, nickname, nickname_key) VALUES ($1, $2, $3, $4)",
            id, $"racer{id}", nickname, KeyOf(nickname));
        return Find(id)!;
    }

    public void Rename(int id, string nickname) =>
        database.Execute("UPDATE accounts SET nickname = $2, nickname_key = $3 WHERE id = $1", id, nickname, KeyOf(nickname));

    // SQLite ignores case in ASCII only.
    private static string KeyOf(string nickname) => nickname.ToUpperInvariant();

    private static Account Read(SqliteDataReader row) => new(
        row.GetInt32(0), row.GetString(1), row.GetString(2), row.GetInt32(3), row.GetInt32(4), row.GetString(5),
        row.GetString(6), row.GetString(7), row.GetInt32(8), row.GetInt32(9), row.GetInt32(10), row.GetInt64(11),
        row.GetInt32(12), row.GetInt32(13));
}
