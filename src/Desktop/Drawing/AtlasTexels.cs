using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BrindleDash.Desktop;

/// <summary>
/// A baked atlas and its smaller copies, ready for upload. They lie outside the managed heap,
/// where blocks of this size would bring on a full collection in the middle of a fight.
/// </summary>
internal sealed unsafe class AtlasTexels : IDisposable
{
    /// <summary>The bake leaves room between sprites for two halvings.</summary>
    public const int Levels = 3;

    private const uint EveryOtherChannel = 0x00ff00ff;
    private const uint RoundingOfFour = 0x00020002;

    private readonly Atlas _atlas;
    private readonly uint*[] _levels = new uint*[Levels];

    public AtlasTexels(Atlas atlas)
    {
        _atlas = atlas;
        using var file = new ZLibStream(File.OpenRead(AssetFiles.Of(atlas)), CompressionMode.Decompress);
        for (var level = 0; level < Levels; level++)
        {
            _levels[level] = (uint*)NativeMemory.Alloc((nuint)(Width(level) * Height(level)), sizeof(uint));
        }

        file.ReadExactly(MemoryMarshal.AsBytes(Rows(0, 0, atlas.Height)));
        for (var level = 1; level < Levels; level++)
        {
            for (var y = 0; y < Height(level); y++)
            {
                Halve(Rows(level - 1, 2 * y, 1), Rows(level - 1, 2 * y + 1, 1), Rows(level, y, 1));
            }
        }
    }

    public int Width(int level) => _atlas.Width >> level;

    public int Height(int level) => _atlas.Height >> level;

    public Span<uint> Rows(int level, int first, int count) => new(_levels[level] + first * Width(level), count * Width(level));

    public void Dispose()
    {
        foreach (var level in _levels)
        {
            NativeMemory.Free(level);
        }
    }

    // Two channels are averaged at a time, with an empty byte between them for the carry.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Halve(ReadOnlySpan<uint> upper, ReadOnlySpan<uint> lower, Span<uint> half)
    {
        for (var x = 0; x < half.Length; x++)
        {
            var (a, b, c, d) = (upper[2 * x], upper[2 * x + 1], lower[2 * x], lower[2 * x + 1]);
            half[x] = Average(a, b, c, d) | Average(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
        }

        static uint Average(uint a, uint b, uint c, uint d) =>
            ((a & EveryOtherChannel) + (b & EveryOtherChannel) + (c & EveryOtherChannel) + (d & EveryOtherChannel) + RoundingOfFour) >> 2 & EveryOtherChannel;
    }
}
