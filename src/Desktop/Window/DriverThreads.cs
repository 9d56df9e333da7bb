using System.Runtime.InteropServices;

namespace BrindleDash.Desktop;

/// <summary>
/// Keeps the threads that the graphics driver starts off the core that the game thread is on. A software rasteriser spreads over every core
/// while the game thread waits for the picture, and would leave it cold caches for the next step: on a many-core machine a frame is then a
/// sixth slower. Threads inherit their starter's cores, so the game thread narrows its own while the driver starts and widens them again.
/// </summary>
internal static partial class DriverThreads
{
    /// <summary>With fewer, the rasteriser needs every core more than the game thread needs its caches.</summary>
    private const int LeastCores = 4;

    private const int MaskWords = 16;

    public static T StartOffThisCore<T>(Func<T> start)
    {
        Span<ulong> cores = stackalloc ulong[MaskWords];
        var here = OperatingSystem.IsLinux() ? GetCpu() : -1;
        if (here is < 0 or >= MaskWords * 64 || GetAffinity(cores) != 0 || CountOf(cores) < LeastCores)
        {
            return start();
        }

        Span<ulong> others = stackalloc ulong[MaskWords];
        cores.CopyTo(others);
        others[here / 64] &= ~(1UL << here % 64);
        if (CountOf(others) == CountOf(cores) || SetAffinity(others) != 0)
        {
            return start();
        }

        try
        {
            return start();
        }
        finally
        {
            SetAffinity(cores);
        }
    }

    private static int CountOf(ReadOnlySpan<ulong> cores)
    {
        var count = 0;
        foreach (var word in cores)
        {
            count += System.Numerics.BitOperations.PopCount(word);
        }

        return count;
    }

    private static unsafe int GetAffinity(Span<ulong> cores)
    {
        fixed (ulong* mask = cores)
        {
            return GetAffinity(0, (nuint)(cores.Length * sizeof(ulong)), mask);
        }
    }

    private static unsafe int SetAffinity(ReadOnlySpan<ulong> cores)
    {
        fixed (ulong* mask = cores)
        {
            return SetAffinity(0, (nuint)(cores.Length * sizeof(ulong)), mask);
        }
    }

    // Thread 0 is the calling thread.
    [LibraryImport("libc", EntryPoint = "sched_getaffinity")]
    private static unsafe partial int GetAffinity(int thread, nuint size, ulong* mask);

    [LibraryImport("libc", EntryPoint = "sched_setaffinity")]
    private static unsafe partial int SetAffinity(int thread, nuint size, ulong* mask);

    [LibraryImport("libc", EntryPoint = "sched_getcpu")]
    private static partial int GetCpu();
}
