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
    private readonly string folder;
    private readonly string path;
    private readonly Action<string> log;
    private readonly string readerSettings;
    private readonly SemaphoreSlim readerTurns = new(MostReaders);
    private SqliteConnection connection;
    private int transactions;
    private bool cannotWriteAgain;

    // Replaced when the file is, so that a reader of the old one, back from its read, is closed instead of kept.
    private ConcurrentBag<SqliteConnection> idleReaders = [];

    public Database(string folder, Action<string> log)
    {
        (this.folder, path, this.log) = (folder, Path.Combine(folder, FileName), log);
        PrivateFiles.CreateIfMissing(path);
        readerSettings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString();
        connection = OpenWriter();
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql)
    {
        lock (gate)
        {
            KeepFileAtPath();
            using var command = Prepare(connection, sql);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        lock (gate)
        {
            KeepFileAtPath();
            return Rows(connection, sql, read);
        }
    }

    /// <summary>
    /// Reads what was last committed, beside the writer and outside its lock, so that a long list holds up no other call. Not for what a
    /// transaction is about to change.
    /// </summary>
    public List<T> Read<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        // A new reader could not open a file that is gone, and the writer holds all that it held.
        if (!File.Exists(path))
        {
            return Query(sql, read);
        }

        readerTurns.Wait();
        var readers = Volatile.Read(ref idleReaders);
        SqliteConnection? reader = null;
        try
        {
            reader = readers.TryTake(out var idle) ? idle : OpenReader();
            return Rows(reader, sql, read);
        }
        finally
        {
            if (reader is not null)
            {
                readers.Add(reader);
                if (readers != Volatile.Read(ref idleReaders))
                {
                    Close(readers);
                }
            }

            readerTurns.Release();
        }
    }

    /// <summary>Commits all that <paramref name="work"/> changes, or nothing if it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            KeepFileAtPath();
            using var transaction = connection.BeginTransaction();
            transactions++;
            try
            {
                var result = work();
                transaction.Commit();
                return result;
            }
            finally
            {
                transactions--;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
        }

        Close(idleReaders);
    }

    private static void Close(ConcurrentBag<SqliteConnection> readers)
    {
        while (readers.TryTake(out var reader))
        {
            reader.Dispose();
        }
    }

    /// <summary>
    /// Removed with its folder while the server runs, the file would go on taking every change, and be gone with all of them when the
    /// server stops. So it is written again at its path, with all that the server holds, and the server goes on there. Where that cannot
    /// be done, the server goes on with the file that it has open, and tries again at the next call. Called under the lock.
    /// </summary>
    private void KeepFileAtPath()
    {
        // A copy taken in the middle of a transaction would keep what it changed even if it is rolled back.
        if (transactions > 0 || File.Exists(path))
        {
            return;
        }

        try
        {
            MoveToNewFile();
            log($"{FileName} was gone from {folder}, so it was written there again with all that the server holds.");
            cannotWriteAgain = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            if (!cannotWriteAgain)
            {
                log($"{FileName} is gone from {folder} and cannot be written there again: {error.Message} The server goes on with what it " +
                    "holds, and tries again at each call; what it holds is lost if it stops first.");
            }

            cannotWriteAgain = true;
        }
    }

    private void MoveToNewFile()
    {
        PrivateFiles.CreateFolder(folder);

        // The log and the shared memory of the file that is gone would otherwise be taken for those of the new one.
        File.Delete(path + "-wal");
        File.Delete(path + "-shm");

        // The copy is made aside, so that one cut short is never found at the path and the next call tries again.
        var draft = path + ".tmp";
        string[] drafts = [draft, draft + "-journal"];
        Array.ForEach(drafts, File.Delete);
        try
        {
            PrivateFiles.CreateIfMissing(draft);
            using (var copy = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = draft, Pooling = false }.ToString()))
            {
                copy.Open();
                connection.BackupDatabase(copy);
            }

            File.Move(draft, path, overwrite: false);
        }
        catch
        {
            // One cut short by a full disk would only hold on to the room that the next attempt needs.
            Array.ForEach(drafts, File.Delete);
            throw;
        }

        SqliteConnection moved;
        try
        {
            moved = OpenWriter();
        }
        catch
        {
            File.Delete(path);
            throw;
        }

        // The old file is no longer at the path, so closing it neither copies its log into the new file nor deletes the new one's.
        connection.Dispose();
        connection = moved;
        Close(Interlocked.Exchange(ref idleReaders, []));
    }

    private SqliteConnection OpenWriter()
    {
        var writer = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            writer.Open();
            using var schema = new SqliteCommand(Resources.Read("schema.sql"), writer);
            schema.ExecuteNonQuery();
            return writer;
        }
        catch
        {
            writer.Dispose();
            throw;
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
