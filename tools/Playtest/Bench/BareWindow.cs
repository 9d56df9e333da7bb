using BrindleDash.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace BrindleDash.Playtest;

/// <summary>The least that a MonoGame program can do, as the yardstick for starting up. It logs its first frame as the game does.</summary>
internal sealed class BareWindow : Xna.Game
{
    public const string Switch = "--bare-window";

    private BareWindow() => _ = new Xna.GraphicsDeviceManager(this) { PreferredBackBufferWidth = 540, PreferredBackBufferHeight = 960 };

    private DateTime ShownAt { get; set; }

    public static int Show(string dataFolder)
    {
        using var window = new BareWindow();
        window.Run();
        File.AppendAllText(Path.Combine(dataFolder, LogFile.Name), $"{window.ShownAt:O} {Milestones.FirstFrame}\n");
        return 0;
    }

    protected override void Draw(Xna.GameTime gameTime) => GraphicsDevice.Clear(Xna.Color.Black);

    protected override void EndDraw()
    {
        base.EndDraw();
        ShownAt = DateTime.UtcNow;
        Exit();
    }
}
