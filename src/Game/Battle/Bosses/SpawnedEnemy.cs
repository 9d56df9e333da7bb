namespace BrindleDash.Game.Battle;

/// <summary>One line of the list of enemies that a boss can call in.</summary>
public record SpawnedEnemy(Template<EnemyScript> enemyPrefab, int count)
{
    /// <summary>Seconds from one to the next, for most bosses.</summary>
    public static readonly FloatRange UsualPause = (0.1f, 0.5f);
}
