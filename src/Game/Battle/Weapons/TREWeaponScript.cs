/*
 * Cuts coneAngle into bulletCount slices around straight up and fires along the middle of each: at
 * the defaults, six bullets 5 degrees apart, from 77.5 to 102.5.
 */
namespace BrindleDash.Game.Battle;

/// <summary>A fan of bullets.</summary>
public sealed class TREWeaponScript : VikingWeaponScript
{
    public int bulletCount = 6;
    public float coneAngle = 30;

    protected override int ShotsPerVolley => bulletCount;

    public override void Shoot()
    {
        base.Shoot();
        for (var slice = 0; slice < bulletCount; slice++)
        {
            Fire(Fan.Heading(Up, coneAngle, bulletCount, slice));
        }
    }
}
