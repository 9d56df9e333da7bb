using Microsoft.Data.Sqlite;

namespace BrindleDash.Desktop;

/// <summary>The preferences as one table, in which each commit is one transaction.</summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    public const string FileName = "preferences.db";

    // The value has no declared type, so SQLite keeps ints, floats and strings apart.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value) WITHOUT ROWID;
        """;

    /// <summary>The shortest wait there is for a database that another program has locked.</summary>
    private const int LockedSeconds = 1;

    private readonly SqliteConnection _connection;

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    private SqlitePreferenceStore(DataFolder folder)
    {
        folder.Open(FileName, FileMode.OpenOrCreate, FileShare.ReadWrite).Dispose();
        var settings = new SqliteConnectionStringBuilder { DataSource = folder.PathOf(FileName), Pooling = false, DefaultTimeout = LockedSeconds };
        _connection = new SqliteConnection(settings.ToString());
        try
        {
            _connection.Open();
            Execute(Schema);
            using var check = new SqliteCommand("PRAGMA quick_check(1)", _connection);
            _ = check.ExecuteScalar() is "ok" ? Load() : throw new InvalidDataException("Its pages do not fit together.");
        }
        catch (Exception error)
        {
            _connection.Dispose();
            if (error is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_ERROR })
            {
                throw new InvalidDataException(error.Message, error);
            }

            throw;
        }
    }

    /// <summary>Opens the folder's store. A damaged one is moved aside, never deleted, and a fresh one takes its place.</summary>
    /// <exception cref="CannotStartException">The store may be sound, but cannot be read.</exception>
    public static SqlitePreferenceStore Open(DataFolder folder, ILogSink log)
    {
        try
        {
            try
            {
                return new SqlitePreferenceStore(folder);
            }
            catch (InvalidDataException damage)
            {
                log.Write(
                    new LogEntry(LogLevel.Error, $"The saved progress is damaged. It was moved to {MoveAside(folder)}, and the game starts afresh.", damage));
                return new SqlitePreferenceStore(folder);
            }
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"Brindle Dash cannot open the saved progress in {folder.Path}: {error.Message}", error);
        }
    }

    public IReadOnlyDictionary<string, object> Load()
    {
        using var command = new SqliteCommand("SELECT key, value FROM preferences", _connection);
        using var rows = command.ExecuteReader();
        Dictionary<string, object> values = [];
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                // The game writes only 32-bit numbers; a larger one, written by something else, is kept at the nearer end rather than wrapped.
                long whole => (int)Math.Clamp(whole, int.MinValue, int.MaxValue),
                double fraction => (float)fraction,
                DBNull => float.NaN,
                var text => text,
            };
        }

        return values;
    }

    public void Commit(Dictionary<string, object?> changes)
    {
        // A command would wait for a database that another program has locked, and the game would freeze at every attempt.
        if (SQLitePCL.raw.sqlite3_exec(_connection.Handle, "BEGIN IMMEDIATE; ROLLBACK") != SQLitePCL.raw.SQLITE_OK)
        {
            throw new IOException(SQLitePCL.raw.sqlite3_errmsg(_connection.Handle).utf8_to_string());
        }

        try
        {
            using var transaction = _connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                // SQLite has no NaN; null stands for it.
                Execute(
                    value is null ? "DELETE FROM preferences WHERE key = $key" : "REPLACE INTO preferences VALUES ($key, $value)",
                    new SqliteParameter("$key", key),
                    new SqliteParameter("$value", value is null or float.NaN ? DBNull.Value : value));
            }

            transaction.Commit();
        }
        catch (SqliteException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void Dispose() => _connection.Dispose();

    private static string MoveAside(DataFolder folder)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"preferences.damaged-{number}.db").First(name => !folder.Exists(name));
        string[] suffixes = ["-shm", "-wal", ""];
        foreach (var suffix in suffixes.Where(suffix => folder.Exists(FileName + suffix)))
        {
            folder.Move(FileName + suffix, aside + suffix);
        }

        return folder.PathOf(aside);
    }

    private void Execute(string sql, params SqliteParameter[] parameters)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        command.ExecuteNonQuery();
    }
}
