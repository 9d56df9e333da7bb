/*
 * Runs a boss whose first phase plays "unload" and starts the landing routine at the same moment,
 * while its second only asks for an attack once the hero is in range. The fan comes later: the
 * animation raises event 0, and ShootRequestedByAnimation sweeps it from the muzzle. A sway begun
 * on the first frame goes on beside both phases until OnDied stops it.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Battle;

/// <summary>A longship that rocks from side to side, lands its crew in waves and sweeps a fan from its prow.</summary>
public sealed class DrakkarScript : ShootingBoss
{
    private static readonly FloatRange LandingPause = (0.15f, 0.3f);

    public float p1Cadency = 10;
    public List<Node> spawnPos = [];
    public List<DrakkarSpawnedEnemy> spawnedEnemies = [];
    public float shootingCadency = 1;
    public int bulletCount = 6;
    public float coneAngle = 90;

    private Sway? _sway;

    protected override string DeathParameter => "dead";
    protected override VibrationManager.Force? Recoil => VibrationManager.Force.Heavy;

    public void ShootRequestedByAnimation() => SweepValley(new Valley(Muzzle.Position, bulletCount, coneAngle));

    public IEnumerator<Wait> SpawnEnemies() => Summon(spawnedEnemies, LandingPause, spawnPos);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Death can come before the first frame. No sway is started then, and OnDied finds null
        // and has nothing to stop.
        _sway = isDead ? null : new Sway(Node);
    }

    protected override void BindEvents() => Bind(0, ShootRequestedByAnimation);

    protected override bool Phase1Update(float timer) => Timed(timer, p1Cadency, () =>
    {
        Animate("unload");
        StartRoutine(SpawnEnemies());
    });

    protected override bool Phase2Update(float timer) => RangeGated(timer, shootingCadency);

    protected override void OnDied()
    {
        base.OnDied();
        _sway?.Stop();
    }

    public sealed record DrakkarSpawnedEnemy(Template<EnemyScript> enemyPrefab, int count) : SpawnedEnemy(enemyPrefab, count);
}
