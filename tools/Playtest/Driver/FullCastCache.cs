namespace BrindleDash.Playtest;

/// <summary>
/// Grows the runtime's table of cast results to its largest, for a process that counts what a thread allocates. The runtime remembers
/// whether a type can be cast to another in one table for the whole process, and grows it for a cast that it has no room for: on whatever
/// thread makes that cast, as a new and empty table of twice the size, a hundred kilobytes at its largest, which the count takes for the
/// game's. When it grows depends on where the runtime has put its types and on what other threads have cast, so the measured frames of a
/// test met it now and then, most often on a busy machine. At its largest the table makes room by forgetting, and allocates nothing more.
/// <see cref="AllocationCount"/> fills it before its first count. Neither needs anything of the game, so the engine's tests take both files.
/// </summary>
public static class FullCastCache
{
    private const int MostRounds = 8;

    /// <exception cref="InvalidOperationException">The table still grows after every cast that this can make.</exception>
    public static void Fill()
    {
        // An array of classes can be cast to the interfaces of an array of objects, and each such cast is remembered in the table.
        var arrays = typeof(object).Assembly.GetTypes().Where(type => type is { IsClass: true, ContainsGenericParameters: false, IsByRefLike: false })
            .Select(MaybeArrayOf).OfType<object>().ToArray();
        for (var round = 0; round < MostRounds; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var array in arrays)
            {
                _ = (array is IEnumerable<object>, array is IReadOnlyList<object>, array is ICollection<object>, array is IList<object>);
            }

            if (round > 0 && GC.GetAllocatedBytesForCurrentThread() == before)
            {
                return;
            }
        }

        throw new InvalidOperationException("The runtime's table of cast results still grows, so what a thread allocates cannot be counted exactly.");
    }

    private static Array? MaybeArrayOf(Type type)
    {
        try
        {
            return Array.CreateInstance(type, 0);
        }
        catch (Exception error) when (error is NotSupportedException or ArgumentException or TypeLoadException)
        {
            return null;
        }
    }
}
