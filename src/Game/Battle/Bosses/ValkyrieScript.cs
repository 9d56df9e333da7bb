/*
 * Asks for attacks once the hero is in range and fires them from animation events: 0 and 1 sweep a
 * fan from the left or right hand, 2 throws spears from the right. RangeGated notes the phase in
 * currentPhase, which OnShootRequested reads to pick the animation. shootWithLeft chooses the hand
 * there and, already turned, the direction of the sweep later.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Battle;

/// <summary>Sweeps a fan from each hand in turn, and then throws three spears at the hero.</summary>
public sealed class ValkyrieScript : ShootingBoss
{
    private const int Spears = 3;
    private const float SpearPause = 0.3f;

    public float shootingCadency = 1;
    public required Node leftHandShootPos;
    public required Node rightHandShootPos;
    public int bulletCount = 6;
    public float coneAngle = 90;
    public List<ValkyrieP2SpawnedEnemy> spawnedEnemies = [];
    public required Template firstPhaseBullet;
    public required Template secondPhaseBullet;

    private int currentPhase;
    private bool shootWithLeft = true;

    protected override string DeathParameter => "Dead";

    public void ShootRequestedByAnimation(Node hand)
    {
        // Both attacks fire through one ShootingEnemy, so each puts its own bullet in place before
        // the first shot.
        shootingEnemyScript.enemyBullet = firstPhaseBullet;
        ShootValleyByAnimation(hand, bulletCount, coneAngle);
        // Felt once per attack: this boss leaves Recoil at null, so the single shots don't
        // vibrate.
        VibrationManager.Vibrate(VibrationManager.Force.Heavy);
    }

    public void ShootSpeRequestedByAnimation(Node hand)
    {
        shootingEnemyScript.enemyBullet = secondPhaseBullet;
        ShootPlayerSeries(hand, Spears, SpearPause);
        VibrationManager.Vibrate(VibrationManager.Force.Medium);
    }

    // The flag already names the next hand, so it is the right hand's fan that sweeps back, and one slice further out.
    public Routine ShootValleyByAnimation(Node hand, int count, float cone)
    {
        var valley = new Valley(hand.Position, count, cone);
        // With a count of 6, slice 0 becomes 6 and slice 5 becomes 1. Select is lazy and reads the
        // flag again at each shot, so the flag must not turn until the sweep is done.
        return SweepValley(valley, slices: valley.Slices.Select(slice => shootWithLeft ? count - slice : slice));
    }

    public IEnumerator<Wait> SpawnEnemies() => Summon(spawnedEnemies, SpawnedEnemy.UsualPause);

    public bool Phase1ShootingUpdate(float timer) => RangeGated(timer, shootingCadency, ref currentPhase, 0);

    public bool Phase2ShootingUpdate(float timer) => RangeGated(timer, shootingCadency, ref currentPhase, 1);

    protected override void BindEvents()
    {
        Bind(0, () => ShootRequestedByAnimation(leftHandShootPos));
        Bind(1, () => ShootRequestedByAnimation(rightHandShootPos));
        Bind(2, () => ShootSpeRequestedByAnimation(rightHandShootPos));
    }

    protected override bool Phase1Update(float timer) => Phase1ShootingUpdate(timer);

    protected override bool Phase2Update(float timer) => Phase2ShootingUpdate(timer);

    protected override void OnShootRequested()
    {
        // Spears return early and leave the flag alone, so the hands take up their turns where
        // they left off.
        if (currentPhase != 0)
        {
            Animate("attack_spe");
            return;
        }

        Animate(shootWithLeft ? "attack_left" : "attack_right");
        shootWithLeft = !shootWithLeft;
    }

    public sealed record ValkyrieP2SpawnedEnemy(Template<EnemyScript> enemyPrefab, int count) : SpawnedEnemy(enemyPrefab, count);
}
