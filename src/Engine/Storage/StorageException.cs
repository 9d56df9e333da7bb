namespace BrindleDash.Engine;

/// <summary>A store's failure whose cause is known.</summary>
public sealed class StorageException(StorageFault fault, string message, Exception? cause = null) : IOException(message, cause)
{
    public StorageFault Fault { get; } = fault;
}
