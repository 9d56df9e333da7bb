namespace BrindleDash.LocalServer.Wire;

/// <summary>
/// The signatures of the enciphered requests that were let in, each for as long as its time stamp is good. Anyone who saw a request on
/// its way could otherwise send it again as it was, and have it done twice: a second order, or an old wallet over a newer one. The game
/// signs every sending afresh, so it never meets a refusal of this kind for a request of its own.
/// </summary>
internal sealed class TakenSignatures(TimeProvider time, TimeSpan window)
{
    /// <summary>
    /// The most held at once, some 40 bytes each: more than a thousand requests a second for the whole window. Past it a request is refused
    /// until older ones expire, since letting one go early would let it be done again.
    /// </summary>
    public const int MaxHeld = 250_000;

    private readonly Lock gate = new();
    private readonly HashSet<UInt128> taken = [];
    private readonly PriorityQueue<UInt128, long> byExpiry = new();

    public int Held
    {
        get
        {
            lock (gate)
            {
                return taken.Count;
            }
        }
    }

    /// <param name="stamp">The request's time stamp in Unix milliseconds, which the caller has found good.</param>
    public void Take(UInt128 signature, long stamp)
    {
        lock (gate)
        {
            var now = time.GetUtcNow().ToUnixTimeMilliseconds();
            while (byExpiry.TryPeek(out var old, out var expiry) && expiry < now)
            {
                taken.Remove(byExpiry.Dequeue());
            }

            if (taken.Contains(signature))
            {
                throw new RefusalException(ResultCode.StaleRequest, "This request has been received before. Please try again.");
            }

            if (taken.Count >= MaxHeld)
            {
                throw new RefusalException(ResultCode.Throttled, "The server is too busy. Try again in a few minutes.");
            }

            taken.Add(signature);
            byExpiry.Enqueue(signature, stamp + (long)window.TotalMilliseconds);
        }
    }
}
