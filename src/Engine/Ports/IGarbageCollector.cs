namespace BrindleDash.Engine;

/// <summary>The runtime's garbage collector, which a game asks to put its full collections off while something must not stutter.</summary>
public interface IGarbageCollector
{
    /// <summary>Full collections wait until every hold is disposed. Disposing a hold twice lets go once.</summary>
    IDisposable HoldFullCollections();
}
