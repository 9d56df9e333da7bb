/*
 * Checks four presentation components by their numbers: the dispatcher of clip events, the camera
 * shake, the camera's fitting to a screen and the tile picker of a sprite. The dispatcher is used
 * on its own; the others sit on a node in a small scene, because they work on that node or on its
 * other components. Expected values follow from the sizes, times and factors that each test sets.
 */
using BrindleDash.Content;
using BrindleDash.Game.Presentation;
using static BrindleDash.Game.Presentation.Camera2DResizer;

namespace BrindleDash.Game.Tests.Presentation;

public sealed class EffectTests
{
    [Fact]
    public void Clip_events_take_turns_and_an_unbound_one_keeps_its_turn()
    {
        var (dispatcher, fired) = (new AnimatorEventDispatcher(), "");
        // With nothing bound, a dispatch must neither throw nor use up a turn: the first call in
        // the loop still fires slot 0.
        dispatcher.EventDispatch();
        dispatcher.Bind(0, () => fired += "replaced");
        dispatcher.Bind(0, () => fired += "a");
        dispatcher.Bind(1, () => fired += "b");
        dispatcher.Bind(2, () => fired += "c");
        // Slot 1 stays in the round as a silent turn. The four calls visit 0, 1, 2 and 0 again,
        // which gives "a,,c,a,".
        dispatcher.Unbind(1);

        for (var call = 0; call < 4; call++)
        {
            dispatcher.EventDispatch();
            fired += ",";
        }

        Assert.Equal("a,,c,a,", fired);
    }

    [Fact]
    public void A_shake_runs_in_real_time_and_ends_where_it_began()
    {
        var (shake, start) = (new CameraShake(), new Vector2(1, 2));
        using var game = TestGame.WithScene(root => root.Child(new Node("Camera").At(start).Add(shake)));
        // Game time stands still from here on, so a shake that ran on it would not end.
        game.World.Time.Scale = 0;

        // The factor 2 uses up the duration of 1 twice as fast, so the shake ends after 0.5
        // seconds: it is still moving at 0.45 and over at 0.55.
        shake.LaunchCameraShake(shakeDuration: 1, shakeAmount: 0.2f, decreaseFactor: 2);

        game.Run(0.45);
        Assert.InRange(Vector2.Distance(start, shake.Node.Position), 1e-5f, 0.2f);
        game.Run(0.1);
        Assert.Equal(start, shake.Node.Position);
    }

    /// <summary>
    /// The numbers fit a framing of 16:9 with size 5. On a 2:1 screen that is 1.7778 / 2 = 0.8889
    /// of the width, or a zoom to 5 * 0.8889 = 4.444. On 900 by 1600 the share of the height is
    /// 0.5625 / 1.7778 = 0.3164, and the zoom 5 / 0.3164 = 15.802 moves the camera to 5 - 15.802,
    /// which keeps the top edge at 5.
    /// </summary>
    [Theory]
    [InlineData(2000, 1000, ResizeMode.Crop, 0.8889f, 1, 5, 0)]
    [InlineData(2000, 1000, ResizeMode.Zoom, 1, 1, 4.444f, 0)]
    [InlineData(900, 1600, ResizeMode.Crop, 1, 0.3164f, 5, 0)]
    [InlineData(900, 1600, ResizeMode.Zoom, 1, 1, 15.802f, -10.802f)]
    public void A_camera_keeps_its_framing_on_another_screen(int width, int height, ResizeMode mode, float wide, float high, float size, float y)
    {
        var (camera, resizer) = (new Camera(), new Camera2DResizer());
        using var game = TestGame.WithScene(root => root.Child(new Node("Camera").Add(camera).Add(resizer)));
        resizer.largestResizeMode = resizer.narrowResizeMode = mode;

        resizer.Resize(new Vector2(width, height));

        float[] seen = [camera.Viewport.Width, camera.Viewport.Height, camera.OrthographicSize, camera.Node.Y];
        Assert.Equal([wide, high, size, y], seen, (wanted, got) => MathF.Abs(wanted - got) < 0.001f);
    }

    /// <summary>
    /// A sheet of 64 with tiles of 16 has four by four cells. Cell 5 is column 1 of the second row,
    /// so its lower edge is at 1 - 2 * 0.25 = 0.5. Cell 17 wraps to cell 1, in the top row at 0.75.
    /// </summary>
    [Theory]
    [InlineData(5, 0.25f, 0.5f)]
    [InlineData(17, 0.25f, 0.75f)]
    [InlineData(-1, 0.5f, 0)]
    public void A_tile_sets_cells_count_from_the_top_left_and_wrap_round(int cell, float x, float y)
    {
        var sheet = Art.Basics.Square with { Bounds = Rect.Around(Vector2.Zero, new Vector2(64)) };
        var tiles = new SpriteRendererExtended { m_textureMode = SpriteRendererExtended.TextureMode.TileSet, m_tileSize = new Pixel(16, 16) };
        using var game = TestGame.WithScene(root => root.Child(new Node("Tiles").Add(new SpriteRenderer(sheet)).Add(tiles)));

        tiles.TileIndex = cell;

        Assert.Equal((new Vector2(x, y), new Vector2(0.25f)), (tiles.offset, tiles.tiling));
    }
}
