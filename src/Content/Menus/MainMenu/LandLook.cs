/*
 * Turns a biome into the sprites and the three colours with which Vista and LevelBanners paint it.
 * Of asks SceneryOf for the sprites and a named pair of hex colours, and parses that pair into sky
 * and haze. The ground colour comes from the biome's own data instead of the table.
 */
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Menus;

/// <summary>How a land looks from afar: on its levels' banners, and behind the heroes.</summary>
/// <param name="Haze">The colour of the sky where it meets the ground.</param>
internal sealed record LandLook(IReadOnlyList<Sprite> Sights, Color Sky, Color Haze, Color Ground)
{
    /// <summary>
    /// Several lands share one of these pairs, so changing a pair changes them all: Frosty serves
    /// FrozenLake, Snow, SnowCliff and SnowSea.
    /// </summary>
    private static readonly (string Sky, string Haze) Noon = ("#2f8fe8", "#dcf6ff");
    private static readonly (string Sky, string Haze) Morning = ("#3f96f2", "#fff0f0");
    private static readonly (string Sky, string Haze) Frosty = ("#3f78dc", "#f0f8ff");
    private static readonly (string Sky, string Haze) Sunset = ("#6a58c8", "#ffcf9e");
    private static readonly (string Sky, string Haze) Misty = ("#2f8a9a", "#e0f2c0");
    private static readonly (string Sky, string Haze) Aurora = ("#22307f", "#9cf0dc");
    private static readonly (string Sky, string Haze) Embers = ("#5c2450", "#ffa860");

    /// <summary>
    /// Builds a new record at each call. Canyon, for example, gets the Sunset pair, sky #6a58c8 and
    /// haze #ffcf9e, over its own background colour.
    /// </summary>
    public static LandLook Of(Biome land)
    {
        var (sights, (sky, haze)) = SceneryOf(land.biomeId);
        return new(sights, Color.Hex(sky), Color.Hex(haze), land.backgroundColor);
    }

    /// <summary>
    /// A new biome needs an arm here, or both the menu's vista and the banners throw on reaching
    /// it. Its list needs at least two sprites, since Vista reads indices 0 and 1.
    /// </summary>
    private static (IReadOnlyList<Sprite> Sights, (string Sky, string Haze) Light) SceneryOf(EBiome land) => land switch
    {
        EBiome.Arctic => (Art.Lands.Arctic, Aurora),
        EBiome.AsePalace => (Art.Lands.AsePalace, Morning),
        EBiome.Canyon => (Art.Lands.Canyon, Sunset),
        EBiome.Forge => (Art.Lands.Forge, Embers),
        EBiome.FrozenLake => (Art.Lands.FrozenLake, Frosty),
        EBiome.Highlands => (Art.Lands.Highlands, Morning),
        EBiome.Meadow => (Art.Lands.Meadow, Noon),
        EBiome.Mountain => (Art.Lands.Mountain, Noon),
        EBiome.Patio => (Art.Lands.Patio, Noon),
        EBiome.SandDune => (Art.Lands.SandDune, Morning),
        EBiome.Snow => (Art.Lands.Snow, Frosty),
        EBiome.SnowAlley => (Art.Lands.SnowAlley, Sunset),
        EBiome.SnowCliff => (Art.Lands.SnowCliff, Frosty),
        EBiome.SnowPathGiant => (Art.Lands.SnowPathGiant, Sunset),
        EBiome.SnowSea => (Art.Lands.SnowSea, Frosty),
        EBiome.SnowSpike => (Art.Lands.SnowSpike, Aurora),
        EBiome.StoneAlley => (Art.Lands.StoneAlley, Sunset),
        EBiome.Swamp => (Art.Lands.Swamp, Misty),
        EBiome.Temple => (Art.Lands.Temple, Misty),
        EBiome.Village => (Art.Lands.Village, Morning),
        _ => throw new ArgumentOutOfRangeException(nameof(land), land, "There is no such biome."),
    };
}
