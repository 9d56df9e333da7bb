using Microsoft.Data.Sqlite;
using SQLitePCL;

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

    private readonly DataFolder _folder;
    private readonly string _path;
    private SqliteConnection _connection;
    private Statements? _statements;
    private bool _isLost;

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    private SqlitePreferenceStore(DataFolder folder)
    {
        (_folder, _path) = (folder, folder.PathOf(FileName));
        _connection = Connect(folder);
    }

    /// <summary>Where the damaged store that this one replaced was moved to, if it replaced one.</summary>
    public string? KeptAsideAt { get; private set; }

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
                var aside = MoveAside(folder);
                log.Write(new LogEntry(LogLevel.Error, $"The saved progress is damaged. It was moved to {aside}, and the game starts afresh.", damage));
                return new SqlitePreferenceStore(folder) { KeptAsideAt = aside };
            }
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            var why = Directory.Exists(folder.PathOf(FileName)) ? $"{FileName} in it is a folder, not a file" : StorageFaults.Of(error, folder.Path).Cause("the folder");
            log.Write(new LogEntry(LogLevel.Warning, $"The saved progress cannot be opened: {error.Message}"));
            throw new CannotStartException($"Brindle Dash cannot open the saved progress in {folder.Path}, because {why}.", error);
        }
    }

    public IReadOnlyDictionary<string, object> Load() => LoadFrom(_connection);

    private static Dictionary<string, object> LoadFrom(SqliteConnection connection)
    {
        using var command = new SqliteCommand("SELECT key, value FROM preferences", connection);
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

    /// <exception cref="StoreLostException">The file is gone from the folder, and the next commit is to hold every value.</exception>
    public void Commit(Dictionary<string, object?> changes)
    {
        // Removed while the game runs, the file would go on taking every commit, and be gone with all of them when the game ends.
        if (!_isLost && !File.Exists(_path))
        {
            _isLost = true;
            throw new StoreLostException($"The saved progress is gone from {_folder.Path}.");
        }

        if (_isLost)
        {
            Reconnect();
        }

        if (changes.Count == 0)
        {
            return;
        }

        var run = _statements ??= new Statements(_connection.Handle!);

        // The transaction begins without a wait: one for a database that another program has locked would freeze the game at every attempt.
        Step(run.Begin);
        try
        {
            foreach (var (key, value) in changes)
            {
                var statement = value is null ? run.Delete : run.Replace;
                BindText(statement, 1, key);
                if (value is not null)
                {
                    BindValue(statement, value);
                }

                Step(statement);
            }

            Step(run.Commit);
        }
        catch
        {
            raw.sqlite3_step(run.Rollback);
            raw.sqlite3_reset(run.Rollback);
            throw;
        }
    }

    public void Dispose()
    {
        _statements?.Dispose();
        _connection.Dispose();
    }

    /// <summary>Makes the folder and the file again, empty, for every value to be written into.</summary>
    private void Reconnect()
    {
        _folder.RemakeIfGone();
        SqliteConnection fresh;
        try
        {
            fresh = Connect(_folder);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw error as StorageException ?? new StorageException(StorageFaults.Of(error, _folder.Path), error.Message, error);
        }

        _statements?.Dispose();
        _statements = null;
        _connection.Dispose();
        _connection = fresh;
        _isLost = false;
    }

    /// <summary>A connection to the folder's store, which is made if there is none, with the schema in place.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    private static SqliteConnection Connect(DataFolder folder)
    {
        folder.Open(FileName, FileMode.OpenOrCreate, FileShare.ReadWrite).Dispose();
        var settings = new SqliteConnectionStringBuilder { DataSource = folder.PathOf(FileName), Pooling = false, DefaultTimeout = LockedSeconds };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            Execute(connection, Schema);
            using var check = new SqliteCommand("PRAGMA quick_check(1)", connection);
            _ = check.ExecuteScalar() is "ok" ? LoadFrom(connection) : throw new InvalidDataException("Its pages do not fit together.");
            return connection;
        }
        catch (Exception error)
        {
            connection.Dispose();
            if (error is SqliteException { SqliteErrorCode: raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR })
            {
                throw new InvalidDataException(error.Message, error);
            }

            throw;
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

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

    // The letters are copied as they are bound, and stored in the database's own encoding.
    private static int BindText(sqlite3_stmt statement, int index, string text) => raw.sqlite3_bind_text16(statement, index, text.AsSpan());

    // The value has no declared type, so each kind is bound as its own. SQLite has no NaN; null stands for it.
    private static int BindValue(sqlite3_stmt statement, object value) => value switch
    {
        int whole => raw.sqlite3_bind_int(statement, 2, whole),
        float.NaN => raw.sqlite3_bind_null(statement, 2),
        float fraction => raw.sqlite3_bind_double(statement, 2, fraction),
        string text => BindText(statement, 2, text),
        _ => throw new ArgumentException($"A preference cannot be a {value.GetType().Name}.", nameof(value)),
    };

    /// <exception cref="IOException">The statement failed; a <see cref="StorageException"/> where its cause can be told.</exception>
    private void Step(sqlite3_stmt statement)
    {
        var result = raw.sqlite3_step(statement);
        var error = result == raw.SQLITE_DONE ? null : raw.sqlite3_errmsg(_connection.Handle).utf8_to_string();
        raw.sqlite3_reset(statement);
        if (error is not null)
        {
            throw StorageFaults.OfResult(result, _folder.Path) is var fault and not StorageFault.Unknown ? new StorageException(fault, error) : new IOException(error);
        }
    }

    /// <summary>
    /// A commit's statements, prepared once: the game commits at nearly every kill and every second, and the commands that each commit made
    /// anew were garbage.
    /// </summary>
    private sealed class Statements(sqlite3 database) : IDisposable
    {
        public sqlite3_stmt Begin { get; } = Prepare(database, "BEGIN IMMEDIATE");
        public sqlite3_stmt Commit { get; } = Prepare(database, "COMMIT");
        public sqlite3_stmt Rollback { get; } = Prepare(database, "ROLLBACK");
        public sqlite3_stmt Replace { get; } = Prepare(database, "REPLACE INTO preferences VALUES (?1, ?2)");
        public sqlite3_stmt Delete { get; } = Prepare(database, "DELETE FROM preferences WHERE key = ?1");

        public void Dispose()
        {
            foreach (var statement in (ReadOnlySpan<sqlite3_stmt>)[Begin, Commit, Rollback, Replace, Delete])
            {
                statement.Dispose();
            }
        }

        /// <exception cref="IOException">The statement cannot be prepared.</exception>
        private static sqlite3_stmt Prepare(sqlite3 database, string sql) =>
            raw.sqlite3_prepare_v2(database, sql, out var statement) == raw.SQLITE_OK
                ? statement
                : throw new IOException(raw.sqlite3_errmsg(database).utf8_to_string());
    }
}
