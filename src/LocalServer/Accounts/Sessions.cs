/*
 * Ties a browser cookie to an account through the sessions table. Open makes a random token,
 * stores only its digest with the account and an expiry time, and sends the token itself as the
 * cookie. Require digests the cookie that comes back, looks up the live row and compares its
 * account with the claimed one.
 */
using System.Globalization;
using BrindleDash.LocalServer.Storage;
using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Accounts;

/// <summary>Requests name their account by a bare number. The cookie of a sign-in is what proves it.</summary>
internal sealed class Sessions(Database database, TimeProvider time)
{
    private const string CookieName = "brindle_session";
    /// <summary>
    /// Counted from the sign-in; Require does not extend it.
    /// </summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    public void Open(HttpContext http, int accountId)
    {
        var token = Secrets.NewToken();
        var now = time.GetUtcNow();
        // Clears expired rows, and the session this caller already presents, so signing in again
        // replaces it.
        database.Execute($"DELETE FROM sessions WHERE expires_at <= {now} OR token_digest = {PresentedDigest(http)}");
        database.Execute($"INSERT INTO sessions VALUES ({Secrets.Digest(token)}, {accountId}, {now + Lifetime})");
        // The cookie has no expiry of its own, so the stored row alone sets the 30 days.
        http.Response.Cookies.Append(CookieName, token, new CookieOptions { HttpOnly = true, SameSite = SameSiteMode.Strict });
    }

    /// <returns>The id, if it is the one that the caller signed in with.</returns>
    public int Require(HttpContext http, int claimedId)
    {
        var owners = database.Query(
            $"SELECT account_id FROM sessions WHERE token_digest = {PresentedDigest(http)} AND expires_at > {time.GetUtcNow()}",
            row => row.GetInt32(0));
        // An unknown or expired token yields no rows and is refused just like another account's
        // id.
        return owners.Contains(claimedId) ? claimedId : throw NotSignedIn();
    }

    /// <inheritdoc cref="Require(HttpContext, int)"/>
    public int Require(HttpContext http, string claimedId) =>
        int.TryParse(claimedId, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? Require(http, id) : throw NotSignedIn();

    private static string PresentedDigest(HttpContext http) => Secrets.Digest(http.Request.Cookies[CookieName] ?? "");

    private static RefusalException NotSignedIn() => new(ResultCode.NotSignedIn, "Please sign in again.");
}
