using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Accounts;

/// <summary>
/// Allows each login a few attempts in any five minutes. Callers spend only for logins that have an account, so what is held is
/// bounded by the accounts: at most <see cref="MaxAttempts"/> times for each, and a login whose attempts have all expired is let go.
/// </summary>
internal sealed class Throttle(TimeProvider time, string refusalMessage)
{
    private const int MaxAttempts = 5;
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(5);

    // The times of each login's attempts, oldest first.
    private readonly Dictionary<string, Queue<DateTimeOffset>> tallies = [];
    private DateTimeOffset nextSweep = DateTimeOffset.MinValue;

    /// <summary>The logins with an attempt that may not have expired.</summary>
    public int Tracked
    {
        get
        {
            lock (tallies)
            {
                return tallies.Count;
            }
        }
    }

    /// <summary>Call it before the attempt is judged, so that guesses sent side by side count too.</summary>
    public void Spend(string login)
    {
        lock (tallies)
        {
            var now = time.GetUtcNow();
            // Once in every window: a tally still held then has an attempt from the last two, so a sweep looks at no more tallies
            // than there were attempts.
            if (now >= nextSweep)
            {
                // A dictionary may lose entries while it is enumerated.
                foreach (var (held, times) in tallies)
                {
                    if (Expire(times, now) == 0)
                    {
                        tallies.Remove(held);
                    }
                }

                nextSweep = now + Window;
            }

            if (!tallies.TryGetValue(login, out var attempts))
            {
                attempts = new Queue<DateTimeOffset>(MaxAttempts);
                tallies.Add(login, attempts);
            }

            if (Expire(attempts, now) >= MaxAttempts)
            {
                throw new RefusalException(ResultCode.Throttled, refusalMessage);
            }

            attempts.Enqueue(now);
        }
    }

    public void Forgive(string login)
    {
        lock (tallies)
        {
            tallies.Remove(login);
        }
    }

    /// <returns>The attempts left.</returns>
    private static int Expire(Queue<DateTimeOffset> attempts, DateTimeOffset now)
    {
        while (attempts.TryPeek(out var oldest) && now - oldest >= Window)
        {
            attempts.Dequeue();
        }

        return attempts.Count;
    }
}
