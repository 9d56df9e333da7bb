namespace BrindleDash.Engine;

/// <summary>A store's failure whose cause is known.</summary>
public sealed class StorageException(StorageFault fault, string message, Exception? cause = null) : IOException(message, cause)
{
    public StorageFault Fault { get; } = fault;
}

/// <summary>What a store held is gone from the disk. Its next commit is to hold every value, which it then writes anew.</summary>
public sealed class StoreLostException(string message) : IOException(message);
