/*
 * Enemies are spawned under enemySpawnParent, given their death and end-line handlers, and entered
 * in aliveEnemies, the list from which the level's progress and its end are reckoned. A death
 * takes them off that list through onEnemyDied. The hammer and the kill routine work from the same
 * list and deal forced damage, while ClearEnemies destroys the nodes and empties the list itself.
 * A normal enemy that reaches the end line alive is sent back to the top, so it still has to be
 * beaten.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Battle;

// Putting enemies on the field, and taking them off it.
public sealed partial class NewEnemyManager
{
    private const float SecondsBetweenKills = 0.07f;
    private const float SecondsForStragglers = 1;
    private const float SecondsBetweenBossPowerups = 1;
    private const float BossPowerupReach = 3;
    private const float HammerShareOfBoss = 0.5f;
    private const float BossDeathBuzz = 3;
    private const float ReturnScatter = 0.5f;

    private readonly List<EnemyScript> _hammered = [];
    private Action<EnemyScript>? _onReachedEnd;

    public Template<EnemyScript>? GetNextEnemy()
    {
        var pool = WaveKinds;
        return pool.Count > 0 ? Random.Pick(pool) : null;
    }

    /// <summary>
    /// When the pool is empty nothing appears, yet SpawnWhenDue still counts the enemy as sent, so
    /// the wave runs out instead of hanging.
    /// </summary>
    public void SpawnNextNormalEnemy()
    {
        if (GetNextEnemy() is { } enemy)
        {
            SpawnNormalEnemy(enemy);
        }
    }

    /// <summary>
    /// Picks a random share of the spawn line: with the default range of -3 to 3, a share of 0.25
    /// gives x = -1.5.
    /// </summary>
    public EnemyScript SpawnNormalEnemy(Template<EnemyScript> enemy) => SpawnNormalEnemy(enemy, Random.Value);

    /// <param name="normalizedPos">From 0 at the left of the spawn line to 1 at its right.</param>
    public EnemyScript SpawnNormalEnemy(Template<EnemyScript> enemy, float normalizedPos) =>
        SpawnNormalEnemy(enemy, new Vector2(Interpolate.Clamped(enemySpawnYRange.Min, enemySpawnYRange.Max, normalizedPos), enemySpawnY));

    public EnemyScript SpawnNormalEnemy(Template<EnemyScript> enemy, Vector2 position)
    {
        var spawned = enemy.Spawn(enemySpawnParent, position);
        // The handlers are taken as they stand at the spawn; one added to onEnemyDied later does
        // not reach enemies already on the field.
        if (onEnemyDied is { } died)
        {
            spawned.OnDeathAction += died;
        }

        spawned.OnDeathAction += _ => VibrationManager.Vibrate(VibrationManager.Force.Light);
        spawned.OnReachedEndAction += _onReachedEnd ??= OnReachedEnd;
        // Left off the list, a telegraphed enemy neither holds up the end of the level nor is
        // struck by the hammer or the kill routine.
        if (spawned is not TelegraphedEnemy)
        {
            aliveEnemies.Add(spawned);
        }

        return spawned;
    }

    public void SpawnBossEnemy()
    {
        // The cast demands that what is picked from a boss level's enemies is a BossEnemyScript;
        // another kind throws here.
        var boss = (BossEnemyScript)Random.Pick(currentLevelDef.enemies).Spawn(enemySpawnParent, new Vector2(0, enemySpawnY));
        boss.walkToPos = bossPositionParent.Position + new Vector2(0, boss.walkToPosOffset);
        if (onEnemyDied is { } died)
        {
            boss.OnDeathAction += died;
        }

        // Added after onEnemyDied, so the boss is already off aliveEnemies when the killing of its
        // escort begins.
        boss.OnDeathAction += _ => KillAllEnemies();
        boss.OnDeathAction += _ => VibrationManager.Vibrate(VibrationManager.Force.Heavy, BossDeathBuzz);
        boss.OneThirdHealthAction += () => StartRoutine(SpawnBossPowerups());
        boss.TwoThirdHealthAction += () => StartRoutine(SpawnBossPowerups());
        aliveEnemies.Add(boss);
    }

    public void ClearEnemies(bool withBoss = true)
    {
        foreach (var enemy in enemySpawnParent.Children.Where(child => withBoss || child.Find<BossEnemyScript>() is null))
        {
            enemy.Destroy();
        }

        // Bullets hang under a parent of their own, so destroying the enemies would leave them in
        // flight.
        Parents.singleton.enemyBullets.DestroyChildren();
        aliveEnemies.Clear();
    }

    public void HammerHitAllEnemies()
    {
        // Those that die leave the list of the living, so the blows go to those that stood when the hammer fell, gathered in a list kept for it.
        _hammered.AddRange(aliveEnemies);
        foreach (var enemy in _hammered)
        {
            // A boss with a maxHealth of 200 loses 100, while another enemy takes a blow worth its
            // whole maxHealth.
            enemy.TakeDamage(enemy.maxHealth * (enemy is BossEnemyScript ? HammerShareOfBoss : 1), force: true);
        }

        _hammered.Clear();
    }

    public void KillAllEnemies() => StartRoutine(KillEnemiesInternal());

    public void ResetEnemiesPos()
    {
        foreach (var enemy in enemySpawnParent.Children.Reverse())
        {
            ResetEnemyPos(enemy, randomizeY: true, randomizeX: false);
        }
    }

    public void ResetEnemyPos(Node enemy, bool randomizeY, bool randomizeX)
    {
        // A child without an EnemyScript is simply moved.
        enemy.Find<EnemyScript>()?.canReceiveDamage = false;
        // The range holds x values despite its name. With enemySpawnY at 10, randomizeY puts the
        // enemy between 9.5 and 10.5.
        enemy.Position = new Vector2(
            randomizeX ? Random.Range(enemySpawnYRange) : enemy.X,
            enemySpawnY + (randomizeY ? Random.Range(-ReturnScatter, ReturnScatter) : 0));
    }

    /// <summary>
    /// A telegraphed enemy is spent once it gets here, and one already dead is left where it lies;
    /// the rest return to the spawn line at a new x.
    /// </summary>
    private void OnReachedEnd(EnemyScript enemy)
    {
        if (enemy is TelegraphedEnemy)
        {
            enemy.Node.Destroy();
        }
        else if (!enemy.isDead)
        {
            ResetEnemyPos(enemy.Node, randomizeY: false, randomizeX: true);
        }
    }

    private IEnumerator<Wait> SpawnBossPowerups()
    {
        Drop();
        yield return Wait.Seconds(SecondsBetweenBossPowerups);
        Drop();

        void Drop() => gm.powerUpManager.OnBossPowerupSpawn(new Vector2(Random.Range(-BossPowerupReach, BossPowerupReach), enemySpawnY));
    }

    // The second pass catches what a dying boss had already sent for.
    private IEnumerator<Wait> KillEnemiesInternal()
    {
        yield return StartRoutine(KillOneByOne());
        yield return Wait.Seconds(SecondsForStragglers);
        yield return StartRoutine(KillOneByOne());
    }

    private IEnumerator<Wait> KillOneByOne()
    {
        // Searched from the start after each pause, since deaths and spawns change the list
        // meanwhile. An enemy that outlives its blow is found and struck again.
        while (aliveEnemies.Find(static enemy => enemy is { isDead: false, IsAlive: true }) is { } enemy)
        {
            enemy.TakeDamage(enemy.maxHealth, force: true);
            yield return Wait.Seconds(SecondsBetweenKills);
        }
    }
}
