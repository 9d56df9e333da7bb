namespace BrindleDash.Engine;

/// <summary>Why a store cannot keep what it is given, as far as the system tells. The first is the gravest, and is told before the others.</summary>
public enum StorageFault
{
    /// <summary>The store's files are gone from the disk, their folder with them, and the folder cannot be made again.</summary>
    Gone,
    DiskFull,

    /// <summary>The whole disk is read-only.</summary>
    ReadOnlyDisk,

    /// <summary>The player may not write to the folder or its files.</summary>
    NotAllowed,
    Unknown,
}

/// <summary>What the player is told of each cause: the start, the notice in play and the box at quit all say it in these words.</summary>
public static class StorageFaultWords
{
    /// <summary>The cause, to follow "because"; <paramref name="folder"/> names the folder as the sentence has it already.</summary>
    public static string Cause(this StorageFault fault, string folder) => fault switch
    {
        StorageFault.Gone => $"{folder} is gone, and cannot be made again",
        StorageFault.DiskFull => "the disk is full",
        StorageFault.ReadOnlyDisk => $"{folder} is on a disk that is read-only",
        StorageFault.NotAllowed => $"you are not allowed to write to {folder}",
        _ => $"the system would not write to {folder}",
    };

    /// <summary>Whether what was saved before the fault is still on the disk.</summary>
    public static bool KeepsWhatWasSaved(this StorageFault fault) => fault != StorageFault.Gone;

    /// <summary>What the player can do about it, where the game knows; the other causes are for them to look into.</summary>
    public static string? Remedy(this StorageFault fault) => fault == StorageFault.DiskFull ? "Free some room on the disk" : null;
}
