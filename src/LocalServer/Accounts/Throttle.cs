using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Accounts;

/// <summary>
/// Allows each login a few attempts in any five minutes. Each attempt is held until it is five minutes old, and no more than
/// <see cref="MaxHeld"/> at once: past that every attempt is refused, since one that could not be counted would be a free guess, and
/// forgetting the oldest would let a flood of other names lift a lockout.
/// </summary>
internal sealed class Throttle(TimeProvider time, string refusalMessage)
{
    public const int MaxHeld = 100_000;
    private const int MaxAttempts = 5;
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(5);

    private readonly Dictionary<string, Tally> tallies = [];

    // In the order they came, so the expired ones are at the front and each attempt is looked at once more, when it expires.
    private readonly Queue<(Tally Tally, DateTimeOffset At)> attempts = new();

    /// <summary>The attempts of the last five minutes, forgiven or not.</summary>
    public int Held
    {
        get
        {
            lock (attempts)
            {
                return attempts.Count;
            }
        }
    }

    /// <summary>Call it before the attempt is judged, so that guesses sent side by side count too.</summary>
    public void Spend(string login)
    {
        lock (attempts)
        {
            var now = time.GetUtcNow();
            while (attempts.TryPeek(out var oldest) && now - oldest.At >= Window)
            {
                attempts.Dequeue();
                // A forgiven tally is no longer listed, and the login may have a new one by now.
                if (--oldest.Tally.Count == 0 && tallies.GetValueOrDefault(oldest.Tally.Login) == oldest.Tally)
                {
                    tallies.Remove(oldest.Tally.Login);
                }
            }

            var tally = tallies.GetValueOrDefault(login);
            if (tally?.Count >= MaxAttempts || attempts.Count >= MaxHeld)
            {
                throw new RefusalException(ResultCode.Throttled, refusalMessage);
            }

            if (tally is null)
            {
                tally = new Tally(login);
                tallies.Add(login, tally);
            }

            tally.Count++;
            attempts.Enqueue((tally, now));
        }
    }

    public void Forgive(string login)
    {
        lock (attempts)
        {
            tallies.Remove(login);
        }
    }

    /// <summary>The attempts at one login that have not expired.</summary>
    private sealed class Tally(string login)
    {
        public string Login => login;

        public int Count { get; set; }
    }
}
