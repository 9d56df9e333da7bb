using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Biomes;

/// <summary>The world's biomes. Each is made when it is first asked for, and is the same asset from then on.</summary>
public sealed class BiomeSet
{
    private readonly Dictionary<EBiome, Biome> _made = [];

    public static Biome Get(EBiome id)
    {
        var made = World.Current.State<BiomeSet>()._made;
        return made.TryGetValue(id, out var biome) ? biome : made[id] = World.Current.Resources.Adopt(LandscapeOf(id).ToBiome(id));
    }

    private static Landscape LandscapeOf(EBiome id) => id switch
    {
        _ => Meadow.Landscape,
    };
}
