namespace BrindleDash.Game.Battle;

/// <summary>One bullet, straight ahead.</summary>
public sealed class FEMWeaponScript : VikingWeaponScript
{
    public override void Shoot()
    {
        base.Shoot();
        Fire();
    }
}
