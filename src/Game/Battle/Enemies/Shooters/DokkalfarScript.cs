namespace BrindleDash.Game.Battle;

/// <summary>Fires a fan straight down, wherever the hero is.</summary>
public sealed class DokkalfarScript : ShootingEnemy
{
    private const float Down = 270;
    private const float Cone = 45;

    public int bulletCount = 6;

    public override void ShootPlayer()
    {
        foreach (var heading in Fan.Headings(Down, Cone, bulletCount))
        {
            ShootSilently(Muzzle.Position, Angle.Direction(heading));
        }
    }
}
