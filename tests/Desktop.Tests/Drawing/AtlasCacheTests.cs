using Microsoft.Xna.Framework.Graphics;

namespace BrindleDash.Desktop.Tests;

/// <summary>Atlases on the graphics device of a hidden window, whose frames are never shown. They run alone, as they weigh the process's memory.</summary>
[Collection(nameof(AtlasCacheTests))]
[CollectionDefinition(nameof(AtlasCacheTests), DisableParallelization = true)]
public sealed class AtlasCacheTests : IClassFixture<AtlasCacheTests.Display>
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unloaded_atlas_goes_with_the_next_frame_unless_that_frame_wants_it(bool isWantedAgain)
    {
        using var window = GraphicsWindow.OpenHidden(64, 64);
        using var atlases = new AtlasCache();
        var atlas = new Atlas("Picture", 64, 64) { Png = Png(window.GraphicsDevice) };
        var list = new DrawList();
        list.Reset(Color.Black);

        atlases.Get(atlas, window.GraphicsDevice);
        var loaded = atlases.LoadedBytes;
        atlases.Unload(atlas);
        if (isWantedAgain)
        {
            atlases.Prefetch(atlas);
        }

        atlases.Prepare(list, window.GraphicsDevice);

        Assert.Equal(isWantedAgain ? loaded : 0, atlases.LoadedBytes);
    }

    /// <summary>One for the windows of all these tests, where the tests' process has none.</summary>
    public sealed class Display : IDisposable
    {
        private readonly VirtualDisplay? _own = OperatingSystem.IsLinux() ? VirtualDisplay.UnlessPresent() : null;

        public void Dispose() => _own?.Dispose();
    }

    private static long ResidentBytes() => long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize;

    private static byte[] Png(GraphicsDevice device)
    {
        using var texture = new Texture2D(device, 64, 64);
        using var file = new MemoryStream();
        texture.SaveAsPng(file, 64, 64);
        return file.ToArray();
    }
}
