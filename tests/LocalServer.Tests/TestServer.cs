/*
 * Starts an in-process GameServer for a test and owns the temporary folder, the clock and the
 * players around it. Start and Holding fill in private options and then call Launch, because
 * Running is null until a launch has finished. Restart disposes of the running server and launches
 * again over the same folder, so stored data carries over. Guest and SignedIn hand out players
 * that DisposeAsync later closes.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace BrindleDash.LocalServer.Tests;

/// <summary>A real server over a temporary folder, with a clock that stands still until a test moves it.</summary>
public sealed class TestServer : TimeProvider, IAsyncDisposable
{
    public const string Email = "eirik@example.org";
    public const string Password = "longship";

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("brindle-server-");
    /// <summary>
    /// The queue outlives a restart, so Log covers the whole test, and several threads can add
    /// lines to it at once.
    /// </summary>
    private readonly ConcurrentQueue<string> log = new();
    private readonly List<Player> players = [];
    private string[] hostNames = [];
    private int? connectionLimit;
    private TimeSpan? bodyTimeout;

    public GameServer Running { get; private set; } = null!;

    public string Folder => Path.Combine(root.FullName, "data");

    public DateTimeOffset Now { get; set; } = DateTimeOffset.FromUnixTimeSeconds(1_800_000_000);

    /// <summary>Rounds for new passwords from the next start on. A stored hash keeps the rounds that it was made with.</summary>
    public int PasswordIterations { get; set; } = 10;

    public string Log => string.Join('\n', log);

    /// <summary>
    /// The mail whose path sorts last counts as the newest. It throws if the outbox holds none.
    /// </summary>
    public string NewestMail => File.ReadAllText(Directory.GetFiles(Running.OutboxFolder).Order().Last());

    /// <summary>
    /// Empty when the newest mail has no six-digit code, since an unmatched group yields an empty
    /// string.
    /// </summary>
    public string MailedCode => Regex.Match(NewestMail, @"code is (\d{6})\r\n").Groups[1].Value;

    public static async Task<TestServer> Start(bool allowConfigSet = false, params string[] hostNames)
    {
        var server = new TestServer { hostNames = hostNames };
        await server.Launch(allowConfigSet);
        return server;
    }

    /// <summary>A server that holds at most so many connections at once, and waits so long for a request's body.</summary>
    public static async Task<TestServer> Holding(int connections, TimeSpan? bodyTimeout = null)
    {
        var server = new TestServer { connectionLimit = connections, bodyTimeout = bodyTimeout };
        await server.Launch(allowConfigSet: false);
        return server;
    }

    public override DateTimeOffset GetUtcNow() => Now;

    public async Task Restart(bool allowConfigSet = false)
    {
        await Running.DisposeAsync();
        await Launch(allowConfigSet);
    }

    public Player Guest()
    {
        players.Add(new Player(this));
        return players[^1];
    }

    public async Task<Player> SignedIn(string email = Email)
    {
        var player = Guest();
        (await player.Register(email)).Succeeded();
        (await player.SignIn(email)).Succeeded();
        return player;
    }

    public object? Sql(string statement)
    {
        // Without pooling, disposing of the connection closes the database file, so no idle handle
        // stands in the way of deleting the folder.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        return command.ExecuteScalar();
    }

    public async ValueTask DisposeAsync()
    {
        // Clients go first, then the server, and the folder last, once the server has stopped
        // using it.
        players.ForEach(player => player.Http.Dispose());
        await Running.DisposeAsync();
        root.Delete(recursive: true);
    }

    /// <summary>
    /// Options are built anew at each launch, so PasswordIterations set on a running server counts
    /// from the next Restart.
    /// </summary>
    private async Task Launch(bool allowConfigSet) => Running = await GameServer.StartAsync(
        new GameServerOptions(Folder)
        {
            Time = this,
            Log = log.Enqueue,
            AllowConfigSet = allowConfigSet,
            HostNames = hostNames,
            PasswordIterations = PasswordIterations,
            ConnectionLimit = connectionLimit,
            BodyTimeout = bodyTimeout,
        });
}
