using Microsoft.Xna.Framework.Graphics;

namespace BrindleDash.Desktop;

/// <summary>The atlases on the graphics device. They load ahead of need, and the longest unused go when room is short.</summary>
public sealed class AtlasCache : IAtlasLoader, IDisposable
{
    /// <summary>Room for the interface, the menus and the cast, with two biomes, a boss and a portrait.</summary>
    public const long Budget = 72 << 20;

    /// <summary>A megabyte, which a frame can upload without being late.</summary>
    private const int StripTexels = 1 << 18;

    /// <summary>What an unloaded atlas was last wanted in, earlier than any frame.</summary>
    private const long LetGo = -1;

    private readonly Dictionary<Atlas, AtlasTexture> _textures = [];
    private readonly uint[] _strip = new uint[StripTexels];
    private long _frame;

    public AtlasCache() => NativeHeap.ReturnLargeBlocks();

    public long LoadedBytes { get; private set; }

    public void Prefetch(Atlas atlas) => Want(atlas);

    /// <summary>It goes as the next frame is prepared, unless that frame wants it.</summary>
    public void Unload(Atlas atlas)
    {
        if (_textures.TryGetValue(atlas, out var texture))
        {
            texture.LastWanted = LetGo;
        }
    }

    /// <summary>The whole texture, at the price of a stall unless it was prefetched in time.</summary>
    public Texture2D Get(Atlas atlas, GraphicsDevice device)
    {
        var texture = Want(atlas);
        while (!texture.IsComplete)
        {
            texture.UploadStrip(device, _strip);
        }

        return texture.Texture!;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            texture.Dispose();
        }

        _textures.Clear();
    }

    /// <summary>Makes room for what a frame is about to draw and loads it. If it was all there, one prefetched atlas is moved along.</summary>
    internal void Prepare(DrawList list, GraphicsDevice device)
    {
        var hasTimeToSpare = true;
        foreach (ref readonly var batch in list.Batches)
        {
            hasTimeToSpare &= Want(batch.Atlas).IsComplete;
        }

        foreach (var (atlas, texture) in _textures)
        {
            if (texture.LastWanted == LetGo)
            {
                Remove(atlas, texture);
            }
        }

        while (LoadedBytes > Budget && _textures.MinBy(entry => entry.Value.LastWanted) is var (atlas, oldest) && oldest.LastWanted < _frame)
        {
            Remove(atlas, oldest);
        }

        foreach (ref readonly var batch in list.Batches)
        {
            Get(batch.Atlas, device);
        }

        _frame++;
        foreach (var texture in _textures.Values)
        {
            if (hasTimeToSpare && !texture.IsComplete)
            {
                texture.UploadStrip(device, _strip);
                break;
            }
        }
    }

    private void Remove(Atlas atlas, AtlasTexture texture)
    {
        _textures.Remove(atlas);
        LoadedBytes -= texture.Bytes;
        texture.Dispose();
    }

    private AtlasTexture Want(Atlas atlas)
    {
        if (!_textures.TryGetValue(atlas, out var texture))
        {
            _textures[atlas] = texture = new AtlasTexture(atlas);
            LoadedBytes += texture.Bytes;
        }

        texture.LastWanted = _frame;
        return texture;
    }
}
