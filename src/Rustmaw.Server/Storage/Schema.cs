/*
 * Creates the SQLite tables and brings older database files up to date. The file's user_version
 * counts the steps it has run: IsCurrent compares it with the length of Steps, and Upgrade runs
 * the remaining ones in array order. SQLite keeps that number in the database file, so it changes
 * in the same transaction as the tables.
 */
namespace Rustmaw.Server;

/// <summary>The tables. To change them, append a step: a file runs those steps that it has not seen yet.</summary>
internal static class Schema
{
    /// <summary>
    /// A file's version refers to positions here: 1 means that Steps[0] has run, so a later edit to
    /// that step does not reach the file. SQLite makes sqlite_sequence along with the first
    /// AUTOINCREMENT table, so its row must follow accounts; it gives the first new account the id
    /// after UserIds.TutorialBot. UNIQUE columns that allow NULL, such as facebook_id, may be NULL
    /// in many rows.
    /// </summary>
    private static readonly string[] Steps =
    [
        $"""
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            title TEXT NOT NULL UNIQUE,
            nickname TEXT NOT NULL,
            nickname_key TEXT NOT NULL UNIQUE,
            rank INTEGER NOT NULL DEFAULT 1,
            cars INTEGER NOT NULL DEFAULT 1,
            country TEXT NOT NULL DEFAULT '',
            language TEXT NOT NULL DEFAULT '',
            push_id TEXT NOT NULL DEFAULT '',
            facebook_id TEXT UNIQUE,
            avatar_id INTEGER NOT NULL DEFAULT 0,
            cups INTEGER NOT NULL DEFAULT 0,
            daily_cups INTEGER NOT NULL DEFAULT 0,
            scored_order INTEGER NOT NULL DEFAULT 0,
            crowns INTEGER NOT NULL DEFAULT 0,
            unclaimed_place INTEGER NOT NULL DEFAULT 0);
        INSERT INTO sqlite_sequence (name, seq) VALUES ('accounts', {UserIds.TutorialBot});
        CREATE INDEX accounts_by_cups ON accounts (cups DESC, scored_order);
        CREATE INDEX accounts_by_daily_cups ON accounts (daily_cups DESC, scored_order);
        CREATE INDEX accounts_by_crowns ON accounts (crowns DESC, scored_order);

        CREATE TABLE devices (
            id INTEGER PRIMARY KEY,
            account INTEGER NOT NULL REFERENCES accounts,
            device_hash BLOB UNIQUE,
            salt BLOB NOT NULL,
            password_hash BLOB NOT NULL);
        CREATE INDEX devices_by_account ON devices (account);

        CREATE TABLE progress (account INTEGER PRIMARY KEY REFERENCES accounts, is_text INTEGER NOT NULL, content BLOB NOT NULL);
        CREATE TABLE photos (account INTEGER PRIMARY KEY REFERENCES accounts, png BLOB NOT NULL);
        CREATE TABLE muted_notifications (account INTEGER REFERENCES accounts, kind TEXT, PRIMARY KEY (account, kind));
        CREATE TABLE wallets (
            account INTEGER REFERENCES accounts,
            item TEXT,
            amount INTEGER NOT NULL,
            PRIMARY KEY (account, item));
        CREATE TABLE reports (
            reporter INTEGER REFERENCES accounts,
            reported INTEGER REFERENCES accounts,
            reported_at INTEGER NOT NULL,
            PRIMARY KEY (reporter, reported));
        CREATE TABLE chests (
            account INTEGER REFERENCES accounts,
            chest INTEGER,
            unlocks_at INTEGER NOT NULL,
            PRIMARY KEY (account, chest));

        CREATE TABLE relations (
            account INTEGER REFERENCES accounts,
            other INTEGER REFERENCES accounts,
            relation INTEGER NOT NULL,
            PRIMARY KEY (account, other));
        CREATE INDEX relations_by_other ON relations (other);

        CREATE TABLE tournament (day INTEGER NOT NULL, king INTEGER REFERENCES accounts, scores INTEGER NOT NULL);
        INSERT INTO tournament VALUES (0, NULL, 0);
        """,
    ];

    /// <summary>
    /// A null answer equals no length and so counts as not current, as does a higher version.
    /// </summary>
    public static bool IsCurrent(Database database) => database.Number("PRAGMA user_version") == Steps.Length;

    public static void Upgrade(Database database) => database.Transaction(() =>
    {
        // A new file reports 0, and null is taken as 0 too, so that the steps run from the start.
        var version = (int)database.Number("PRAGMA user_version").GetValueOrDefault();
        // An equal version passes and leaves the slice below empty; a higher one would start it
        // beyond the array.
        if (version > Steps.Length)
            throw new InvalidDataException("The database was written by a newer server.");
        // The slice is taken once, before the first increment, so raising version in the loop
        // skips nothing: from 0, Steps[0] runs and the file is set to 1.
        foreach (var step in Steps[version..])
            database.Execute($"{step} PRAGMA user_version = {++version};");

        // Written even when there is nothing to do, so that a file that may not be written to is named at the start,
        // and not by every save that fails after it.
        database.Execute($"PRAGMA user_version = {version}");
    });
}
