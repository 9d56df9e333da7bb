using Biome = BrindleDash.Game.Battle.Biome;

namespace BrindleDash.Game.StageMode;

/// <summary>A stage table that knows where the player is. It starts over after its last stage.</summary>
public sealed class CurrentStageTable : StageTable
{
    /// <summary>The previous stage, then the new one.</summary>
    public event Action<Stage?, Stage?>? onStageChanged;

    public int level
    {
        get;
        set
        {
            field = value;
            currentStage = m_stages[value % stagesCount];
        }
    }

    public Stage? currentStage
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
            {
                onStageChanged?.Invoke(previous, value);
            }
        }
    }

    public Biome NextBiome() => NextBiome(currentStage!.biome);

    public Biome PreviousBiome() => PreviousBiome(currentStage!.biome);

    public void UpdateCurrentLevel() => level = ApplicationManager.datas.level;
}
