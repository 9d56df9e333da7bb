using BrindleDash.Content.Biomes;
using BrindleDash.Game.StageMode;
using EBiome = BrindleDash.Game.Battle.EBiome;

namespace BrindleDash.Content.StageMode;

/// <summary>The stages, in the order they are played.</summary>
/// <remarks>Weather lingers half a minute into the next stage, so rain and snow lead into lands that suit them.</remarks>
public static class StageList
{
    private static readonly (EBiome Biome, Template<ABoss> Boss)[] Rows =
    [
        (EBiome.Meadow, StageBosses.AxeTroll),
        (EBiome.Swamp, StageBosses.Bouboule),
        (EBiome.Highlands, StageBosses.StoneGiant),
        (EBiome.Temple, StageBosses.Ghost),
        (EBiome.Snow, StageBosses.Yeti),
        (EBiome.FrozenLake, StageBosses.ArmlessDragon),
        (EBiome.Forge, StageBosses.Fafnir),
        (EBiome.AsePalace, StageBosses.Odin),
    ];

    public static int Count => Rows.Length;

    internal static CurrentStageTable Create() => World.Current.Resources.Adopt(new CurrentStageTable
    {
        Name = "Stages",
        m_stages = [.. Rows.Select(row => new Stage(BiomeSet.Get(row.Biome), row.Boss))],
    });
}
