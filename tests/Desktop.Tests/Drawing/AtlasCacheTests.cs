using Microsoft.Xna.Framework.Graphics;

namespace BrindleDash.Desktop.Tests;

/// <summary>Atlases on the graphics device of a hidden window, whose frames are never shown.</summary>
public sealed class AtlasCacheTests
{
    /// <summary>16 MB, far more than anything else that a test here holds.</summary>
    private const int Side = 2048;

    private const int Textures = 6;

    public AtlasCacheTests() => Scratch.NeedLinux();

    [Fact]
    public void A_released_texture_gives_its_memory_back_before_the_next_frame_is_shown()
    {
        using var window = GraphicsWindow.OpenHidden(64, 64);
        NativeHeap.ReturnLargeBlocks();
        var texels = Enumerable.Repeat(0xff336699u, Side * Side).ToArray();
        var before = ResidentBytes();
        for (var made = 0; made < Textures; made++)
        {
            var texture = new Texture2D(window.GraphicsDevice, Side, Side);
            texture.SetData(texels);
            TextureStorage.Release(texture);
        }

        // A software driver keeps textures in the process, and each one that lingered would add its whole size.
        Assert.InRange(ResidentBytes() - before, long.MinValue, 2L * Side * Side * sizeof(uint));
    }

    private static long ResidentBytes() => long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize;
}
