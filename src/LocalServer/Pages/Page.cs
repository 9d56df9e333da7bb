/*
 * Wraps a title and a body in the site's common HTML frame and sends them with a status and strict
 * headers. The body stays a FormattableString until SendAsync, which escapes its arguments and
 * only then puts them into the text. Sending changes nothing in the page, so one instance can
 * answer many requests.
 */
using System.Globalization;
using System.Net;

namespace BrindleDash.LocalServer.Pages;

/// <summary>A page in the site's frame. The body is an interpolated string whose holes are all escaped.</summary>
internal sealed class Page(string title, FormattableString body, int status = StatusCodes.Status200OK)
{
    /// <summary>
    /// Only the site's own style sheet loads: scripts, images and inline styles are blocked, and
    /// forms may post only to the same origin.
    /// </summary>
    private const string ContentPolicy = "default-src 'none'; style-src 'self'; form-action 'self'; frame-ancestors 'none'";

    public Task SendAsync(HttpContext http)
    {
        // Status and headers have to be set before the write below, which starts the response and
        // fixes them.
        var response = http.Response;
        response.StatusCode = status;
        response.ContentType = "text/html; charset=utf-8";
        response.Headers.ContentSecurityPolicy = ContentPolicy;
        response.Headers.CacheControl = "no-store";
        response.Headers["Referrer-Policy"] = "no-referrer";
        var escaped = body.GetArguments().Select(Escape).ToArray<object?>();
        // This outer string escapes nothing by itself, so the title goes through Escape by hand,
        // while the formatted body goes in as finished markup.
        return response.WriteAsync($"""
            <!doctype html>
            <html lang="en">
            <head>
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>{Escape(title)} · Brindle Dash</title>
            <link rel="stylesheet" href="/site.css">
            </head>
            <body>
            <header>Brindle Dash</header>
            <main>
            <h1>{Escape(title)}</h1>
            <article>
            {string.Format(CultureInfo.InvariantCulture, body.Format, escaped)}
            </article>
            </main>
            <nav><a href="/terms">Terms</a><a href="/privacy">Privacy</a><a href="/contact">Contact</a></nav>
            </body>
            </html>
            """);
    }

    // Numbers need no escaping, and stay numbers so that the body's format strings still apply to them.
    private static object? Escape(object? value) => value is int or decimal ? value : WebUtility.HtmlEncode(value?.ToString());
}
