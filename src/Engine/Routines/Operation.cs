namespace BrindleDash.Engine;

/// <summary>Something that takes time. A routine waits for it by yielding it.</summary>
public abstract class Operation
{
    public abstract bool IsDone { get; }
}
