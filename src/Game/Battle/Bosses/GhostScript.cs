/*
 * Attacks in three steps that share shootingPhase. RangeGated writes the phase there once the time
 * is up, OnShootRequested turns the ghost and plays the matching animation, and event 0 brings
 * ShootRequestedByAnimation, which reads the phase again to choose between the double sweep and
 * the burst.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Battle;

/// <summary>Turns about at every attack. It sweeps a fan out and back, and then bursts a wide one from its body.</summary>
public sealed class GhostScript : ShootingBoss
{
    private const float QuickSweepPause = 0.03f;
    private const int BurstShots = 7;
    private const float BurstCone = 160;

    public float shootingCadency = 2;
    public int bulletCount = 6;
    public float coneAngle = 90;
    public List<GhostP2SpawnedEnemy> spawnedEnemies = [];

    private int shootingPhase;

    protected override string DeathParameter => "Dead";
    protected override VibrationManager.Force? Recoil => VibrationManager.Force.Light;

    public void ShootRequestedByAnimation()
    {
        if (shootingPhase == 1)
        {
            StartRoutine(ShootValleyByAnimation(Muzzle, bulletCount, coneAngle));
        }
        else
        {
            ShootValley(new Valley(Node.Position, BurstShots, BurstCone));
        }
    }

    public IEnumerator<Wait> ShootValleyByAnimation(Node shootingPosition, int count, float cone)
    {
        // The muzzle is read once, so both fans leave from the same point even if the ghost moves
        // in between.
        var outwards = new Valley(shootingPosition.Position, count, cone);
        var back = outwards with { Count = count + 1 };
        yield return SweepValley(outwards, QuickSweepPause);
        // Yielding the first sweep holds this one back until it is over. Subtracting from the
        // count reverses the order: for 6 bullets the fan back has a count of 7, so slice 2
        // becomes 5.
        yield return SweepValley(back, QuickSweepPause, back.Slices.Select(slice => back.Count - slice));
    }

    public IEnumerator<Wait> SpawnEnemies() => Summon(spawnedEnemies, SpawnedEnemy.UsualPause);

    protected override void BindEvents() => Bind(0, ShootRequestedByAnimation);

    protected override bool Phase1Update(float timer) => RangeGated(timer, shootingCadency, ref shootingPhase, 1);

    protected override bool Phase2Update(float timer) => RangeGated(timer, shootingCadency, ref shootingPhase, 2);

    protected override void OnShootRequested()
    {
        // Flips the sign of X only, so every second request restores the first facing.
        Node.LocalScale *= new Vector2(-1, 1);
        Animate("attack", shootingPhase);
    }

    public sealed record GhostP2SpawnedEnemy(Template<EnemyScript> enemyPrefab, int count) : SpawnedEnemy(enemyPrefab, count);
}
