/*
 * Spawns the background and transition tiles of each EBiome value into a bare game, steps it once,
 * and compares the sprites found in them with the biome's own atlas list and with the strip that
 * scenery must leave free.
 */
using BrindleDash.Content;
using BrindleDash.Content.Biomes;
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Tests.Biomes;

public sealed class BiomeTests
{
    public static TheoryData<EBiome> Ids => [.. Enum.GetValues<EBiome>()];

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_biome_draws_only_from_the_atlas_that_it_prefetches_and_keeps_its_scenery_off_the_field(EBiome id)
    {
        using var game = TestGame.WithScene(_ => { });
        game.World.Enter();
        var biome = BiomeSet.Get(id);
        Node[] tiles = [.. biome.backgrounds.Concat([biome.transitionFrom, biome.transitionTo]).Select(tile => tile.SpawnNode())];
        game.Step();

        var pieces = tiles.SelectMany(tile => tile.FindAllInChildren<SpriteRenderer>()).ToList();
        // The atlas must bear the enum value's exact name, so renaming one means renaming the
        // other.
        Assert.Equal(id.ToString(), Assert.Single(biome.atlases).Name);
        Assert.All(pieces, piece => Assert.Contains(piece.Sprite!.Atlas, biome.atlases));
        Assert.DoesNotContain(pieces, piece => piece.Order == DrawOrder.Scenery && MathF.Abs(piece.Node.X) < 3.1f);
        Assert.True(biome.backgrounds.Count > 3, "The main game needs three tiles besides the last, which it never picks.");
    }
}
