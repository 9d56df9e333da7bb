/*
 * Requests shots from its steps and fires them when the "attack" animation raises event 0, with
 * _attack choosing the bullet. The first step asks for one shot. The second stays unfinished
 * through a cooldown and a whole burst, keeping its own timer and count, and answers true once the
 * burst is complete.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Battle;

/// <summary>Spits at the hero; then draws breath, and spits a quick burst of its second shot.</summary>
public sealed class DragonFafnirScript : ShootingBoss
{
    public float shootingCadency;
    public float p2Cadency;
    public float p2CooldownTime;
    public int shootsInRow;
    public required Template secondPhaseBullet;

    private Template firstPhaseBullet = null!;
    private float shootingTimer;
    private int currentShotsInARow;
    private int _attack;

    public Animator fafnirAnimator => animator;

    protected override string DeathParameter => "Dead";
    protected override VibrationManager.Force? Recoil => VibrationManager.Force.Heavy;

    // The shot is chosen as it leaves: the burst's last one does so after the next step has begun.
    public void ShootRequestedByAnimation()
    {
        shootingEnemyScript.enemyBullet = _attack == 2 ? secondPhaseBullet : firstPhaseBullet;
        shootingEnemyScript.ShootPlayer();
    }

    public bool Phase1ShootingUpdate(float timer) => RangeGated(timer, shootingCadency, ref _attack, 1);

    public bool Phase2ShootingUpdate(float timer)
    {
        // Clearing both on each frame of the cooldown makes every burst start from zero. The
        // cooldown must outlast the step's first frame, or the last burst's count would still
        // stand.
        if (timer < p2CooldownTime)
        {
            (shootingTimer, currentShotsInARow) = (0, 0);
            return false;
        }

        // The step's own timer runs on through the burst, so the gaps need a second one. With a
        // cooldown of 1, a cadence of 0.2 and 3 shots, requests come at about 1.2, 1.4 and 1.6
        // seconds if the gate lets each pass.
        shootingTimer += Time.Delta;
        if (RangeGated(shootingTimer, p2Cadency, ref _attack, 2))
        {
            shootingTimer = 0;
            currentShotsInARow++;
        }

        return currentShotsInARow >= shootsInRow;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Kept before any shot replaces the shooter's bullet, since the first attack has no bullet
        // field of its own.
        firstPhaseBullet = shootingEnemyScript.enemyBullet;
    }

    protected override void BindEvents() => Bind(0, ShootRequestedByAnimation);

    protected override bool Phase1Update(float timer) => Phase1ShootingUpdate(timer);

    protected override bool Phase2Update(float timer) => Phase2ShootingUpdate(timer);

    protected override void OnShootRequested() => Animate("attack", _attack);
}
