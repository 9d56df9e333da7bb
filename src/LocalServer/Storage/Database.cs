using System.Globalization;
using Microsoft.Data.Sqlite;

namespace BrindleDash.LocalServer.Storage;

/// <summary>
/// One SQLite connection, used by one request at a time. Statements are interpolated strings whose holes become parameters,
/// so no value is ever part of the SQL. Times are stored as Unix milliseconds.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "server.db";

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    public Database(string folder)
    {
        var path = Path.Combine(folder, FileName);
        PrivateFiles.CreateIfMissing(path);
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
            using var command = Prepare(sql);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        lock (gate)
        {
            using var command = Prepare(sql);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
            {
                rows.Add(read(reader));
            }

            return rows;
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
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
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
