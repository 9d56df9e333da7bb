namespace BrindleDash.Game.StageMode;

/// <summary>One step of an obstacle's script.</summary>
public sealed record SubObstacleParams(Template<SubObstacle> objectToSpawn, float speed)
{
    public bool randomPosition { get; init; }

    /// <summary>The lane, from 0 to 4.</summary>
    public int position { get; init; }

    public float timeBeforeNext { get; init; }
}
