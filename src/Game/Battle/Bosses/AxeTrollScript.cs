/*
 * Starts a throw in a timed step and lets it go when the animation raises event 0. Between the
 * two, targetPhase carries the choice: 1 throws at the hero, anything else sweeps a fan aimed from
 * the muzzle.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Battle;

/// <summary>Throws single axes at the hero, and then a fan of them.</summary>
public sealed class AxeTrollScript : ShootingBoss
{
    public float p1Cadency = 2;
    public float p2Cadency = 3;
    public int p2BulletCount = 3;
    public float p2ConeAngle = 75;

    private int targetPhase;

    protected override string DeathParameter => "dead";
    protected override VibrationManager.Force? Recoil => VibrationManager.Force.Heavy;

    public void ShootNormal()
    {
        if (targetPhase == 1)
        {
            shootingEnemyScript.ShootPlayer();
        }
        else
        {
            SweepValley(AimedValley(Muzzle, p2BulletCount, p2ConeAngle));
        }
    }

    protected override void BindEvents() => Bind(0, ShootNormal);

    /// <summary>
    /// The assignment is evaluated before Animate runs, so the field and the animation's move
    /// agree. The step counts as fired here, so the next wait already includes the swing.
    /// </summary>
    protected override bool Phase1Update(float timer) => Timed(timer, p1Cadency, () => Animate("attack", targetPhase = 1));

    protected override bool Phase2Update(float timer) => Timed(timer, p2Cadency, () => Animate("attack", targetPhase = 2));

    protected override void Dress(Node bullet) => Shots.TakePoseOf(bullet, Muzzle);
}
