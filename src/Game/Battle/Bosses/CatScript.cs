/*
 * Asks for a shot in a timed step and fires it when the "attack" animation raises event 0. The
 * steps pass currentPhaseShoot by reference to RangeGated with their number; the same field then
 * serves as the animation's move and picks the shot.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Battle;

/// <summary>Fires series of small shots at the hero, and then one big one.</summary>
public sealed class CatScript : ShootingBoss
{
    private const float SeriesPause = 0.1f;

    public float shootingCadency = 1;
    public int bulletCount = 5;
    public float phase1bulletSpeed;
    public required Template phase1bullet;
    public float phase2bulletSpeed;
    public required Template phase2bullet;

    private int currentPhaseShoot;

    protected override string DeathParameter => "Dead";
    protected override VibrationManager.Force? Recoil => VibrationManager.Force.Heavy;

    public void ShootRequestedByAnimation()
    {
        // Bullet and speed are set together in both branches, because the shared shooter would
        // otherwise keep those of the other attack. Any value but 1 gives the big shot.
        if (currentPhaseShoot == 1)
        {
            (shootingEnemyScript.enemyBullet, shootingEnemyScript.bulletSpeed) = (phase1bullet, phase1bulletSpeed);
            ShootMultiple();
        }
        else
        {
            (shootingEnemyScript.enemyBullet, shootingEnemyScript.bulletSpeed) = (phase2bullet, phase2bulletSpeed);
            shootingEnemyScript.ShootPlayer();
        }
    }

    public void ShootMultiple() => ShootPlayerSeries(Muzzle, bulletCount, SeriesPause);

    protected override void BindEvents() => Bind(0, ShootRequestedByAnimation);

    protected override bool Phase1Update(float timer) => RangeGated(timer, shootingCadency, ref currentPhaseShoot, 1);

    /// <summary>
    /// The big shot waits as long as a series does: both steps read shootingCadency, so changing it
    /// shifts the whole cycle.
    /// </summary>
    protected override bool Phase2Update(float timer) => RangeGated(timer, shootingCadency, ref currentPhaseShoot, 2);

    protected override void OnShootRequested() => Animate("attack", currentPhaseShoot);
}
