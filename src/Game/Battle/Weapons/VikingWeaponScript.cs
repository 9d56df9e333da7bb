/*
 * Subclasses write Shoot as a pattern of Fire calls, and the base Shoot adds only the sound. Fire
 * spawns one bullet at the muzzle and gives it its speed, damage and end handler. Headings are in
 * degrees, with 90 straight up.
 */
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

/// <summary>A hero's own weapon. The ability boost doubles both its rate of fire and its damage.</summary>
public abstract class VikingWeaponScript : WeaponScript<BulletScript>
{
    protected const float Up = 90;

    public PowerUpData abilityBoostPowerup = null!;
    public float scaleWeaponDamage = 1;

    private float Boost => abilityBoostPowerup.active ? 2 : 1;

    public override float GetTimeToShoot() => GetUpgradedCadency() / Boost;

    /// <summary>
    /// The boosted period even while no boost is active, so that StockShots builds enough bullets
    /// for the fastest fire.
    /// </summary>
    protected override float QuickestPeriod => GetUpgradedCadency() / 2;

    public float AbilityBoostDamageMul() => scaleWeaponDamage * Boost;

    public override void Shoot() => SoundManager.Instance.PlaySound(SoundManager.SFXType.PlayerSpecialAttack);

    protected BulletScript Fire(float heading = Up, float sideways = 0)
    {
        // The turn is measured from straight up: a heading of 90 leaves the bullet unturned, and
        // 120 turns it by 30.
        var shot = bullet.Spawn(bulletParent, shootingPos.Position + new Vector2(sideways, 0), heading - Up);
        shot.bulletVel = Angle.Direction(heading) * playerBulletSpeed;
        shot.weaponDamage = GetAdditionalDamage();
        shot.damageMul = AbilityBoostDamageMul();
        shot.AddOnDestroy(BulletScript.Discard);
        return shot;
    }
}
