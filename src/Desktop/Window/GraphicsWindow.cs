using Microsoft.Xna.Framework.Graphics;

namespace BrindleDash.Desktop;

/// <summary>A window with a graphics device. It stays hidden unless it is run.</summary>
public class GraphicsWindow : Xna.Game
{
    protected GraphicsWindow() => Graphics = new Xna.GraphicsDeviceManager(this) { GraphicsProfile = GraphicsProfile.HiDef };

    protected Xna.GraphicsDeviceManager Graphics { get; }

    /// <summary>Opens a hidden window, for drawing that only tools look at.</summary>
    public static GraphicsWindow OpenHidden(int width, int height) => Open(() => new GraphicsWindow(), _ => (width, height), waitsForMonitor: false);

    /// <exception cref="CannotStartException">There is no display, or no OpenGL.</exception>
    protected static T Open<T>(Func<T> make, Func<DisplayMode, (int Width, int Height)> chooseSize, bool waitsForMonitor) where T : GraphicsWindow
    {
        if (!Sdl.StartVideo())
        {
            throw new CannotStartException("Brindle Dash needs a display to open its window on, and found none.");
        }

        try
        {
            var window = make();
            var graphics = window.Graphics;
            (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = chooseSize(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode);
            graphics.PreferredDepthStencilFormat = DepthFormat.None;
            graphics.SynchronizeWithVerticalRetrace = waitsForMonitor;

            // The picture must survive while a layer is painted on its own sheet.
            graphics.PreparingDeviceSettings += (_, settings) =>
                settings.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
            return DriverThreads.StartOffThisCore(() =>
            {
                ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();

                // The window is born at a default size, and the driver learns of the real one only when a picture is shown.
                graphics.ApplyChanges();
                window.GraphicsDevice.Present();
                return window;
            });
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new CannotStartException("Brindle Dash needs OpenGL 3.0 or newer, which this system's graphics driver does not offer.", error);
        }
    }
}
