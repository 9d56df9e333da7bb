/*
 * Builds the server's services and binds their methods to paths. A request passes LogAsync, then
 * the host name filter, then its endpoint. The game's endpoints are methods that take Fields and
 * an HttpContext and return an object, and Calls adapts them to HTTP in a plain or an enciphered
 * form. Pages, icons and the clock are served without Calls. The services are created once per Map
 * and shared by all requests, so whatever state they hold is common to all callers.
 */
using System.Globalization;
using BrindleDash.LocalServer.Accounts;
using BrindleDash.LocalServer.Pages;
using BrindleDash.LocalServer.Shop;
using BrindleDash.LocalServer.Storage;
using BrindleDash.LocalServer.Wire;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace BrindleDash.LocalServer;

/// <summary>Every path that the server answers.</summary>
internal static class Routes
{
    // How long a sign-in or sign-up waits for its turn to hash before it is refused.
    private static readonly TimeSpan HashWait = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Services are built in order of need: Sessions before those that check a caller, and
    /// AppConfig before Checkout, which reads its catalogue. The database must already be open,
    /// since AppConfig's constructor writes to it.
    /// </summary>
    public static void Map(WebApplication app, GameServerOptions options, Database database, WireKeys keys)
    {
        var time = options.Time;
        var calls = new Calls(new EncipheredForm(keys, time), time, options.Log);
        var passwords = new Passwords(options.PasswordIterations);
        var sessions = new Sessions(database, time);
        // Accounts and recovery get the same throttle, so both work against one record of
        // failures. Giving each its own would split that record.
        var signIns = new Throttle(time, "Too many failed sign-ins. Try again in a few minutes.");
        var accounts = new AccountBook(database, sessions, passwords, signIns, new HashBudget(HashBudget.SignUpsForThisMachine, HashWait));
        var recovery = new PasswordRecovery(database, passwords, signIns, new Outbox(options.DataFolder, time), time);
        var wallets = new Wallets(database, sessions);
        var config = new AppConfig(database, options.AllowConfigSet);
        var checkout = new Checkout(database, sessions, config, time);
        var rewards = new Rewards(database, sessions);
        var checkoutPage = new CheckoutPage(checkout);

        // Added before the host name filter so that it wraps it: a request that the filter turns
        // away is logged too, and an exception from the filter is caught here. Routing has run by
        // then, which is why LogAsync can see the endpoint.
        app.Use((http, next) => LogAsync(http, next, options.Log));
        app.Use(new HostNames(options.HostNames).FilterAsync);

        app.MapPost("/hpay/sys/register", calls.Plain(accounts.Register));
        app.MapPost("/hpay/sys/login", calls.Plain(accounts.SignIn));
        app.MapPost("/hpay/sys/del", calls.Plain(accounts.Delete));
        app.MapPost("/hpay/sys/password/find", calls.Plain(recovery.SendCode));
        app.MapPost("/hpay/sys/password/reset", calls.Plain(recovery.Reset));
        app.MapPost("/hpay/reward/list", calls.Plain(rewards.ListUnclaimed));
        app.MapPost("/hpay/reward/claim", calls.Plain(rewards.Claim));
        app.MapPost("/hpay/reward/list_history", calls.Plain(rewards.ListHistory));
        app.MapPost("/hpay/app/config/get", calls.Plain(config.Get));
        app.MapPost("/hpay/app/config/set", calls.Plain(config.Set));

        // The game must speak the enciphered form on these four paths, so moving a path between
        // the groups changes what its caller has to send.
        app.MapPost("/hpay/config", calls.Enciphered(checkout.ListChannels));
        app.MapPost("/hpay/link", calls.Enciphered(checkout.CreateLink));
        app.MapPost("/hpay/sys/sync/data/load", calls.Enciphered(wallets.Load));
        app.MapPost("/hpay/sys/sync/data/upload", calls.Enciphered(wallets.Upload));

        // Unix seconds, unlike the milliseconds that the database stores.
        app.MapGet("/timestamp.php", Serve("text/plain", () => time.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture)));
        // The same constant builds the link in Checkout.CreateLink, so links and routes change
        // together.
        app.MapGet(Checkout.LinkPath + "{token}", checkoutPage.ShowAsync);
        app.MapPost(Checkout.LinkPath + "{token}", checkoutPage.ConfirmAsync);
        app.MapGet("/terms", PolicyPages.Terms.SendAsync);
        app.MapGet("/privacy", PolicyPages.Privacy.SendAsync);
        app.MapGet("/contact", PolicyPages.Contact.SendAsync);
        app.MapGet("/store/apps/details", PolicyPages.Store.SendAsync);
        app.MapGet("/site.css", Serve("text/css", () => Resources.Read("site.css")));
        // Each pass has its own channel variable, so each handler keeps its own icon. The first
        // path is /icons/test_card.png.
        foreach (var channel in PayChannel.All)
        {
            app.MapGet(channel.IconPath, http => Results.Bytes(channel.DrawIcon(), "image/png").ExecuteAsync(http));
        }
    }

    /// <summary>
    /// Takes a function instead of a string because the text is made anew for each request; a fixed
    /// string would freeze the clock at start-up.
    /// </summary>
    private static RequestDelegate Serve(string contentType, Func<string> text) => http =>
    {
        http.Response.ContentType = contentType;
        return http.Response.WriteAsync(text());
    };

    // The route is logged in place of the path, because the path of a pay link is its secret.
    private static async Task LogAsync(HttpContext http, RequestDelegate next, Action<string> log)
    {
        // A pay link is logged as /checkout/{token}, with the braces, and a path that matches
        // nothing as (no route).
        var route = (http.GetEndpoint() as RouteEndpoint)?.RoutePattern.RawText ?? "(no route)";
        try
        {
            await next(http);
        }
        catch (BadHttpRequestException error) when (error.StatusCode == StatusCodes.Status408RequestTimeout && !http.Response.HasStarted)
        {
            // A body that is not whole in time gets the host's answer to a head that came too slowly, and its connection is closed.
            log($"{http.Request.Method} {route} {error.StatusCode}");
            // The code comes from the exception, as the response does not carry it yet. Rethrowing
            // leaves the answer to the host and skips the last log line, so the request is logged
            // once.
            throw;
        }
        catch (Exception error) when (!http.Response.HasStarted)
        {
            // The type's name is logged without the message, which could quote request data. Once
            // the response has started, neither catch applies: the status can no longer change, so
            // the exception goes on to the host.
            log($"{route} failed: {error.GetType().Name}");
            http.Response.StatusCode = StatusCodes.Status500InternalServerError;
        }

        // A request that set no ResultCode leaves a space at the end, which is trimmed, as in "GET
        // /terms 200".
        log($"{http.Request.Method} {route} {http.Response.StatusCode} {http.Items[typeof(ResultCode)]}".TrimEnd());
    }
}
