using Microsoft.Xna.Framework.Graphics;

namespace BrindleDash.Desktop;

/// <summary>One atlas on its way to the graphics device: read in the background, then uploaded a strip at a time.</summary>
internal sealed class AtlasTexture(Atlas atlas) : IDisposable
{
    private Task<AtlasTexels>? _reading = atlas.Png is null ? Task.Run(() => new AtlasTexels(atlas)) : null;
    private int _level;
    private int _row;

    /// <summary>With the smaller copies, which add a third.</summary>
    public long Bytes { get; } = (long)atlas.Width * atlas.Height * sizeof(uint) * 4 / 3;

    public Texture2D? Texture { get; private set; }
    public long LastWanted { get; set; }
    public bool IsComplete => Texture is not null && _reading is null;
    public bool CanUpload => !IsComplete && _reading is null or { IsCompleted: true };

    /// <summary>Uploads as many rows as the strip holds, waiting for the file if need be.</summary>
    public void UploadStrip(GraphicsDevice device, uint[] strip)
    {
        if (_reading?.GetAwaiter().GetResult() is not { } texels)
        {
            Texture = Decode(device, atlas.Png!);
            return;
        }

        Texture ??= new Texture2D(device, atlas.Width, atlas.Height, mipmap: true, SurfaceFormat.Color);
        var width = texels.Width(_level);
        var rows = Math.Min(strip.Length / width, texels.Height(_level) - _row);
        texels.Rows(_level, _row, rows).CopyTo(strip);
        Texture.SetData(_level, new Xna.Rectangle(0, _row, width, rows), strip, 0, width * rows);
        (_level, _row) = _row + rows < texels.Height(_level) ? (_level, _row + rows) : (_level + 1, 0);
        if (_level == AtlasTexels.Levels)
        {
            texels.Dispose();
            _reading = null;
        }
    }

    public void Dispose()
    {
        Texture?.Dispose();
        _reading?.ContinueWith(read => read.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    private static Texture2D Decode(GraphicsDevice device, byte[] png)
    {
        try
        {
            return Texture2D.FromStream(device, new MemoryStream(png), DefaultColorProcessors.PremultiplyAlpha);
        }
        catch (InvalidOperationException)
        {
            Log.Warning("A downloaded picture is damaged, and is left out.");
            var clear = new Texture2D(device, 1, 1);
            clear.SetData([0u]);
            return clear;
        }
    }
}
