namespace BrindleDash.Engine;

/// <summary>Why a store cannot keep what it is given, as far as the system tells.</summary>
public enum StorageFault
{
    DiskFull,
    FolderReadOnly,
    Unknown,
}
