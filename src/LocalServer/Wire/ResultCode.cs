namespace BrindleDash.LocalServer.Wire;

/// <summary>
/// The "code" of a reply. The game gives a meaning of its own to <see cref="Success"/> and <see cref="WrongResetCode"/>.
/// It shows the player nothing for 1002203 and 1002501 to 1002503, so those are never sent.
/// </summary>
internal enum ResultCode
{
    Success = 200,
    Malformed = 400,
    NotSignedIn = 401,
    Forbidden = 403,
    Throttled = 429,
    ServerFault = 500,
    AccountExists = 1002101,
    WrongCredentials = 1002102,
    NoSuchAccount = 1002103,
    WrongResetCode = 1002201,
    BadSignature = 1003101,
    StaleRequest = 1003102,
    NotForSale = 1004101,
}
