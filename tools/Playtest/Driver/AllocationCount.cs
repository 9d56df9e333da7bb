namespace BrindleDash.Playtest;

/// <summary>
/// Counts the bytes that the calling thread allocates from its start: exactly for code that allocates nothing, even while other threads
/// allocate and collect.
/// </summary>
/// <remarks>
/// A thread allocates from a block of memory of its own, some kilobytes at a time, and the runtime counts its bytes as its blocks less what
/// is left of the last one. A collection, which any thread may set off, takes the block from it, and now and then counts some of what was
/// left as allocated, up to the 8 KB of a block: most often where many objects outlive a collection or two, as a game's do. So a count
/// starts where the thread holds no block, after a collection unless it has allocated nothing since it last held none. Code that allocates
/// nothing then takes no block, and nothing can be miscounted. The runtime's table of cast results is filled first, once, for
/// <see cref="FullCastCache"/> tells why.
/// </remarks>
public readonly struct AllocationCount
{
    // Where the thread's count stood when it last held no block; a thread that has never allocated holds none at 0.
    [ThreadStatic]
    private static long t_noBlockAt;

    private readonly long _start;

    static AllocationCount() => FullCastCache.Fill();

    private AllocationCount(long start) => _start = start;

    public long Bytes => GC.GetAllocatedBytesForCurrentThread() - _start;

    public static AllocationCount Start()
    {
        if (GC.GetAllocatedBytesForCurrentThread() != t_noBlockAt)
        {
            GC.Collect(0);
            t_noBlockAt = GC.GetAllocatedBytesForCurrentThread();
        }

        return new AllocationCount(t_noBlockAt);
    }
}
