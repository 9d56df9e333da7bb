using System.Runtime.InteropServices;

namespace BrindleDash.Desktop;

/// <summary>The C library's heap, in which a software graphics driver keeps its textures.</summary>
internal static unsafe class NativeHeap
{
    private const int OwnMappingThreshold = -3;
    private const int SmallestTexture = 1 << 20;

    /// <summary>
    /// Has every large block mapped by itself, so that freeing it gives the memory back. Left alone, the GNU library stops doing so after the first
    /// such block is freed, and the holes that unloaded atlases leave then cost about 25 MB. Other libraries lack the call.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(OwnMappingThreshold, SmallestTexture);
        }
    }
}
