using System.Globalization;
using System.Security.Cryptography;
using BrindleDash.LocalServer.Storage;
using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Accounts;

/// <summary>
/// Sign-up, sign-in and deletion. Hashing is slow on purpose, so it is done before the database is locked, and only within the
/// <see cref="HashBudget"/>.
/// </summary>
internal sealed class AccountBook(Database database, Sessions sessions, Passwords passwords, Throttle signIns, HashBudget hashes)
{
    public async Task<object> Register(Fields request, HttpContext http)
    {
        var login = Logins.EmailOrPhone(request);
        var password = Passwords.Valid(request.Text("password"));
        // A name that is taken costs no hash. The reply says as much at once, so the time it takes tells nothing more.
        if (Find(login) is not null)
        {
            throw AccountExists();
        }

        string hash;
        using (await hashes.SignUpAsync())
        {
            hash = passwords.HashNew(password);
        }

        database.InTransaction(() =>
        {
            // Two sign-ups of one name may both get this far.
            if (Find(login) is not null)
            {
                throw AccountExists();
            }

            return database.Execute($"INSERT INTO accounts VALUES ({IssueId()}, {Guid.NewGuid().ToString("N")}, {login}, {hash}, NULL)");
        });
        // The game signs in straight after, and tries at a deleted account of this name must not stop it.
        signIns.Forgive(login);
        return Calls.Done;
    }

    public async Task<object> SignIn(Fields request, HttpContext http)
    {
        var login = Logins.EmailOrPhone(request);
        var password = request.Text("password");
        // A name without an account cannot be guessed into, so it costs no count: a flood of such names holds nothing and locks
        // nobody out. The reply is the one for a wrong password, as it always was.
        var account = Find(login) ?? throw WrongCredentials();
        using (await hashes.CheckOfAsync(login))
        {
            signIns.Spend(login);
            if (!Passwords.Matches(password, account.PasswordHash))
            {
                throw WrongCredentials();
            }
        }

        return database.InTransaction(() =>
        {
            // A reset that came in while the password was being checked must lock this caller out as well.
            if (Find(login) != account)
            {
                throw WrongCredentials();
            }

            signIns.Forgive(login);
            sessions.Open(http, account.Id);
            return new SignedIn(account.Id.ToString(CultureInfo.InvariantCulture), account.LiveUserId);
        });
    }

    /// <summary>The account's sessions, reset code and orders go with it.</summary>
    public object Delete(Fields request, HttpContext http)
    {
        database.Execute($"DELETE FROM accounts WHERE id = {sessions.Require(http, request.OptionalText("user_id"))}");
        return Calls.Done;
    }

    private static RefusalException AccountExists() => new(ResultCode.AccountExists, "That account already exists.");

    private static RefusalException WrongCredentials() => new(ResultCode.WrongCredentials, "Wrong account or password.");

    private Account? Find(string login) => database.Query(
        $"SELECT id, live_user_id, password_hash FROM accounts WHERE login = {login}",
        row => new Account(row.GetInt32(0), row.GetString(1), row.GetString(2))).SingleOrDefault();

    private int IssueId()
    {
        while (true)
        {
            var id = RandomNumberGenerator.GetInt32(1, int.MaxValue);
            if (database.Execute($"INSERT OR IGNORE INTO issued_ids VALUES ({id})") == 1)
            {
                return id;
            }
        }
    }

    private sealed record Account(int Id, string LiveUserId, string PasswordHash);
}
