using System.Collections.Concurrent;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace BrindleDash.LocalServer.Storage;

/// <summary>
/// One SQLite connection for writing, used by one request at a time, and a few for long reads beside it. Statements are interpolated
/// strings whose holes become parameters, so no value is ever part of the SQL. Times are stored as Unix milliseconds.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "server.db";

    // Each holds the file, its log and its shared memory open, and reads on a thread of its own.
    private const int MostReaders = 4;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly string readerSettings;
    private readonly SemaphoreSlim readerTurns = new(MostReaders);
    private readonly ConcurrentBag<SqliteConnection> idleReaders = [];

    public Database(string folder)
    {
        var path = Path.Combine(folder, FileName);
        PrivateFiles.CreateIfMissing(path);
        readerSettings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString();
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            using var schema = new SqliteCommand(Resources.Read("schema.sql"), connection);
            schema.ExecuteNonQuery();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql)
    {
        lock (gate)
        {
            using var command = Prepare(connection, sql);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        lock (gate)
        {
            return Rows(connection, sql, read);
        }
    }

    /// <summary>
    /// Reads what was last committed, beside the writer and outside its lock, so that a long list holds up no other call. Not for what a
    /// transaction is about to change.
    /// </summary>
    public List<T> Read<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        readerTurns.Wait();
        SqliteConnection? reader = null;
        try
        {
            reader = idleReaders.TryTake(out var idle) ? idle : OpenReader();
            return Rows(reader, sql, read);
        }
        finally
        {
            if (reader is not null)
            {
                idleReaders.Add(reader);
            }

            readerTurns.Release();
        }
    }

    /// <summary>Commits all that <paramref name="work"/> changes, or nothing if it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
        }

        while (idleReaders.TryTake(out var reader))
        {
            reader.Dispose();
        }
    }

    private SqliteConnection OpenReader()
    {
        var reader = new SqliteConnection(readerSettings);
        try
        {
            reader.Open();
            return reader;
        }
        catch
        {
            reader.Dispose();
            throw;
        }
    }

    private static List<T> Rows<T>(SqliteConnection on, FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(on, sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    private static SqliteCommand Prepare(SqliteConnection on, FormattableString sql)
    {
        var command = on.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var index = 0; index < names.Length; index++)
        {
            var value = sql.GetArgument(index);
            var stored = value is DateTimeOffset time ? time.ToUnixTimeMilliseconds() : value;
            names[index] = command.Parameters.AddWithValue($"$p{index}", stored).ParameterName;
        }

        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}
