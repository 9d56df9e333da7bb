/*
 * Tests the ways out of the game to the network: opening pages in a browser, sending requests, and
 * running the local server in the background. The browser and the transport are handed a function
 * that returns a task for the local server's address, so a test decides whether that server is
 * ready, still starting or absent, the last being a null address. Plain requests are answered by
 * small Kestrel servers from ServeAsync, while the last two tests run a real BackgroundServer in a
 * scratch folder and follow it through its log.
 */
using System.Diagnostics;
using System.Net;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using WebRequest = BrindleDash.Engine.WebRequest;

namespace BrindleDash.Desktop.Tests;

public sealed class NetworkTests
{
    /// <summary>
    /// Null marks a refused address. Secure addresses for the local host name or the local server's
    /// own port are turned into plain http on port 4000, while port 9 is left as it is. Two of the
    /// refused ones only look local: in one the loopback address begins a longer host name, and in
    /// the other localhost is the user name before the @.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b?c=$(d)", "https://example.com/a%20b?c=$(d)")]
    [InlineData("http://127.0.0.1:9/pay", "http://127.0.0.1:9/pay")]
    [InlineData("https://brindle-dash.localhost/terms", "http://127.0.0.1:4000/terms")]
    [InlineData("https://127.0.0.1:4000/pay/1", "http://127.0.0.1:4000/pay/1")]
    [InlineData("http://example.com/", null)]
    [InlineData("http://127.0.0.1.example.com/", null)]
    [InlineData("http://localhost@example.com/", null)]
    [InlineData("file://localhost/etc/passwd", null)]
    [InlineData("ftp://brindle-dash.localhost/", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    public void The_browser_gets_only_secure_or_local_pages(string url, string? expected)
    {
        string? launched = null;
        BrowserAnswer? answer = null;
        // The launcher is replaced by one that notes the address and returns null, which stands
        // for no problem.
        var browser = new SystemBrowser(() => Task.FromResult<Uri?>(new Uri("http://127.0.0.1:4000/")), address =>
        {
            launched = address;
            return Task.FromResult<string?>(null);
        });

        browser.Open(url, given => answer = given);
        // A refused page must be answered too: without an answer this would compare false with
        // null and fail.
        Assert.Equal(expected is not null, answer?.IsShown);
        Assert.Equal((expected, expected), (launched, answer?.Address));
    }

    [Theory]
    [InlineData("exit 0", null)]
    [InlineData("exit 3", "opener ended with code 3")]
    [InlineData("exec sleep 5", null)]
    [InlineData(null, "opener is not installed")]
    [SupportedOSPlatform("linux")]
    public async Task The_browser_is_shown_unless_its_opener_is_missing_or_ends_in_failure(string? script, string? problem)
    {
        Scratch.NeedLinux();
        using var scratch = new Scratch();
        var opener = Path.Combine(scratch.Path, "opener");
        if (script is not null)
        {
            File.WriteAllText(opener, $"#!/bin/sh\n{script}\n");
            // The script needs the read permission as well, because the shell named in its first
            // line opens the file itself.
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        // An opener still running after this second counts as a success, which is why the one that
        // sleeps for five gives no problem.
        var reason = await PageOpener.RunAsync(opener, "https://example.com/", patience: TimeSpan.FromSeconds(1));
        // The scratch path is cut from the message, so that the expected text can be fixed.
        Assert.Equal(problem, reason?.Replace(opener, "opener"));
    }

    [Fact]
    public async Task Requests_wait_for_the_local_server_and_share_its_cookie()
    {
        await using var server = await ServeAsync(async call =>
        {
            // The answer echoes what arrived, with a space between the parts even where one is
            // empty.
            var body = await new StreamReader(call.Request.Body).ReadToEndAsync();
            call.Response.Cookies.Append("seen", "yes");
            await call.Response.WriteAsync($"{call.Request.Method} {call.Request.ContentType} {body} {call.Request.Headers["Sign"]} {call.Request.Cookies["seen"]}");
        });
        var starting = new TaskCompletionSource<Uri?>();
        using var http = new HttpTransport(() => starting.Task);

        // Sent while the server's address is still unknown. It can finish only after the next line
        // supplies one.
        var first = http.SendAsync(new WebRequest($"https://{LocalRoute.Host}/a") { Body = "þ=1", Headers = { ["Content-Type"] = "text/x", ["Sign"] = "s" } });
        starting.SetResult(new Uri(server.Urls.Single()));

        Assert.Equal("POST text/x þ=1 s ", (await first).Text);
        // The first answer ended in a bare space, as no cookie had been set yet. This request
        // brings it back, with four spaces where type, body and sign are empty. Its https address
        // also reaches the plain server.
        Assert.Equal("GET    yes", (await http.SendAsync(new WebRequest(server.Urls.Single().Replace("http:", "https:")))).Text);
    }

    [Fact]
    public async Task Every_failure_is_a_reply()
    {
        // This server never answers, so the request to it can end only through its own timeout.
        await using var silent = await ServeAsync(call => Task.Delay(Timeout.Infinite, call.RequestAborted));
        using var http = new HttpTransport(() => Task.FromResult<Uri?>(null));

        foreach (var url in new[] { silent.Urls.Single(), "http://127.0.0.1:1/", $"https://{LocalRoute.Host}/", "file:///etc/passwd", "no address" })
        {
            var reply = await http.SendAsync(new WebRequest(url) { Timeout = TimeSpan.FromMilliseconds(200) });
            Assert.True(reply is { Status: 0, Error: not null }, url);
            // Just the local host name blames the local server; a dead loopback port or a
            // malformed address is an ordinary error.
            Assert.Equal(url.Contains(LocalRoute.Host, StringComparison.Ordinal), reply.IsServerDown);
        }

        // A server that is forever starting must not outlast the request's timeout either, and it
        // counts as down.
        using var starting = new HttpTransport(() => new TaskCompletionSource<Uri?>().Task);
        Assert.True((await starting.SendAsync(new WebRequest($"https://{LocalRoute.Host}/") { Timeout = TimeSpan.FromMilliseconds(200) })).IsServerDown);
    }

    [Fact]
    public async Task A_local_server_that_could_not_start_is_started_again_by_the_next_request_for_it()
    {
        using var scratch = new Scratch();
        var serverFolder = Path.Combine(scratch.Path, "server");
        // A file where the server's folder should be makes the start fail until it is deleted.
        File.WriteAllText(serverFolder, "");
        using var folder = DataFolder.Claim(scratch.Path);
        using var log = new LogFile(folder);
        using var server = new BackgroundServer(serverFolder, log);
        using var http = new HttpTransport(server.Reach);
        var terms = new WebRequest($"https://{LocalRoute.Host}/terms") { Timeout = TimeSpan.FromSeconds(30) };

        var first = http.SendAsync(terms);
        // Before Start is called there is no outcome to report, so the request waits.
        Assert.False(first.IsCompleted);
        server.Start();
        Assert.True((await first).IsServerDown);
        Assert.True((await http.SendAsync(terms)).IsServerDown);

        File.Delete(serverFolder);
        Assert.True((await http.SendAsync(terms)).IsSuccess);
        // The first request saw the original start fail. The second and third each caused a new
        // one, of which only the third's could succeed.
        Assert.Equal(2, Regex.Count(File.ReadAllText(log.Path), "started again"));
    }

    [Fact]
    public async Task A_start_that_waits_for_a_store_held_elsewhere_does_not_hold_up_the_quit()
    {
        using var scratch = new Scratch();
        var serverFolder = Directory.CreateDirectory(Path.Combine(scratch.Path, "server")).FullName;
        using var holder = new SqliteConnection($"Data Source={Path.Combine(serverFolder, "server.db")}");
        holder.Open();
        using var hold = holder.BeginTransaction();
        using (var claim = holder.CreateCommand())
        {
            // Rows of its own, or a transaction with nothing written would hold nothing.
            claim.CommandText = "CREATE TABLE held (x)";
            claim.ExecuteNonQuery();
        }

        using var folder = DataFolder.Claim(scratch.Path);
        using var log = new LogFile(folder);
        var server = new BackgroundServer(serverFolder, log);
        server.Start();
        var starting = server.Reach();
        // Proves that the start is really stuck: after a second, the delay has finished and the
        // start has not.
        Assert.NotSame(starting, await Task.WhenAny(starting, Task.Delay(TimeSpan.FromSeconds(1), TestContext.Current.CancellationToken)));

        server.Dispose();
        // Disposing settles the address as null while the lock is still held, so whoever awaits it
        // is released.
        Assert.Null(await server.Reach());
        Assert.DoesNotMatch("cannot start|Listening", File.ReadAllText(log.Path));

        // The start goes on once the store is free, and the server that it brings is let go of at once.
        hold.Rollback();
        var patience = Stopwatch.StartNew();
        // The start finishes in the background after the disposal, so the log is polled, for a
        // minute at most.
        while (!File.ReadAllText(log.Path).Contains("Listening", StringComparison.Ordinal))
        {
            Assert.True(patience.Elapsed < TimeSpan.FromMinutes(1), "The start never ended.");
            await Task.Delay(50, TestContext.Current.CancellationToken);
        }
    }

    private static async Task<WebApplication> ServeAsync(RequestDelegate answer)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system pick a free one, so tests can run side by side. Callers read the
        // real port from Urls, which is known once StartAsync has returned.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        var server = builder.Build();
        server.Run(answer);
        await server.StartAsync(TestContext.Current.CancellationToken);
        return server;
    }
}
