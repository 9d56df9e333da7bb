/*
 * Gives out biomes by id, building each from its landscape plan. Get looks in the current world's
 * own BiomeSet, and on a miss builds the biome, has the world's resources adopt it and stores it.
 */
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Biomes;

/// <summary>The world's biomes. Each is made when it is first asked for, and is the same asset from then on.</summary>
public sealed class BiomeSet
{
    /// <summary>
    /// Belongs to one world's state, so biomes aren't shared between worlds.
    /// </summary>
    private readonly Dictionary<EBiome, Biome> _made = [];

    public static Biome Get(EBiome id)
    {
        var made = World.Current.State<BiomeSet>()._made;
        // The campaign's route visits SnowSea twice, and both lands get the one Biome. If the id
        // is unknown, the throw comes before anything is stored.
        return made.TryGetValue(id, out var biome) ? biome : made[id] = World.Current.Resources.Adopt(LandscapeOf(id).ToBiome(id));
    }

    /// <summary>
    /// A new EBiome needs an arm here, or its first Get throws.
    /// </summary>
    private static Landscape LandscapeOf(EBiome id) => id switch
    {
        EBiome.Arctic => Arctic.Landscape,
        EBiome.AsePalace => AsePalace.Landscape,
        EBiome.Canyon => Canyon.Landscape,
        EBiome.Forge => Forge.Landscape,
        EBiome.FrozenLake => FrozenLake.Landscape,
        EBiome.Highlands => Highlands.Landscape,
        EBiome.Meadow => Meadow.Landscape,
        EBiome.Mountain => Mountain.Landscape,
        EBiome.Patio => Patio.Landscape,
        EBiome.SandDune => SandDune.Landscape,
        EBiome.Snow => Snow.Landscape,
        EBiome.SnowAlley => SnowAlley.Landscape,
        EBiome.SnowCliff => SnowCliff.Landscape,
        EBiome.SnowPathGiant => SnowPathGiant.Landscape,
        EBiome.SnowSea => SnowSea.Landscape,
        EBiome.SnowSpike => SnowSpike.Landscape,
        EBiome.StoneAlley => StoneAlley.Landscape,
        EBiome.Swamp => Swamp.Landscape,
        EBiome.Temple => Temple.Landscape,
        EBiome.Village => Village.Landscape,
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "There is no such biome."),
    };
}
