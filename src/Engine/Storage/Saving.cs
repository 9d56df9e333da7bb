namespace BrindleDash.Engine;

/// <summary>
/// How the world's saves fare. Each store tells of its latest attempt, so that while any of them fails the player hears why, and hears no more
/// of it once they all save again. It also holds what was kept aside at the start, for the player to hear of once.
/// </summary>
public sealed class Saving
{
    private readonly Dictionary<string, StorageFault> _failing = [];
    private readonly List<KeptAside> _keptAside = [];

    /// <summary>Why a store's latest save failed, or null while every store saves.</summary>
    public StorageFault? Fault => _failing.Count == 0 ? null : _failing.Values.Min();

    /// <summary>What is waiting to be told of.</summary>
    public IReadOnlyList<KeptAside> KeptAside => _keptAside;

    public static StorageFault FaultOf(IOException error) => error is StorageException known ? known.Fault : StorageFault.Unknown;

    /// <summary>Notes that the store's latest save failed.</summary>
    /// <returns>Whether that is news: the store was saving until now, or failed for another cause, so that a failure is logged once and not at every attempt.</returns>
    public bool NewlyFailed(string store, IOException error)
    {
        var fault = FaultOf(error);
        var isNew = !_failing.TryGetValue(store, out var before) || before != fault;
        _failing[store] = fault;
        return isNew;
    }

    /// <summary>Notes that the store's latest save succeeded.</summary>
    /// <returns>Whether it had failed until now.</returns>
    public bool SavedAgain(string store) => _failing.Remove(store);

    public void Report(KeptAside kept) => _keptAside.Add(kept);

    /// <summary>Hands out what was kept aside, which then counts as told.</summary>
    public List<KeptAside> TakeKeptAside()
    {
        List<KeptAside> told = [.. _keptAside];
        _keptAside.Clear();
        return told;
    }
}
