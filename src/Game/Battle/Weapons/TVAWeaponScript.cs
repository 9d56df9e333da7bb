namespace BrindleDash.Game.Battle;

/// <summary>One bullet at a time, from the right hand and the left by turns.</summary>
public sealed class TVAWeaponScript : VikingWeaponScript
{
    public float nextDirection = 1;
    public float bulletOffset = 0.5f;

    public override void Shoot()
    {
        base.Shoot();
        Fire(sideways: bulletOffset * nextDirection);
        nextDirection = -nextDirection;
    }
}
