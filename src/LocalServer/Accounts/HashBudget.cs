using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Accounts;

/// <summary>
/// Bounds the slow password hashes that run at once, so that a flood of them leaves cores for the sign-ins of others: one at a time
/// for one login, and sign-ups within a few cores of their own. A call past either bound waits for its turn without holding a thread,
/// and is refused if the turn does not come within <c>patience</c>. So a caller that sends again at once gets its answer no sooner,
/// and a flood of them costs little more than the hashes that the bounds allow.
/// </summary>
internal sealed class HashBudget(int signUps, TimeSpan patience)
{
    private readonly Dictionary<string, Turns> checking = [];
    private readonly SemaphoreSlim signUpSlots = new(signUps);

    /// <summary>
    /// A quarter of the cores: sign-ups are rare and can wait a moment, while a sign-in, and the game itself where the server runs
    /// inside it, should find the rest free.
    /// </summary>
    public static int SignUpsForThisMachine => Math.Max(1, Environment.ProcessorCount / 4);

    /// <summary>Held while the password of a sign-in is checked. Another sign-in of the login waits until it is let go.</summary>
    public async Task<IDisposable> CheckOfAsync(string login)
    {
        Turns turns;
        lock (checking)
        {
            if (!checking.TryGetValue(login, out turns!))
            {
                turns = new Turns();
                checking.Add(login, turns);
            }

            turns.Callers++;
        }

        if (!await turns.Gate.WaitAsync(patience))
        {
            Leave(login, turns);
            throw new RefusalException(ResultCode.Throttled, "This account is signing in already. Try again in a moment.");
        }

        return new Slot(() =>
        {
            turns.Gate.Release();
            Leave(login, turns);
        });
    }

    /// <summary>Held while the password of a new account is hashed.</summary>
    public async Task<IDisposable> SignUpAsync()
    {
        if (!await signUpSlots.WaitAsync(patience))
        {
            throw new RefusalException(ResultCode.Throttled, "Too many accounts are being made. Try again in a moment.");
        }

        return new Slot(() => signUpSlots.Release());
    }

    // The turns of a login are kept only while some caller holds or waits for one.
    private void Leave(string login, Turns turns)
    {
        lock (checking)
        {
            if (--turns.Callers == 0)
            {
                checking.Remove(login);
            }
        }
    }

    private sealed class Turns
    {
        public SemaphoreSlim Gate { get; } = new(1);

        public int Callers { get; set; }
    }

    private sealed class Slot(Action release) : IDisposable
    {
        public void Dispose() => release();
    }
}
