/*
 * Draws an enemy type from a weighted mix by passing the weights, in entry order, to WeightedPick;
 * an empty mix throws.
 */
namespace BrindleDash.Game.StageMode;

public readonly record struct EnemyDifficulty(int weight, AEnemy.Type enemy);

public sealed record EnemyDifficultyLevel(params EnemyDifficulty[] enemies)
{
    public AEnemy.Type GetRandomEnemyType() => enemies[WeightedPick.Index([.. enemies.Select(entry => entry.weight)])].enemy;
}
