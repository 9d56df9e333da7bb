namespace BrindleDash.Game.Battle;

/// <summary>A ring of bullets in every direction, a whole number of degrees apart.</summary>
public sealed class FYRAWeaponScript : VikingWeaponScript
{
    public int bulletCount = 6;

    protected override int ShotsPerVolley => bulletCount;

    public override void Shoot()
    {
        base.Shoot();
        for (var index = 0; index < bulletCount; index++)
        {
            Fire(360 / bulletCount * index);
        }
    }
}
