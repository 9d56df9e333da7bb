namespace BrindleDash.Engine;

public sealed class ResourceLoad<T> : Operation where T : class
{
    private bool _isDone;

    /// <summary>Null until the load is done, and after one that failed.</summary>
    public T? Asset { get; private set; }

    public override bool IsDone => _isDone;

    internal void Finish(Func<T?> load)
    {
        _isDone = true;
        Asset = load();
    }
}
