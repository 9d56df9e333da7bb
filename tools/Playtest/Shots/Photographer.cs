/*
 * Renders a world into an off-screen target and writes it as a PNG into one folder. The window
 * exists only to supply a graphics device, so its size has no bearing on the pictures. One
 * instance serves a whole run: the renderer, the atlases and the target are shared by all its
 * snaps, and Taken counts the files written.
 */
using BrindleDash.Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace BrindleDash.Playtest;

/// <summary>Takes pictures of worlds through the game's own renderer.</summary>
internal sealed class Photographer : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the display is there when the
    /// window opens.
    /// </summary>
    private readonly VirtualDisplay? _display = VirtualDisplay.UnlessPresent();
    private readonly AtlasCache _atlases = new();
    private readonly GraphicsWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly RenderTarget2D _film;
    private readonly DirectoryInfo _folder;

    public Photographer(DirectoryInfo folder, int width, int height)
    {
        _folder = folder;
        folder.Create();
        _window = GraphicsWindow.OpenHidden(1, 1);
        _renderer = new FrameRenderer(_window.GraphicsDevice, _atlases);
        _film = new RenderTarget2D(_window.GraphicsDevice, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
    }

    public int Taken { get; private set; }

    /// <summary>Whether the notice that the progress cannot be saved is shown over each picture; the world moves on by a frame for it.</summary>
    public bool ShowsNotSaved { get; init; }

    public void Snap(World world, string name)
    {
        if (ShowsNotSaved && world.Saving.NewlyFailed("shots", new StorageException(StorageFault.NotAllowed, "Permission denied")))
        {
            world.Step();
        }

        var list = world.Draw();
        _renderer.Render(list, _film);
        // The target is released from the device before its pixels are read back for the PNG.
        _window.GraphicsDevice.SetRenderTarget(null);
        // Creating the file replaces one of the same name, so two snaps with equal names leave
        // only the later picture.
        using var file = File.Create(Path.Combine(_folder.FullName, $"{name}.png"));
        _film.SaveAsPng(file, _film.Width, _film.Height);
        Console.WriteLine($"{file.Name}  ({list.QuadCount} quads, {list.Batches.Length} draw calls)");
        Taken++;
    }

    public void Dispose()
    {
        // The order is the reverse of creation: what was made on the graphics device goes before
        // the window, and the display goes last.
        _film.Dispose();
        _renderer.Dispose();
        _atlases.Dispose();
        _window.Dispose();
        _display?.Dispose();
    }
}
