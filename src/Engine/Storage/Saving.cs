namespace BrindleDash.Engine;

/// <summary>
/// How the world's saves fare. Each store tells of its latest attempt, so that while any of them fails the player hears why, and hears no more
/// of it once they all save again. It also holds what was kept aside at the start, for the player to hear of once. That is remembered in the
/// preferences until the player has read it, so that a game that ends before then tells it again at its next start.
/// </summary>
public sealed class Saving
{
    private const string UntoldKey = "KeptAsideUntold";
    private const char Separator = '\0';

    private readonly Dictionary<string, StorageFault> _failing = [];
    private readonly List<KeptAside> _keptAside = [];
    private readonly List<KeptAside> _untold = [];
    private Preferences? _preferences;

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

    public void Report(KeptAside kept)
    {
        _keptAside.Add(kept);
        _untold.Add(kept);
        RememberUntold();
    }

    /// <summary>Hands out what was kept aside, to be shown. It is told again at the next start until <see cref="Told"/> hears that it was read.</summary>
    public List<KeptAside> TakeKeptAside()
    {
        List<KeptAside> shown = [.. _keptAside];
        _keptAside.Clear();
        return shown;
    }

    /// <summary>The player has read of these, as when they dismiss what told them.</summary>
    public void Told(IEnumerable<KeptAside> read)
    {
        _untold.RemoveAll(read.Contains);
        RememberUntold();
    }

    /// <summary>Finds what an earlier game did not get to tell, and remembers in these preferences what is yet to be told.</summary>
    internal void RememberIn(Preferences preferences)
    {
        _preferences = preferences;
        var fields = preferences.GetString(UntoldKey).Split(Separator);
        for (var field = 0; field + 1 < fields.Length; field += 2)
        {
            _untold.Add(new KeptAside(fields[field], fields[field + 1]));
        }

        _keptAside.AddRange(_untold);
    }

    private void RememberUntold()
    {
        if (_preferences is not { } preferences)
        {
            return;
        }

        if (_untold.Count == 0)
        {
            preferences.Delete(UntoldKey);
        }
        else
        {
            preferences.SetString(UntoldKey, string.Join(Separator, _untold.SelectMany(kept => new[] { kept.What, kept.Path })));
        }

        preferences.Flush();
    }
}
