namespace BrindleDash.Game.Battle;

/// <summary>A pair of bullets side by side, which mirror each other if they weave.</summary>
public sealed class TIOWeaponScript : VikingWeaponScript
{
    public float bulletOffset = 0.5f;

    protected override int ShotsPerVolley => 2;

    public override void Shoot()
    {
        base.Shoot();
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            (Fire(sideways: bulletOffset * side) as SineBullet)?.side = side;
        }
    }
}
