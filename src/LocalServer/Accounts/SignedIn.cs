namespace BrindleDash.LocalServer.Accounts;

/// <summary>The account that a sign-in opened a session for.</summary>
internal sealed record SignedIn(string id, string liveUserId);
