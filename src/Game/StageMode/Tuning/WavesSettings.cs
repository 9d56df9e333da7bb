namespace BrindleDash.Game.StageMode;

/// <summary>The tables have a row for each wave level, which starts two below the stage level and climbs to it.</summary>
public sealed class WavesSettings
{
    public EnemyDifficultyLevel[] enemiesDifficulties = [];
    public ObstacleDifficultyLevel[] obstaclesDifficulties = [];

    /// <summary>A positive entry opens each wave with an obstacle.</summary>
    public int[] obstacleChanceLevels = [0];
    public int baseWaveLength = 12;
    public float waveLengthPerLevel = 0.2f;
    public int baseWavesBeforeBoss = 6;
    public float wavesBeforeBossPerLevel = 0.2f;
}
