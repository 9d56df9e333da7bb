/*
 * Times two attacks that play the same "attack" animation with a different number, and keeps that
 * number in currentPhaseShooting. Both raise event 0, so ShootRequestedByAnimation reads the field
 * to tell them apart, sets the bullet speed and fires either an aimed fan or the ring.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Battle;

/// <summary>Aims fans at the hero, and then looses a ring that is open only at the top.</summary>
public sealed class OdinScript : ShootingBoss
{
    private const int RingShots = 10;
    /// <summary>
    /// Leaves 360 - 330 = 30 degrees open.
    /// </summary>
    private const float RingCone = 330;
    private const float RingRest = 0.1f;

    public float shootingCadency = 2;
    public float p1BulletSpeed = 3;
    public int bulletCount = 6;
    public float coneAngle = 90;
    public float p2Cadency = 10;
    public float p2BulletSpeed = 3;
    public List<GhostP2SpawnedEnemy> spawnedEnemies = [];

    private int currentPhaseShooting;

    protected override string DeathParameter => "dead";
    protected override VibrationManager.Force? Recoil => VibrationManager.Force.Medium;

    public void ShootRequestedByAnimation()
    {
        if (currentPhaseShooting == 1)
        {
            // The speed belongs to the ShootingEnemy that both attacks share, so each branch sets
            // its own before it fires.
            shootingEnemyScript.bulletSpeed = p1BulletSpeed;
            ShootValleyByAnimation(Muzzle, bulletCount, coneAngle);
        }
        else
        {
            shootingEnemyScript.bulletSpeed = p2BulletSpeed;
            StartRoutine(ShootValleysCorutine());
        }
    }

    public void ShootValleyByAnimation(Node shootingPosition, int count, float cone) => ShootValley(AimedValley(shootingPosition, count, cone));

    public IEnumerator<Wait> ShootValleysCorutine()
    {
        ShootValley(new Valley(Muzzle.Position, RingShots, RingCone));
        yield return Wait.Seconds(RingRest);
    }

    public IEnumerator<Wait> SpawnEnemies() => Summon(spawnedEnemies, SpawnedEnemy.UsualPause);

    protected override void BindEvents() => Bind(0, ShootRequestedByAnimation);

    /// <summary>
    /// The assignment is evaluated before Animate is called, so the animation and the later event
    /// handler work with the same number.
    /// </summary>
    protected override bool Phase1Update(float timer) => Timed(timer, shootingCadency, () => Animate("attack", currentPhaseShooting = 1));

    protected override bool Phase2Update(float timer) => Timed(timer, p2Cadency, () => Animate("attack", currentPhaseShooting = 2));

    public sealed record GhostP2SpawnedEnemy(Template<EnemyScript> enemyPrefab, int count) : SpawnedEnemy(enemyPrefab, count);
}
