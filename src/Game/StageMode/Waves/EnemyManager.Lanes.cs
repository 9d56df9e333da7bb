/*
 * Releases the enemies of one wave when SpawnCoroutine runs SpawnEnemies. Each turn waits, draws a
 * type from the wave level's mix, draws a lane and sends the enemy off. A slow enemy reserves its
 * lane in m_slowEnemies until OnEnemyDied clears it, and reserved lanes receive no lane enemies
 * meanwhile.
 */
namespace BrindleDash.Game.StageMode;

// Which enemy comes next, and down which lane.
public sealed partial class EnemyManager
{
    private const int MostSlowEnemies = 3;
    /// <summary>
    /// Bounds the search in DrawEnemy, so a mix of nothing but slow types cannot loop forever once
    /// three slow enemies are out.
    /// </summary>
    private const int MostDraws = 32;
    private const float SpawnScatter = 0.2f;
    private const int NoLane = -1;

    private static readonly float[] SecondsBetweenEnemies = [1f / 6, 0.25f, 0.5f];

    /// <summary>The slow enemy that holds each lane, if one does.</summary>
    private AEnemy?[] m_slowEnemies = [];

    public int slowEnemiesCount => m_slowEnemies.Count(enemy => enemy is not null);

    private IEnumerator<Wait> SpawnEnemies(int length, int waveLevel, float progress)
    {
        var lastLane = NoLane;
        for (var count = 0; m_spawning && count < length; count++)
        {
            var speedClass = Random.Range(0, SecondsBetweenEnemies.Length);
            yield return Wait.Seconds(SecondsBetweenEnemies[speedClass] * m_timeMultiplier);
            // The pattern fails on null, and the turn is then used up without an enemy; the same
            // happens when no lane is free. A wave can thus release fewer enemies than its length.
            if (DrawEnemy(RowFor(Settings.enemiesDifficulties, waveLevel)) is not var (type, enemy))
            {
                continue;
            }

            if (type == AEnemy.Type.Bonus)
            {
                ReleaseBonus(progress);
            }
            else if (DrawLane(avoided: speedClass == 0 ? lastLane : NoLane) is not NoLane and var lane)
            {
                lastLane = lane;
                // DrawLane offers only unreserved lanes, so this never overwrites another slow
                // enemy.
                m_slowEnemies[lane] = enemy.isSlow ? enemy : null;
                Release(enemy, EntitiesParents.singleton.spawns[lane], progress);
            }
        }
    }

    /// <summary>A detached enemy, or null when the mix offers nothing but slow ones and there is no room for another.</summary>
    private (AEnemy.Type Type, AEnemy Enemy)? DrawEnemy(EnemyDifficultyLevel mix)
    {
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var type = mix.GetRandomEnemyType();
            var enemy = ApplicationManager.assets.enemies[(int)type].Build().Get<AEnemy>();
            if (!enemy.isSlow || slowEnemiesCount < MostSlowEnemies)
            {
                return (type, enemy);
            }
        }

        return null;
    }

    private int DrawLane(int avoided)
    {
        var free = Enumerable.Range(0, m_slowEnemies.Length).Where(lane => lane != avoided && m_slowEnemies[lane] is null).ToList();
        return free.Count > 0 ? Random.Pick(free) : NoLane;
    }

    private void ReleaseBonus(float progress)
    {
        var (assets, parents) = (ApplicationManager.assets, EntitiesParents.singleton);
        var (template, spawn) = Random.Range(0, 2) == 0 ? (assets.rightBonus, parents.rightBonusSpawn) : (assets.leftBonus, parents.leftBonusSpawn);
        // Bonuses come in from their own side spawns and take no lane.
        Release(template.Build().Get<AEnemy>(), spawn, progress);
    }

    private void Release(AEnemy enemy, Node spawn, float progress)
    {
        var parent = EntitiesParents.singleton.enemiesParent;
        // The position is converted to the parent's space before attaching, and scattered up to
        // 0.2 units around the spawn point.
        enemy.Node.LocalPosition = parent.ToLocal(spawn.Position + Random.InsideUnitCircle * SpawnScatter);
        enemy.Node.SetParent(parent);
        enemy.Configure(m_speedMultiplier, progress, canDropPowerUp: true);
        enemy.SetTarget(m_target);
    }

    private void OnEnemyDied(AEnemy enemy)
    {
        // Fast enemies and bonuses are not in the array, so IndexOf gives -1 and nothing changes.
        // The same goes for enemies left from an earlier stage, because SpawnCoroutine starts each
        // stage with a new array.
        if (Array.IndexOf(m_slowEnemies, enemy) is >= 0 and var lane)
        {
            m_slowEnemies[lane] = null;
        }
    }
}
