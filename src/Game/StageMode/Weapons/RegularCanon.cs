/*
 * Each shot takes a random bullet from the pool, places it at the canon, then sets its damage
 * before its speed. When the pool yields none, the shot is skipped with a warning.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Shoots one bullet along its own up direction.</summary>
public sealed class RegularCanon : AWeaponCanon
{
    public float m_velocity;

    /// <summary>Extra seconds before the first shot.</summary>
    public float m_delay;

    public override void Setup(AWeapon weapon)
    {
        base.Setup(weapon);
        SetTimer(-m_delay);
    }

    public void SetTimer(float seconds) => fireTimer = seconds;

    public override void Shoot()
    {
        base.Shoot();
        if (Bullets.GetRandom()?.Get<Bullet>() is not { } bullet)
        {
            Log.Warning("RegularCanon - BulletsPool is empty");
            return;
        }

        bullet.Node.Position = Node.Position;
        // Multipliers of 2 and 1.5 turn 4 damage into 12.
        bullet.Setup((m_weapon?.damageMultiplier ?? 1) * damageMultiplier * m_damages, owner);
        bullet.Shoot(Node.Up, m_velocity);
    }
}
