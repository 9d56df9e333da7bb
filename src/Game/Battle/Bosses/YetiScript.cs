/*
 * Fires in two steps: a phase update starts the attack animation on a timer and notes its phase,
 * and ShootRequestedByAnimation, bound to 0, later reads that note to choose between one boulder
 * and a fan.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Throws boulders at the hero: one, one, and then three.</summary>
public sealed class YetiScript : ShootingBoss
{
    private static readonly FloatRange SummonPause = (0.2f, 0.5f);

    public float p1Cadency = 2;
    public List<YetiSpawnedEnemy> spawnedEnemies = [];

    private int currentShootingPhase;

    protected override string DeathParameter => "Die";

    public void ShootRequestedByAnimation()
    {
        if (currentShootingPhase == 1)
        {
            shootingEnemyScript.ShootPlayer(Muzzle.Position);
        }
        else
        {
            // A cone of 90 cut in 3 gives slices of 30 degrees, so the shots leave at -30, 0 and
            // 30 from the fan's centre.
            SweepValley(AimedValley(Muzzle, count: 3, cone: 90));
        }
    }

    public IEnumerator<Wait> SpawnEnemies() => Summon(spawnedEnemies, SummonPause);

    protected override void BindEvents() => Bind(0, ShootRequestedByAnimation);

    /// <summary>
    /// The phase is set inside the callback, so it changes as an attack starts and not on every
    /// update.
    /// </summary>
    protected override bool Phase1Update(float timer) => Timed(timer, p1Cadency, () => Animate("attack", currentShootingPhase = 1));

    protected override bool Phase2Update(float timer) => Timed(timer, p1Cadency, () => Animate("attack", currentShootingPhase = 2));

    protected override void Dress(Node bullet) => Shots.TakePoseOf(bullet, Muzzle);

    public sealed record YetiSpawnedEnemy(Template<EnemyScript> enemyPrefab, int count) : SpawnedEnemy(enemyPrefab, count);
}
