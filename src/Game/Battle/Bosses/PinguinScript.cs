/*
 * Fires fans from an animation event once the hero is in range, and in phase two drops meteors on
 * time alone. The class can be inherited: Phase2ShootingUpdate hands on ShootMeteor as a virtual
 * method, so an override is what gets called.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Battle;

/// <summary>Throws fans whose gaps take turns, and calls down meteors.</summary>
public class PinguinScript : ShootingBoss
{
    private const float OddFanWidening = 5;

    public float shootingCadency = 1;
    public int bulletCount = 6;
    public float coneAngle = 90;
    public float p2Cadency = 5;
    public required Template meteorPrefab;

    /// <summary>Shots added to every fan.</summary>
    public int shootCount;

    private bool oddShoot;

    protected override string DeathParameter => "Dead";
    protected override VibrationManager.Force? Recoil => VibrationManager.Force.Light;

    public void ShootRequestedByAnimation()
    {
        // By default 6 bullets over 90 degrees take turns with 7 over 95, which moves the gaps.
        // The flag turns only when a fan is fired, so a request without a shot doesn't upset the
        // order.
        ShootValleyByAnimation(Muzzle, bulletCount + (oddShoot ? 1 : 0), coneAngle + (oddShoot ? OddFanWidening : 0));
        oddShoot = !oddShoot;
    }

    public void ShootValleyByAnimation(Node muzzle, int iBulletCount, float iConeAngle) =>
        ShootValley(new Valley(muzzle.Position, iBulletCount + shootCount, iConeAngle));

    public virtual void ShootMeteor()
    {
        // The meteor doesn't wait for an event of this animation; both start together.
        Animate("call");
        Drop(meteorPrefab, FarField);
        VibrationManager.Vibrate(VibrationManager.Force.Heavy);
    }

    public bool Phase1ShootingUpdate(float timer) => RangeGated(timer, shootingCadency);

    public bool Phase2ShootingUpdate(float timer) => Timed(timer, p2Cadency, ShootMeteor);

    protected override void BindEvents() => Bind(0, ShootRequestedByAnimation);

    protected override bool Phase1Update(float timer) => Phase1ShootingUpdate(timer);

    protected override bool Phase2Update(float timer) => Phase2ShootingUpdate(timer);
}
