using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace BrindleDash.Desktop;

/// <summary>
/// Tells from a failure of the data folder's files why it failed, where the system says so. What the player is told of each cause is
/// said in <see cref="StorageFaultWords"/>.
/// </summary>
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

    /// <summary>
    /// Why something in the folder could not be done. A failure that names no cause is put down to the folder being gone when it is, and
    /// to a full disk when no room is left on it.
    /// </summary>
    public static StorageFault Of(Exception error, string folder) => Told(error, folder) ?? Untold(folder);

    /// <summary>The cause of a failed SQLite call, by its result.</summary>
    public static StorageFault OfResult(int result, string folder) => OfSqlite(result, folder) ?? Untold(folder);

    private static StorageFault? Told(Exception? error, string folder) => error switch
    {
        null => null,
        StorageException known => known.Fault,
        SqliteException sqlite when OfSqlite(sqlite.SqliteErrorCode, folder) is { } fault => fault,
        UnauthorizedAccessException => StorageFault.NotAllowed,
        IOException { HResult: NoSpace or OverQuotaOnLinux or DiskFullOnWindows or HandleDiskFullOnWindows } => StorageFault.DiskFull,
        IOException { HResult: OverQuotaOnMac } when OperatingSystem.IsMacOS() => StorageFault.DiskFull,
        IOException { HResult: ReadOnlySystem or WriteProtectedOnWindows } => StorageFault.ReadOnlyDisk,
        _ => Told(error.InnerException, folder),
    };

    // SQLite says only that it may not write, whether the disk or the player's rights forbid it; writing beside it tells which.
    private static StorageFault? OfSqlite(int result, string folder) => (result & 0xff) switch
    {
        raw.SQLITE_FULL => StorageFault.DiskFull,
        raw.SQLITE_READONLY or raw.SQLITE_CANTOPEN or raw.SQLITE_PERM => WhyNotWritable(folder),
        _ => null,
    };

    private static StorageFault WhyNotWritable(string folder)
    {
        try
        {
            using (new FileStream(Path.Combine(folder, "write-test.tmp"), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }

            // The folder takes a new file, so it is the store's own files that the player may not write.
            return StorageFault.NotAllowed;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Told(error, folder) ?? Untold(folder);
        }
    }

    private static StorageFault Untold(string folder) =>
        folder != "" && !Directory.Exists(folder) ? StorageFault.Gone : HasNoRoom(folder) ? StorageFault.DiskFull : StorageFault.Unknown;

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
