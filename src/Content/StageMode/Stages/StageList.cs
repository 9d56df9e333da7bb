using BrindleDash.Content.Biomes;
using BrindleDash.Game.StageMode;
using EBiome = BrindleDash.Game.Battle.EBiome;

namespace BrindleDash.Content.StageMode;

/// <summary>The stages, in the order they are played.</summary>
public static class StageList
{
    private static readonly (EBiome Biome, Template<ABoss> Boss)[] Rows =
    [
        (EBiome.Meadow, StageBosses.Chieftain),
        (EBiome.Swamp, StageBosses.BogMother),
        (EBiome.Highlands, StageBosses.RockThrower),
        (EBiome.Snow, StageBosses.FrostGiant),
        (EBiome.FrozenLake, StageBosses.Serpent),
        (EBiome.Canyon, StageBosses.Warlock),
        (EBiome.Forge, StageBosses.FireLord),
        (EBiome.AsePalace, StageBosses.Allfather),
    ];

    public static int Count => Rows.Length;

    internal static CurrentStageTable Create() => World.Current.Resources.Adopt(new CurrentStageTable
    {
        Name = "Stages",
        m_stages = [.. Rows.Select(row => new Stage(BiomeSet.Get(row.Biome), row.Boss))],
    });
}
