namespace BrindleDash.Game.StageMode;

public abstract class ACannon : AShooter
{
    public required Template<EnemyBullet> m_bulletPrefab;
    public float m_damages = 1;

    public virtual void SetDelay(float delay)
    {
    }

    /// <summary>Sends a bullet off. Enemy bullets are drawn flying down, so that is the direction of an unturned one.</summary>
    protected EnemyBullet Launch(Vector2 position, Vector2 direction, float velocity, Node? hero)
    {
        var bullet = m_bulletPrefab.Spawn(EntitiesParents.singleton.bulletsParent, position, Angle.Of(direction) + 90);
        bullet.Configure(velocity, EnemyBullet.ScaledByLevel(m_damages), direction, hero);
        return bullet;
    }
}
