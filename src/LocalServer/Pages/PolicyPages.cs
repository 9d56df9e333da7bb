/*
 * Holds the site's fixed texts as ready Page objects, built once and shared by all requests. The
 * texts have no holes, yet need the $ sign, because Page takes a FormattableString; a brace typed
 * into one would open a hole.
 */
namespace BrindleDash.LocalServer.Pages;

internal static class PolicyPages
{
    /// <summary>
    /// The checkout's own pages also say that payments are tests, so the wording has to change in
    /// both places.
    /// </summary>
    public static readonly Page Terms = new("Terms of use", $"""
        <h2>Your account</h2>
        <p>You can play without an account. An account keeps a copy of your gems and lets you use the web checkout.
        It lives on this computer, and you can delete it at any time from the game's account page.</p>
        <h2>Payments and refunds</h2>
        <p>Every payment here is a test payment. No money is taken, so there is none to refund.</p>
        <h2>Gems and coins</h2>
        <p>Gems, coins and energy belong to the game. They are worth nothing outside it and cannot be exchanged for money.</p>
        """);

    /// <summary>
    /// These are promises about the server's behaviour, so a change to what is stored, to the
    /// loopback listener or to cookies on pages means a change here.
    /// </summary>
    public static readonly Page Privacy = new("Privacy", $"""
        <h2>What is kept</h2>
        <p>If you sign up: your e-mail address or phone number, a salted hash of your password, your gem count and your test purchases.
        Signing in gives the game a cookie that keeps it signed in. These pages set none.</p>
        <h2>Where it is kept</h2>
        <p>In the server's data folder on this computer. The server answers only this computer and sends nothing to anyone.</p>
        <h2>How to remove it</h2>
        <p>Deleting your account in the game removes all of it. Mail with reset codes stays in the outbox folder until you delete it.</p>
        """);

    /// <summary>
    /// Unlike the other three, this page has no link in the frame's navigation.
    /// </summary>
    public static readonly Page Store = new("Rate Brindle Dash", $"""
        <p>Thank you for wanting to rate the game! This copy did not come from a store, so there is nowhere to post a review.
        Please tell whoever gave it to you what you think.</p>
        """);

    /// <summary>
    /// The outbox folder's name is written out here, so it must change along with
    /// Outbox.FolderName.
    /// </summary>
    public static readonly Page Contact = new("Contact", $"""
        <p>Thank you for playing! This server runs on your own computer and has no help desk,
        so please send praise and problems to whoever gave you the game.</p>
        <h2>Where is my reset code?</h2>
        <p>Mail is not really sent. Open the newest file in the <strong>outbox</strong> folder, inside the server's data folder.</p>
        <h2>Where are my gems?</h2>
        <p>A purchase waits for you until the game collects it. Sign in with the account that bought it, and it arrives within a few seconds.</p>
        """);
}
