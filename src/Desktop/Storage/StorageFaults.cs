using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace BrindleDash.Desktop;

/// <summary>Tells from a failure of the data folder's files whether the disk is full or the folder cannot be written, where the system says so.</summary>
internal static class StorageFaults
{
    // The system's error numbers, which the runtime passes on as the code of its exception: Linux's and macOS's, and Windows's own.
    private const int NoSpace = 28;
    private const int ReadOnlySystem = 30;
    private const int OverQuotaOnLinux = 122;
    private const int OverQuotaOnMac = 69;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);
    private const int WriteProtectedOnWindows = unchecked((int)0x80070013);

    /// <summary>Why something in the folder could not be done. A failure that names no cause is put down to a full disk when no room is left on it.</summary>
    public static StorageFault Of(Exception error, string folder) => Told(error) ?? (HasNoRoom(folder) ? StorageFault.DiskFull : StorageFault.Unknown);

    /// <summary>A plain account of the cause, to follow "because"; the folder is named as the sentence has it already.</summary>
    public static string Cause(StorageFault fault, string folder) => fault switch
    {
        StorageFault.DiskFull => "the disk is full",
        StorageFault.FolderReadOnly => $"{folder} cannot be written",
        _ => $"the system would not write to {folder}",
    };

    /// <summary>The cause of a failed SQLite call, by its result.</summary>
    public static StorageFault OfResult(int result, string folder) => (result & 0xff) switch
    {
        raw.SQLITE_FULL => StorageFault.DiskFull,
        raw.SQLITE_READONLY or raw.SQLITE_CANTOPEN or raw.SQLITE_PERM => StorageFault.FolderReadOnly,
        _ => HasNoRoom(folder) ? StorageFault.DiskFull : StorageFault.Unknown,
    };

    private static StorageFault? Told(Exception? error) => error switch
    {
        null => null,
        StorageException known => known.Fault,
        SqliteException sqlite when sqlite.SqliteErrorCode is raw.SQLITE_FULL or raw.SQLITE_READONLY or raw.SQLITE_CANTOPEN or raw.SQLITE_PERM =>
            OfResult(sqlite.SqliteErrorCode, folder: ""),
        UnauthorizedAccessException => StorageFault.FolderReadOnly,
        IOException { HResult: NoSpace or OverQuotaOnLinux or DiskFullOnWindows or HandleDiskFullOnWindows } => StorageFault.DiskFull,
        IOException { HResult: OverQuotaOnMac } when OperatingSystem.IsMacOS() => StorageFault.DiskFull,
        IOException { HResult: ReadOnlySystem or WriteProtectedOnWindows } => StorageFault.FolderReadOnly,
        _ => Told(error.InnerException),
    };

    private static bool HasNoRoom(string folder)
    {
        try
        {
            return folder != "" && new DriveInfo(folder).AvailableFreeSpace == 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
