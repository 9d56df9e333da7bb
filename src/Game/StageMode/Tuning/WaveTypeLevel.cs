namespace BrindleDash.Game.StageMode;

public sealed record WaveTypeLevel(int obstacleWeight, int enemyWeight)
{
    /// <summary>0 for a wave of obstacles, 1 for a wave of enemies.</summary>
    public int GetRandomType() => WeightedPick.Index([obstacleWeight, enemyWeight]);
}
