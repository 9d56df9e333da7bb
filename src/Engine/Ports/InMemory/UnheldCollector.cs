namespace BrindleDash.Engine;

/// <summary>Counts the holds and leaves the collector alone: many worlds share a test's process, and its collections are nobody's frame.</summary>
public sealed class UnheldCollector : IGarbageCollector
{
    public int Holds { get; private set; }

    public IDisposable HoldFullCollections()
    {
        Holds++;
        var isReleased = false;
        return new Release(() =>
        {
            if (!isReleased)
            {
                (isReleased, Holds) = (true, Holds - 1);
            }
        });
    }

    private sealed class Release(Action letGo) : IDisposable
    {
        public void Dispose() => letGo();
    }
}
