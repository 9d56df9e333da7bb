/*
 * Two endless routines, started on the first frame, each ask the level's definition whether their
 * kind of object is wanted and how long to pause, then spawn one or skip the turn. StartSpawn and
 * StopSpawn only flip the flag that both routines read, so the routines keep turning while nothing
 * is spawned. ResetState has to run after currentLevel changes, because the routines read the
 * definition it keeps.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Scatters barrels and chests over the field. The level does not wait for them.</summary>
public sealed class MapEntityManager : Component
{
    private const float Reach = 3;

    public float spawnY = 10;
    public required Template<EnemyScript> barrelPrefab;
    public required Template<EnemyScript> chestPrefab;
    public required Node barrelSpawnParent;
    public required Node chestSpawnParent;
    public required IntVariable currentLevel;
    public required Config config;
    public Action<EnemyScript>? onChestDestroyed;

    private bool isSpawning;
    private Action<EnemyScript>? _onChestDestroyed;
    private LevelDefinition currentLevelDef = null!;

    public void ResetState()
    {
        isSpawning = false;
        currentLevelDef = config.PlayedAt(currentLevel.Value);
    }

    public void StartSpawn() => isSpawning = true;

    public void StopSpawn() => isSpawning = false;

    public EnemyScript SpawnBarrel() => SpawnBarrel(RandomPlace());

    public EnemyScript SpawnBarrel(Vector2 position) => Place(barrelPrefab, barrelSpawnParent, position);

    /// <summary>
    /// One delegate serves all chests and looks up onChestDestroyed only when a chest dies, so a
    /// handler set after the spawn is still called.
    /// </summary>
    public void SpawnChest() => Place(chestPrefab, chestSpawnParent, RandomPlace()).OnDeathAction += _onChestDestroyed ??= chest => onChestDestroyed?.Invoke(chest);

    public void ClearAll()
    {
        barrelSpawnParent.DestroyChildren();
        chestSpawnParent.DestroyChildren();
    }

    protected override void OnCreated() => ResetState();

    protected override void OnFirstFrame()
    {
        StartRoutine(Scatter(level => (level.spawnBarrels, level.barrelsSpawnTimeRange), () => SpawnBarrel()));
        StartRoutine(Scatter(level => (level.spawnChests, level.chestSpawnTimeRange), SpawnChest));
    }

    private static EnemyScript Place(Template<EnemyScript> template, Node parent, Vector2 position)
    {
        var placed = template.Spawn(parent, position);
        placed.OnReachedEndAction += passed => passed.Node.Destroy();
        return placed;
    }

    private Vector2 RandomPlace() => new(Random.Range(-Reach, Reach), spawnY);

    private IEnumerator<Wait> Scatter(Func<LevelDefinition, (bool IsWanted, FloatRange Pause)> rule, Action spawn)
    {
        while (true)
        {
            // Asked anew each turn, so the definition set by ResetState counts from the next turn
            // on.
            var (isWanted, pause) = rule(currentLevelDef);
            if (isSpawning && isWanted)
            {
                spawn();
            }

            // The pause also follows a skipped turn; without it the loop would never hand back
            // control while spawning is off.
            yield return Wait.Seconds(Random.Range(pause));
        }
    }
}
