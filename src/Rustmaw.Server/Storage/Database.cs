using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Rustmaw.Server;

/// <summary>
/// The SQLite file with all that lasts. Statements name their values $1, $2 and so on, and a write is on disk when the call
/// returns. Only the <see cref="StorageThread"/> uses it once the server runs.
/// </summary>
internal sealed class Database : IDisposable
{
    private const int LockedFileTimeoutSeconds = 3;

    // SQLITE_CORRUPT and SQLITE_NOTADB.
    private static readonly int[] DamageCodes = [11, 26];

    // SQLITE_READONLY, SQLITE_FULL and SQLITE_CANTOPEN, which is what a full disk or a read-only folder makes of a journal.
    private const int ReadOnlyCode = 8;
    private const int FullCode = 13;
    private const int IoErrorCode = 10;
    private static readonly int[] UnwritableCodes = [ReadOnlyCode, FullCode, 14];

    /// <summary>Less room than this on the disk counts as none, since each write takes a few pages.</summary>
    private const long FullDiskBytes = 256 << 10;

    private readonly string _path;
    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, SqliteCommand> _prepared = [];
    private readonly bool _isReadOnly;

    /// <param name="unwritable">Hears, once, that the file can only be read, and why.</param>
    public Database(string path, Action<string> unwritable)
    {
        _path = path;
        try
        {
            _connection = Open(SqliteOpenMode.ReadWriteCreate, isWhole: false);
            try
            {
                if (Query("PRAGMA quick_check", row => row.GetString(0)) is [var fault, ..] and not ["ok"])
                    throw Damaged(path, fault);
                Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA wal_autocheckpoint = 0");
                Schema.Upgrade(this);
            }
            catch
            {
                _connection.Dispose();
                throw;
            }
        }
        catch (SqliteException error) when (DamageCodes.Contains(error.SqliteErrorCode))
        {
            throw Damaged(path, error.Message);
        }
        catch (StorageFault fault) when (File.Exists(path))
        {
            // What is in the file can still be read: players log in and race, and only what they would save is lost. With
            // nothing in the journal, the file is all there is, and it can be read without the journal's index, which a
            // full disk may not have room for.
            var journal = new FileInfo(path + "-wal");
            _connection = Open(SqliteOpenMode.ReadOnly, isWhole: !journal.Exists || journal.Length == 0);
            _isReadOnly = true;
            if (!Schema.IsCurrent(this))
            {
                _connection.Dispose();
                throw new UnauthorizedAccessException(
                    $"{fault.Message} It was written by an older server, and cannot be brought up to date.", fault);
            }
            unwritable($"{fault.Message} The server runs on, but nothing that players do is saved until that is mended.");
        }
    }

    /// <summary>The size of the file, as far as it holds anything.</summary>
    public long Bytes => Number("PRAGMA page_count").GetValueOrDefault() * Number("PRAGMA page_size").GetValueOrDefault();

    /// <summary>
    /// Copies what the journal holds into the file, as far as no reader is in the way. It is not done by the write that
    /// happens to fill the journal, so that no player's save waits for it.
    /// </summary>
    public void Checkpoint()
    {
        if (!_isReadOnly)
            Query("PRAGMA wal_checkpoint(PASSIVE)", row => row.GetInt32(0));
    }

    /// <returns>The number of rows changed.</returns>
    /// <exception cref="StorageFault">The file may not be written to, or the disk is full.</exception>
    public int Execute(string sql, params ReadOnlySpan<object?> values)
    {
        try
        {
            return Prepare(sql, values).ExecuteNonQuery();
        }
        catch (SqliteException error) when (IsUnwritable(error))
        {
            throw Unwritable(error);
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        try
        {
            using var row = Prepare(sql, values).ExecuteReader();
            var results = new List<T>();
            while (row.Read())
                results.Add(read(row));
            return results;
        }
        catch (SqliteException error) when (IsUnwritable(error))
        {
            throw Unwritable(error);
        }
    }

    /// <summary>The first column of the first row, or null without a row.</summary>
    public long? Number(string sql, params ReadOnlySpan<object?> values)
    {
        try
        {
            return Prepare(sql, values).ExecuteScalar() as long?;
        }
        catch (SqliteException error) when (IsUnwritable(error))
        {
            throw Unwritable(error);
        }
    }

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

    /// <param name="isWhole">Nothing but this server writes the file, and it will not, so it is read as it stands.</param>
    private SqliteConnection Open(SqliteOpenMode mode, bool isWhole)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = isWhole ? $"{new Uri(Path.GetFullPath(_path)).AbsoluteUri}?immutable=1" : _path,
            Mode = mode,
            Pooling = false,
            ForeignKeys = true,
            DefaultTimeout = LockedFileTimeoutSeconds,
        }.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch (SqliteException error) when (IsUnwritable(error))
        {
            connection.Dispose();
            throw Unwritable(error);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // A full disk can also come as SQLITE_IOERR, when the journal's index cannot be made.
    private bool IsUnwritable(SqliteException error) =>
        UnwritableCodes.Contains(error.SqliteErrorCode) || (error.SqliteErrorCode == IoErrorCode && IsDiskFull());

    private StorageFault Unwritable(SqliteException error) => new(
        error.SqliteErrorCode == FullCode || IsDiskFull()
            ? $"The database {_path} cannot be written to: the disk that holds it is full."
            : $"The database {_path} cannot be written to: it or its folder is read-only.",
        error);

    private bool IsDiskFull()
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(Path.GetFullPath(_path))!).AvailableFreeSpace < FullDiskBytes;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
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

/// <summary>The database file may not be written to, and the message says which file and why.</summary>
internal sealed class StorageFault(string message, Exception cause) : DbException(message, cause);
