using Microsoft.Data.Sqlite;

namespace Rustmaw.Server;

/// <summary>
/// The SQLite file with all that lasts. Statements name their values $1, $2 and so on, and a write is on disk when the call
/// returns. Only the <see cref="StorageThread"/> uses it once the server runs.
/// </summary>
internal sealed class Database : IDisposable
{
    private const int LockedFileTimeoutSeconds = 3;

    // SQLITE_CORRUPT and SQLITE_NOTADB; SQLITE_READONLY.
    private static readonly int[] DamageCodes = [11, 26];
    private const int ReadOnlyCode = 8;

    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, SqliteCommand> _prepared = [];

    public Database(string path)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            ForeignKeys = true,
            DefaultTimeout = LockedFileTimeoutSeconds,
        };
        _connection = new SqliteConnection(settings.ToString());
        try
        {
            _connection.Open();
            if (Query("PRAGMA quick_check", row => row.GetString(0)) is [var fault, ..] and not ["ok"])
                throw Damaged(path, fault);
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            Schema.Upgrade(this);
        }
        catch (SqliteException error) when (DamageCodes.Contains(error.SqliteErrorCode))
        {
            _connection.Dispose();
            throw Damaged(path, error.Message);
        }
        catch (SqliteException error) when (error.SqliteErrorCode == ReadOnlyCode)
        {
            _connection.Dispose();
            throw new UnauthorizedAccessException($"The database {path} may not be written to: its folder is read-only.", error);
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params ReadOnlySpan<object?> values) => Prepare(sql, values).ExecuteNonQuery();

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var row = Prepare(sql, values).ExecuteReader();
        var results = new List<T>();
        while (row.Read())
            results.Add(read(row));
        return results;
    }

    /// <summary>The first column of the first row, or null without a row.</summary>
    public long? Number(string sql, params ReadOnlySpan<object?> values) => Prepare(sql, values).ExecuteScalar() as long?;

    /// <summary>Makes the writes of <paramref name="work"/> all or nothing. Confirm them to a player only afterwards.</summary>
    public void Transaction(Action work)
    {
        Execute("BEGIN IMMEDIATE");
        try
        {
            work();
            Execute("COMMIT");
        }
        finally
        {
            // Some failures, a full disk among them, have rolled back already.
            if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
                Execute("ROLLBACK");
        }
    }

    public void Dispose()
    {
        foreach (var command in _prepared.Values)
            command.Dispose();
        _connection.Dispose();
    }

    /// <summary>A damaged file is never written to, so that whatever can still be saved of it is there to be saved.</summary>
    private static InvalidDataException Damaged(string path, string fault) => new(
        $"The database {path} is damaged ({fault}), and was left as it is. Put back a copy of it, or move it away to start afresh.");

    private SqliteCommand Prepare(string sql, ReadOnlySpan<object?> values)
    {
        if (!_prepared.TryGetValue(sql, out var command))
        {
            _prepared[sql] = command = _connection.CreateCommand();
            command.CommandText = sql;
        }
        command.Parameters.Clear();
        for (var index = 0; index < values.Length; index++)
            command.Parameters.AddWithValue($"${index + 1}", values[index] ?? DBNull.Value);
        return command;
    }
}
