/*
 * Draws an obstacle type from a weighted mix by passing the weights, in entry order, to
 * WeightedPick; an empty mix throws.
 */
namespace BrindleDash.Game.StageMode;

public readonly record struct ObstacleDifficulty(int weight, Obstacle.Type obstacle);

public sealed record ObstacleDifficultyLevel(params ObstacleDifficulty[] obstacles)
{
    public Obstacle.Type GetRandomObstacleType() => obstacles[WeightedPick.Index([.. obstacles.Select(entry => entry.weight)])].obstacle;
}
