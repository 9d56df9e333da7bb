/*
 * Replaces the aimed shot of ShootingEnemy with a fan around a fixed heading, while the base class
 * still decides when to attack.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Fires a fan straight down, wherever the hero is.</summary>
public sealed class DokkalfarScript : ShootingEnemy
{
    private const float Down = 270;
    private const float Cone = 45;

    public int bulletCount = 6;

    /// <summary>
    /// The base class sizes its bullet stock by this, so it must match the loop in ShootPlayer.
    /// </summary>
    protected override int ShotsPerAttack => bulletCount;

    protected override bool Rewind(Component fresh)
    {
        bulletCount = ((DokkalfarScript)fresh).bulletCount;
        return RewindShooter((ShootingEnemy)fresh);
    }

    public override void ShootPlayer()
    {
        for (var slice = 0; slice < bulletCount; slice++)
        {
            ShootSilently(Muzzle.Position, Angle.Direction(Fan.Heading(Down, Cone, bulletCount, slice)));
        }
    }
}
