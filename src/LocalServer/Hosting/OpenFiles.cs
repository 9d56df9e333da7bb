using System.Runtime.InteropServices;

namespace BrindleDash.LocalServer.Hosting;

/// <summary>The process's descriptors: every connection takes one, and so does every file that the server or its host opens.</summary>
internal static partial class OpenFiles
{
    // Where no limit can be read: far more than a game ever needs, and far fewer than the system allows.
    private const int UnknownLimitConnections = 1_000;
    private const int MostConnections = 10_000;
    private const int LeastConnections = 8;
    private const ulong MacMostOpen = 10_240;

    /// <summary>
    /// Half of what is left beside what is open now. The other half is for what opens later: the runtime's own files and threads, which
    /// already take a hundred or more, the database's readers, the log, and whatever the program around the server opens.
    /// </summary>
    public static int ConnectionsToHold() => SoftLimit() is { } limit && Count() is { } open
        ? (int)Math.Clamp((limit - open) / 2, LeastConnections, MostConnections)
        : UnknownLimitConnections;

    /// <summary>
    /// Lets a server of its own use all that its user may open. A program that hosts the server keeps its own limit: a desktop's usual
    /// one of 1,024 is what a game that runs beside the system's other programs is meant to keep.
    /// </summary>
    public static void RaiseToHardLimit()
    {
        if ((OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) && GetLimit(Resource, out var limit) == 0 && limit.Soft < limit.Hard)
        {
            // Where the hard limit is unlimited, macOS refuses it as a soft one, but takes its own most for one process.
            if (SetLimit(Resource, limit with { Soft = limit.Hard }) != 0 && OperatingSystem.IsMacOS())
            {
                _ = SetLimit(Resource, limit with { Soft = Math.Min(limit.Hard, MacMostOpen) });
            }
        }
    }

    private static int Resource => OperatingSystem.IsMacOS() ? 8 : 7;

    private static long? SoftLimit() =>
        (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) && GetLimit(Resource, out var limit) == 0
            ? (long)Math.Min(limit.Soft, int.MaxValue)
            : null;

    private static int? Count()
    {
        var listing = OperatingSystem.IsLinux() ? "/proc/self/fd" : "/dev/fd";
        try
        {
            return Directory.EnumerateFileSystemEntries(listing).Count();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Limit limit);

    [LibraryImport("libc", EntryPoint = "setrlimit")]
    private static partial int SetLimit(int resource, in Limit limit);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(ulong Soft, ulong Hard);
}
