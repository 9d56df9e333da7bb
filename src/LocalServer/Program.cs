/*
 * Reads the options, starts one GameServer from them and holds it until the process is
 * interrupted. Main declares the options and hands the parsed values to ServeAsync as a
 * GameServerOptions. A missing --data-dir or a request for help ends in the command-line library,
 * before ServeAsync runs. The exit code is 0 after an interruption and 1 after a file, permission
 * or SQLite error; other exceptions pass through ServeAsync.
 */
using System.CommandLine;
using System.Net;
using BrindleDash.LocalServer.Hosting;
using Microsoft.Data.Sqlite;

namespace BrindleDash.LocalServer;

internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        // Comes before parsing, and so before the server opens its database or a socket.
        OpenFiles.RaiseToHardLimit();
        var dataFolder = new Option<DirectoryInfo>("--data-dir") { Description = "Folder for the database, keys and outbox.", Required = true };
        var port = new Option<ushort>("--port") { Description = $"Port on {IPAddress.Loopback}; a free one when left out." };
        var hosts = new Option<string[]>("--host")
        {
            Description = $"Another name to answer to, without a port, besides {IPAddress.Loopback}, localhost and [::1]. A request under any other is refused.",
        };
        var allowConfigSet = new Option<bool>("--allow-config-set") { Description = "Let any caller replace the catalogue and the prompt rules." };
        var command = new RootCommand("The local game server of Brindle Dash.") { dataFolder, port, hosts, allowConfigSet };
        command.SetAction((parsed, interrupted) => ServeAsync(
            new GameServerOptions(parsed.GetRequiredValue(dataFolder).FullName)
            {
                Port = parsed.GetValue(port),
                HostNames = parsed.GetValue(hosts) ?? [],
                AllowConfigSet = parsed.GetValue(allowConfigSet),
                Log = Console.WriteLine,
            },
            interrupted));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> ServeAsync(GameServerOptions options, CancellationToken interrupted)
    {
        try
        {
            await using var server = await GameServer.StartAsync(options);
            // The delay has no end of its own. Its cancellation is swallowed instead of thrown, so
            // control reaches the return and the server is disposed on the way out.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }
}
