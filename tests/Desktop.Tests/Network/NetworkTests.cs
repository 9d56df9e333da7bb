using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using WebRequest = BrindleDash.Engine.WebRequest;

namespace BrindleDash.Desktop.Tests;

public sealed class NetworkTests
{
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
        var browser = new SystemBrowser(Task.FromResult<Uri?>(new Uri("http://127.0.0.1:4000/")), address => (launched = address) is not null);

        Assert.Equal(expected is not null, browser.Open(url));
        Assert.Equal(expected, launched);
    }

    [Fact]
    public async Task Requests_wait_for_the_local_server_and_share_its_cookie()
    {
        await using var server = await ServeAsync(async call =>
        {
            var body = await new StreamReader(call.Request.Body).ReadToEndAsync();
            call.Response.Cookies.Append("seen", "yes");
            await call.Response.WriteAsync($"{call.Request.Method} {call.Request.ContentType} {body} {call.Request.Headers["Sign"]} {call.Request.Cookies["seen"]}");
        });
        var starting = new TaskCompletionSource<Uri?>();
        using var http = new HttpTransport(starting.Task);

        var first = http.SendAsync(new WebRequest($"https://{LocalRoute.Host}/a") { Body = "þ=1", Headers = { ["Content-Type"] = "text/x", ["Sign"] = "s" } });
        starting.SetResult(new Uri(server.Urls.Single()));

        Assert.Equal("POST text/x þ=1 s ", (await first).Text);
        Assert.Equal("GET    yes", (await http.SendAsync(new WebRequest(server.Urls.Single().Replace("http:", "https:")))).Text);
    }

    [Fact]
    public async Task Every_failure_is_a_reply()
    {
        await using var silent = await ServeAsync(call => Task.Delay(Timeout.Infinite, call.RequestAborted));
        using var http = new HttpTransport(Task.FromResult<Uri?>(null));

        foreach (var url in new[] { silent.Urls.Single(), "http://127.0.0.1:1/", $"https://{LocalRoute.Host}/", "file:///etc/passwd", "no address" })
        {
            var reply = await http.SendAsync(new WebRequest(url) { Timeout = TimeSpan.FromMilliseconds(200) });
            Assert.True(reply is { Status: 0, Error: not null }, url);
        }
    }

    private static async Task<WebApplication> ServeAsync(RequestDelegate answer)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        var server = builder.Build();
        server.Run(answer);
        await server.StartAsync(TestContext.Current.CancellationToken);
        return server;
    }
}
