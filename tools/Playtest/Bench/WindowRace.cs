/*
 * Times two ways of drawing the same picture on one hidden window, and reports both medians and
 * their ratio, which may be 1.25 at most. In each turn the game is stepped and rendered through
 * FrameRenderer, its draw list is turned into SpriteBatch terms off the clock, and that copy is
 * drawn bare. CopyQuads has to run between the two timings, because DrawBare draws whatever it
 * left in _quads.
 */
using System.Diagnostics;
using BrindleDash.Desktop;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace BrindleDash.Playtest;

/// <summary>Races the game's whole frame against a bare SpriteBatch loop over the same quads. They take turns, so both feel the same load.</summary>
internal sealed class WindowRace : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;
    /// <summary>Long enough for the runtime to have optimised the code of both loops.</summary>
    private const int WarmUpFrames = 300;

    private readonly GraphicsWindow _window = GraphicsWindow.OpenHidden(Width, Height);
    private readonly AtlasCache _atlases = new();
    private readonly DeviceStates _states = new();
    private readonly FrameRenderer _renderer;
    private readonly SpriteBatch _batch;
    private readonly List<Quad> _quads = [];

    /// <summary>
    /// Field initialisers run before this body, so the window is open and Device can be used here.
    /// </summary>
    private WindowRace() => (_renderer, _batch) = (new FrameRenderer(Device, _atlases), new SpriteBatch(Device));

    private GraphicsDevice Device => _window.GraphicsDevice;

    public static IEnumerable<Reading> Run(TestGame game, int frames)
    {
        using var race = new WindowRace();
        Samples whole = [], bare = [];
        // Counts up from -300: frames below zero are played and timed but not kept. At least one
        // frame must be kept, since the median of an empty list throws.
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            // The step and the building of the draw list are on the clock too, so the ratio covers
            // game logic as well as rendering.
            var wholeTime = race.Time(() => race._renderer.Render(game.Step().World.Draw()));
            // Drawn again without a step, so the bare loop gets the picture that was just timed.
            race.CopyQuads(game.World.Draw());
            var bareTime = race.Time(race.DrawBare);
            if (frame >= 0)
            {
                whole.Add(wholeTime);
                bare.Add(bareTime);
            }
        }

        return
        [
            new("Whole frame in the window, median", whole.Median, "ms"),
            new("Bare SpriteBatch loop, median", bare.Median, "ms"),
            new("Whole frame against the bare loop", whole.Median / bare.Median, "times", Limit: 1.25),
        ];
    }

    public void Dispose()
    {
        // What was made with the device goes before the window that holds it.
        _batch.Dispose();
        _renderer.Dispose();
        _atlases.Dispose();
        _window.Dispose();
    }

    private double Time(Action draw)
    {
        var start = Stopwatch.GetTimestamp();
        draw();

        // Reading a pixel back makes the driver finish what it has only queued.
        Device.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), new uint[1], 0, 1);
        Device.Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void CopyQuads(DrawList list)
    {
        var view = Letterbox.Within(Width, Height);
        _quads.Clear();
        foreach (var batch in list.Batches)
        {
            var texture = _atlases.Get(batch.Atlas, Device);
            var texels = new Vector2(texture.Width, texture.Height);
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                // Four vertices in a row make a quad: 0 is its origin, 1 ends its width, 3 ends
                // its height and 2 lies opposite.
                var corners = list.Vertices.Slice(quad * 4, 4);
                var corner = view.ToPixel(corners[0].Position);
                var (across, down) = (view.ToPixel(corners[1].Position) - corner, view.ToPixel(corners[3].Position) - corner);
                // A mirrored quad has its Uv running backwards, so the smaller of each pair gives
                // the top left texel.
                var from = Vector2.Min(corners[0].Uv, corners[2].Uv) * texels;
                // At least one texel each way, or the scale below would divide by zero.
                var size = Vector2.Max(Vector2.Round(Vector2.Abs(corners[2].Uv - corners[0].Uv) * texels), Vector2.One);
                // The cross product over the width gives the height square to the top edge,
                // whatever the turn: across (0, 30) and down (-40, 0) give 1200 / 30 = 40. It is
                // negative for a quad flipped over.
                var height = (across.X * down.Y - across.Y * down.X) / across.Length();
                var source = new Xna.Rectangle((int)from.X, (int)from.Y, (int)size.X, (int)size.Y);
                var scale = new Vector2(across.Length(), height) / size;
                _quads.Add(new Quad(texture, corner, source, new Xna.Color(corners[0].Paint.Bits), MathF.Atan2(across.Y, across.X), scale));
            }
        }
    }

    private void DrawBare()
    {
        Device.Clear(Xna.Color.Black);
        // Without culling, a quad whose negative height reverses its winding is still drawn.
        _batch.Begin(samplerState: _states.Smooth, rasterizerState: RasterizerState.CullNone);
        foreach (var quad in _quads)
        {
            _batch.Draw(quad.Texture, quad.Corner, quad.Source, quad.Colour, quad.Turn, Xna.Vector2.Zero, quad.Scale, SpriteEffects.None, 0);
        }

        _batch.End();
    }

    private readonly record struct Quad(Texture2D Texture, Xna.Vector2 Corner, Xna.Rectangle Source, Xna.Color Colour, float Turn, Xna.Vector2 Scale);
}
