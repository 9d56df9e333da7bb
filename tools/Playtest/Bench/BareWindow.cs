using BrindleDash.Desktop;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace BrindleDash.Playtest;

/// <summary>The least that a MonoGame program can do, as the yardstick for starting up. It logs its first frame as the game does.</summary>
internal sealed class BareWindow : Xna.Game
{
    public const string Blank = "--bare-window";

    /// <summary>Under software OpenGL the first sprite costs the driver a run of its compiler, which a blank window is spared.</summary>
    public const string WithSprite = "--bare-window-with-sprite";

    private readonly bool _drawsSprite;

    private BareWindow(bool drawsSprite)
    {
        _drawsSprite = drawsSprite;
        _ = new Xna.GraphicsDeviceManager(this) { PreferredBackBufferWidth = 540, PreferredBackBufferHeight = 960 };
    }

    private DateTime ShownAt { get; set; }

    public static int Show(string dataFolder, string kind)
    {
        using var window = new BareWindow(kind == WithSprite);
        window.Run();
        File.AppendAllText(Path.Combine(dataFolder, LogFile.Name), $"{window.ShownAt:O} {Milestones.FirstFrame}\n");
        return 0;
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        GraphicsDevice.Clear(Xna.Color.Black);
        if (_drawsSprite)
        {
            using var batch = new SpriteBatch(GraphicsDevice);
            using var texture = new Texture2D(GraphicsDevice, 1, 1);
            batch.Begin();
            batch.Draw(texture, GraphicsDevice.Viewport.Bounds, Xna.Color.White);
            batch.End();
        }
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        ShownAt = DateTime.UtcNow;
        Exit();
    }
}
