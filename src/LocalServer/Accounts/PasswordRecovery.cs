using System.Security.Cryptography;
using BrindleDash.LocalServer.Storage;
using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Accounts;

internal sealed class PasswordRecovery(Database database, Passwords passwords, Throttle signIns, Outbox outbox, TimeProvider time)
{
    private const int CodeDigits = 6;
    private const int CodeMinutes = 10;
    private const int TriesPerCode = 5;

    // Every new code brings new tries, so asking for codes has to be limited too.
    private readonly Throttle codeRequests = new(time, "Too many codes were asked for. Try again in a few minutes.");

    public object SendCode(Fields request, HttpContext http)
    {
        var email = Logins.Email(request);
        var code = RandomNumberGenerator.GetString("0123456789", CodeDigits);
        return database.InTransaction(() =>
        {
            var stored = database.Execute($"""
                INSERT OR REPLACE INTO reset_codes
                SELECT id, {Secrets.Digest(code)}, {time.GetUtcNow().AddMinutes(CodeMinutes)}, {TriesPerCode} FROM accounts WHERE login = {email}
                """);
            if (stored == 0)
            {
                throw new RefusalException(ResultCode.NoSuchAccount, "No account has that e-mail address.");
            }

            codeRequests.Spend(email);
            outbox.Send(email, "Your Brindle Dash reset code", $"""
                Your reset code is {code}

                Enter it in the game within {CodeMinutes} minutes to choose a new password.
                If you did not ask for it, there is nothing to do.
                """);
            return Calls.Done;
        });
    }

    public object Reset(Fields request, HttpContext http)
    {
        var email = Logins.Email(request);
        var code = request.Text("captcha").Trim();
        var password = Passwords.Valid(request.Text("newPassword"));
        // The code is judged before the new password is hashed, so that a wrong, spent or expired one costs no hash.
        if (SpendTry(email, code) is not { } accountId)
        {
            throw WrongCode();
        }

        var hash = passwords.HashNew(password);
        if (!database.InTransaction(() => Replace(accountId, code, hash)))
        {
            throw WrongCode();
        }

        signIns.Forgive(email);
        return Calls.Done;
    }

    private static RefusalException WrongCode() => new(ResultCode.WrongResetCode, "That code is wrong or has expired.");

    /// <returns>The account, if the code is its live one. A wrong try is counted either way.</returns>
    private int? SpendTry(string email, string code) => database.Query(
        $"""
        UPDATE reset_codes SET tries_left = tries_left - 1
        WHERE account_id = (SELECT id FROM accounts WHERE login = {email}) AND tries_left > 0 AND expires_at > {time.GetUtcNow()}
        RETURNING account_id, code_digest = {Secrets.Digest(code)}
        """,
        row => row.GetBoolean(1) ? row.GetInt32(0) : (int?)null).SingleOrDefault();

    /// <summary>Spends the code that was judged good, unless a reset that came in alongside has spent it, or a newer code has replaced it.</summary>
    private bool Replace(int accountId, string code, string hash)
    {
        if (database.Execute($"DELETE FROM reset_codes WHERE account_id = {accountId} AND code_digest = {Secrets.Digest(code)}") == 0)
        {
            return false;
        }

        database.Execute($"UPDATE accounts SET password_hash = {hash} WHERE id = {accountId}");
        database.Execute($"DELETE FROM sessions WHERE account_id = {accountId}");
        return true;
    }
}
