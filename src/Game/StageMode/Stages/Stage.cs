using Biome = BrindleDash.Game.Battle.Biome;

namespace BrindleDash.Game.StageMode;

/// <summary>A biome to cross, and the boss that closes it.</summary>
public sealed class Stage(Biome m_biome, Template<ABoss> m_boss) : DataAsset
{
    public Biome biome => m_biome;

    public Template<ABoss> boss => m_boss;
}
