using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Accounts;

/// <summary>Allows each login a few attempts in any five minutes.</summary>
internal sealed class Throttle(TimeProvider time, string refusalMessage)
{
    private const int MaxAttempts = 5;
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(5);

    private readonly List<(string Login, DateTimeOffset At)> attempts = [];

    /// <summary>Call it before the attempt is judged, so that guesses sent side by side count too.</summary>
    public void Spend(string login)
    {
        lock (attempts)
        {
            var now = time.GetUtcNow();
            attempts.RemoveAll(attempt => now - attempt.At >= Window);
            if (attempts.Count(attempt => attempt.Login == login) >= MaxAttempts)
            {
                throw new RefusalException(ResultCode.Throttled, refusalMessage);
            }

            attempts.Add((login, now));
        }
    }

    public void Forgive(string login)
    {
        lock (attempts)
        {
            attempts.RemoveAll(attempt => attempt.Login == login);
        }
    }
}
