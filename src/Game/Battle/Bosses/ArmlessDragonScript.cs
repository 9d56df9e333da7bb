/*
 * Splits each attack between a timed step and an animation event. The step hands its number and
 * currentShootingPhase to RangeGated, OnShootRequested starts the "attack" animation with that
 * field as its move, and event 0 calls back to fire. The field thus links a request to the shot
 * that follows it.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Battle;

/// <summary>Spits at the hero, and then all round itself.</summary>
public sealed class ArmlessDragonScript : ShootingBoss
{
    private const int RingShots = 8;
    private const float RingCone = 270;

    public float shootingCadency = 1;
    public required Template P1Bullet;
    public float p2Cadency = 10;
    public required Template P2Bullet;

    private int currentShootingPhase;

    protected override string DeathParameter => "dead";

    public void ShootRequestedByAnimation()
    {
        if (currentShootingPhase == 1)
        {
            // Both attacks share one shooter, which keeps the last bullet given to it, so each
            // branch sets its own before firing.
            shootingEnemyScript.enemyBullet = P1Bullet;
            shootingEnemyScript.ShootPlayer();
        }
        else
        {
            shootingEnemyScript.enemyBullet = P2Bullet;
            ShootValley(new Valley(Muzzle.Position, RingShots, RingCone));
        }

        VibrationManager.Vibrate(VibrationManager.Force.Heavy);
    }

    protected override void BindEvents() => Bind(0, ShootRequestedByAnimation);

    protected override bool Phase1Update(float timer) => RangeGated(timer, shootingCadency, ref currentShootingPhase, 1);

    protected override bool Phase2Update(float timer) => RangeGated(timer, p2Cadency, ref currentShootingPhase, 2);

    protected override void OnShootRequested() => Animate("attack", currentShootingPhase);
}
