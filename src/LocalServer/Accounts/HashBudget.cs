using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Accounts;

/// <summary>
/// Bounds the slow password hashes that run at once, so that a flood of them leaves cores for the sign-ins of others: one at a time
/// for one login, and sign-ups within a few cores of their own. Past either bound a call is refused at once, never kept waiting,
/// since a waiting call would hold a thread of the pool that every other call needs.
/// </summary>
internal sealed class HashBudget(int signUps)
{
    private readonly HashSet<string> checking = [];
    private int signUpsRunning;

    /// <summary>
    /// A quarter of the cores: sign-ups are rare and can wait a moment, while a sign-in, and the game itself where the server runs
    /// inside it, should find the rest free.
    /// </summary>
    public static int SignUpsForThisMachine => Math.Max(1, Environment.ProcessorCount / 4);

    /// <summary>Held while the password of a sign-in is checked. A second sign-in of the login is refused until it is let go.</summary>
    public IDisposable CheckOf(string login)
    {
        lock (checking)
        {
            if (!checking.Add(login))
            {
                throw new RefusalException(ResultCode.Throttled, "This account is signing in already. Try again in a moment.");
            }
        }

        return new Slot(() =>
        {
            lock (checking)
            {
                checking.Remove(login);
            }
        });
    }

    /// <summary>Held while the password of a new account is hashed.</summary>
    public IDisposable SignUp()
    {
        if (Interlocked.Increment(ref signUpsRunning) > signUps)
        {
            Interlocked.Decrement(ref signUpsRunning);
            throw new RefusalException(ResultCode.Throttled, "Too many accounts are being made. Try again in a moment.");
        }

        return new Slot(() => Interlocked.Decrement(ref signUpsRunning));
    }

    private sealed class Slot(Action release) : IDisposable
    {
        public void Dispose() => release();
    }
}
