/*
 * Checks how the scrolling battlefield is laid out and seen: the ground tiles and a change of
 * biome, the map's stopping and resuming, the glow lights, and the size of the camera's view.
 * Tests that must alter the level or a component before the first step build their scene through
 * Open, while the others take a ready battle from Battles.Open. Game time moves as a test steps or
 * runs the game, so the seconds given to Run are chosen to fall within or just past a fade or a
 * change of speed. Tests that follow the ground gather its tiles at each Stepped event, because
 * tiles come and go as the map scrolls.
 */
using BrindleDash.Content;
using BrindleDash.Content.Battle;
using BrindleDash.Content.Biomes;
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Tests.Battle;

public sealed class MapTests
{
    [Fact]
    public void The_ground_starts_on_the_bottom_edge_of_the_view_and_lays_every_tile_of_its_biome_but_the_last_edge_to_edge()
    {
        // With the map at a standstill the first step lays the ground and does not move it, so its
        // tiles can be compared with exact places: the bottom of the view, then 15 and 30 above
        // it.
        using var game = Open(root => root.FindInChildren<CMapManager>()!.scrollingSpeedMul = 0);
        var (map, laid, gaps) = (game.Battle.mapManager, new List<Node>(), new List<float>());
        game.Stepped += () =>
        {
            // Sorting from the bottom up makes each neighbouring pair one gap, while Except keeps
            // a tile that is still lying there from being listed again.
            var tiles = map.backgroundParent.Children.OrderBy(tile => tile.Y).ToList();
            laid.AddRange(tiles.Except(laid));
            gaps.AddRange(tiles.Zip(tiles.Skip(1), (lower, upper) => upper.Y - lower.Y));
        };
        var bottom = game.World.MainCamera!.View.Bottom;
        game.Step();
        Assert.Equal([bottom, bottom + 15, bottom + 30], map.backgroundParent.Children.Select(tile => tile.Y));

        // The long run gives chance time to bring up every tile that may be laid. The last one in
        // the biome's list must not turn up, hence SkipLast below.
        map.scrollingSpeedMul = 1;
        game.Run(200);
        var names = map.currentBiome.backgrounds.Select(tile => tile.Name).ToList();
        Assert.Equal(names.SkipLast(1).Order(), laid.Select(tile => tile.Name).Distinct().Order());
        Assert.All(gaps, gap => Assert.Equal(15, gap, 0.001));
    }

    [Fact]
    public void However_far_the_ground_would_reach_it_keeps_twenty_tiles()
    {
        // Tiles lie 15 apart, so a padding of 1000 would take over sixty of them if nothing capped
        // the count.
        using var game = Open(root => root.FindInChildren<CMapManager>()!.backgroundFillPadding = 1000);
        Assert.Equal(20, game.Step().Battle.mapManager.backgroundParent.Children.Count);
    }

    [Fact]
    public void A_new_biome_comes_after_one_transition_tile_named_for_both_which_reports_its_entry_once()
    {
        using var game = Battles.Open();
        var map = game.Battle.mapManager;
        var laid = new List<Node>();
        game.Stepped += () => laid.AddRange(map.backgroundParent.Children.OrderBy(tile => tile.Y).Except(laid));
        game.Step();
        // Changing the level's biome does nothing visible until the map is told to look again; its
        // answer of true says that the biome did change.
        game.FirstLevel.biome = BiomeSet.Get(EBiome.Forge);
        Assert.True(map.UpdateCurrentBiome(fadeGlowInstant: false));

        var entries = 0;
        game.RunUntil(() => laid.Exists(tile => tile.Get<Background>().isTransition));
        // The listener must be added as soon as the tile is laid, before the ground carries it to
        // the point where it reports its entry.
        laid.Find(tile => tile.Get<Background>().isTransition)!.Get<Background>().onTransitionEnter += () => entries++;
        game.Run(20);

        // Plain tiles are reduced to their biome's name and a transition keeps its own, so
        // Distinct, which keeps the order of first appearance, yields the sequence of biomes.
        var kinds = laid.Select(tile => tile.Get<Background>().isTransition ? tile.Name : tile.Name.StartsWith("Forge", StringComparison.Ordinal) ? "Forge" : "Meadow");
        Assert.Equal(["Meadow", "Transition_Meadow_Forge", "Forge"], kinds.Distinct());
        Assert.Single(kinds, kind => kind.StartsWith("Transition", StringComparison.Ordinal));
        Assert.Equal(1, entries);
    }

    /// <summary>Chance may lay one tile all the way up the view, so each that is laid is built for that ahead, as its biome loads.</summary>
    [Fact]
    public void A_biome_has_each_tile_that_it_lays_built_as_it_loads_and_builds_none_as_the_ground_runs_on()
    {
        using var game = Battles.Open();
        var built = new int[3];
        var biome = new Biome
        {
            Name = "Counted",
            backgrounds = [.. built.Select((_, index) => new Template<Background>($"Tile{index}", node =>
            {
                // Counts only real construction: a recycled tile is given out again without
                // running this.
                built[index]++;
                node.Add(new Background());
            })
            {
                Recycles = true,
            })],
            transitionFrom = new("End", _ => { }),
            transitionTo = new("Start", _ => { }),
        };
        game.Step();
        game.FirstLevel.biome = biome;
        Assert.True(game.Battle.mapManager.UpdateCurrentBiome(fadeGlowInstant: false));
        // A copy is needed, since built itself goes on counting during the run.
        var stocked = built.ToArray();

        game.Run(200);
        Assert.Equal(stocked, built);
        // The two tiles that can be laid are stocked equally, with more than three copies each,
        // and the last, which is never laid, gets none.
        Assert.Equal((true, 0), (stocked[0] == stocked[1] && stocked[0] > 3, stocked[2]));
    }

    [Fact]
    public void A_second_stop_does_not_draw_the_slowing_out_and_a_resume_speeds_the_map_up_again()
    {
        using var game = Battles.Open();
        var map = game.Battle.mapManager;

        map.Stop();
        game.Run(0.5);
        // Stopping again halfway must not restart the slowing: one second after the first stop the
        // speed is exactly 0.
        map.Stop();
        game.Run(0.5);
        Assert.Equal(0, map.GetScrollSpeed());

        map.Resume();
        game.Run(1);
        Assert.Equal(map.maxScrollingSpeed, map.GetScrollSpeed());
    }

    [Fact]
    public void A_level_past_its_biomes_glows_takes_them_round_again()
    {
        // The index is set before the battlefield is furnished, so the light has the colour that
        // index 4 comes round to from its first step.
        using var game = Open(level: level => (level.biome, level.glowColorIndex) = (BiomeSet.Get(EBiome.Arctic), 4));
        var glow = game.Step().Battle.mapManager.fade.Node;
        Assert.Equal(Color.Hex("#30e8a848"), glow.Get<SpriteRenderer>().Color);
    }

    [Fact]
    public void The_lights_hang_from_the_top_of_the_zoomed_out_view_fade_in_to_their_colour_and_out_to_nothing()
    {
        using var game = Battles.Open();
        var (map, camera) = (game.Battle.mapManager, game.Battle.camera);
        var (rays, sprite) = (map.glow, map.glow.Node.Get<SpriteRenderer>());
        var view = camera.cameraUnzomedBounds;
        Assert.Equal(new Vector2(0, view.Height / 2), map.fade.Node.Position);
        Assert.Equal(new Vector2(-view.Width / 2, view.Height / 2), rays.Node.Position);
        var own = sprite.Color;

        rays.Fade(Color.Red, forceInstant: true);
        Assert.Equal((true, Color.Red), (rays.Node.IsActive, sprite.Color));
        // A null colour means the light's own, read above before the red replaced it. The fade is
        // still under way at 0.5 seconds and done by 1.05.
        rays.Fade(null, forceInstant: false);
        game.Run(0.5);
        Assert.NotEqual(own, sprite.Color);
        game.Run(0.55);
        Assert.Equal(own, sprite.Color);

        // The node stays active while it fades, and is switched off only at the end, between 0.9
        // and 1.05 seconds.
        rays.FadeOut();
        game.Run(0.9);
        Assert.True(rays.Node.IsActive);
        game.Run(0.15);
        Assert.False(rays.Node.IsActive);

        // Out of nothing it comes in the hue that it is going to.
        rays.Fade(Color.Red, forceInstant: false);
        Assert.Equal((true, Color.Red.WithAlpha(0)), (rays.Node.IsActive, sprite.Color));
    }

    /// <summary>On the design screen, and in a narrower window shaped as a phone of 9 by 19.5.</summary>
    [Theory]
    [InlineData(1, 8)]
    [InlineData(16 / 19.5f, 9.75f)]
    public void The_view_is_as_wide_on_every_screen_and_wider_still_in_the_menu(float widthShare, float halfHeight)
    {
        // The design screen is 9 by 16, so a share of 16 / 19.5 of its width gives 9 by 19.5. A
        // run keeps the width at 9, making half the height 8 or 9.75; the menu adds 3 to that
        // half, so the design screen shows 22 high and 12.375 wide.
        using var game = Open(root => root.FindInChildren<Camera>()!.Viewport = new Rect(0, 0, widthShare, 1));
        var camera = game.Step().Battle.camera;
        var aspect = camera.cam.Aspect;
        Assert.Equal((0, 0), (camera.cameraBounds!.Node.X, camera.cameraBounds.Node.Y));
        AssertNear(new Vector2(aspect, 1) * 2 * (halfHeight + 3), camera.cameraBounds.Size);

        game.StartRun().Run(1.1);
        AssertNear(new Vector2(9, 2 * halfHeight), camera.cameraBounds.Size);
        AssertNear(camera.cam.View.Size, camera.cameraBounds.Size);

        game.LeaveRun().Run(1.1);
        AssertNear(new Vector2(aspect, 1) * 2 * (halfHeight + 3), camera.cameraBounds.Size);
    }

    private static TestGame Open(Action<Node>? tweak = null, Action<LevelDefinition>? level = null) => TestGame.WithScene(
        root =>
        {
            // The level is altered first so that furnishing already meets the change, and the
            // tweak comes last because it looks for components that furnishing puts under the
            // root.
            level?.Invoke(Catalog.Current.Config.PlayedAt(1));
            Battlefield.Furnish(root, Catalog.Current);
            tweak?.Invoke(root);
        },
        new Profile().Into(new GameSetup()));

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"Expected {expected} but found {actual}.");
}
