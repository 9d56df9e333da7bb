namespace BrindleDash.Game.Battle;

/// <summary>A fan of bullets.</summary>
public sealed class TREWeaponScript : VikingWeaponScript
{
    public int bulletCount = 6;
    public float coneAngle = 30;

    public override void Shoot()
    {
        base.Shoot();
        foreach (var heading in Fan.Headings(Up, coneAngle, bulletCount))
        {
            Fire(heading);
        }
    }
}
