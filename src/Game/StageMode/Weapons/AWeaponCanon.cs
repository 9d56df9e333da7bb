namespace BrindleDash.Game.StageMode;

/// <summary>One barrel of a weapon, with its own cadence and its own pool of bullets.</summary>
public abstract class AWeaponCanon : Component
{
    private const int SmallestPool = 2;

    public required Template<Bullet>[] m_bulletsPrefabs;
    public float m_damages;

    /// <summary>Seconds between shots.</summary>
    public required float m_cadency;
    public float damageMultiplier = 1;
    public float cadencyMultiplier = 1;
    public bool autoShoot = true;

    protected AWeapon? m_weapon;

    private ObjectPool? m_bulletsPool;
    private Node? m_bulletsHolder;

    public float fireTimer { get; set; }

    /// <summary>Credited with the bullets' damage.</summary>
    public Node? owner { get; set; }

    /// <summary>When set, the bullets hang under this weapon's bullet parent and not in a holder of their own.</summary>
    public AWeapon? weapon { get; set; }

    public float damage => m_damages;

    public float cadency => m_cadency;

    public float dps => m_damages * damageMultiplier / m_cadency;

    protected ObjectPool Bullets => m_bulletsPool ??= CreatePool();

    public virtual void Setup(AWeapon weapon)
    {
        m_weapon = weapon;
        owner = weapon.owner ?? Node.Create($"{Node.Name}_owner", Node);

        // A canon that is taken up again keeps its bullets again.
        m_bulletsPool?.autoDestroy = false;
    }

    /// <summary>Either gathers time or fires, never both. Answers whether it fired.</summary>
    public virtual bool Tick()
    {
        if (!IsRunning)
        {
            return false;
        }

        m_bulletsPool ??= CreatePool();
        if (fireTimer < m_cadency)
        {
            fireTimer += Time.Delta * (m_weapon?.cadencyMultiplier ?? 1) * cadencyMultiplier;
            return false;
        }

        if (autoShoot)
        {
            Shoot();
        }

        return autoShoot;
    }

    public virtual void Shoot() => fireTimer -= m_cadency;

    /// <summary>Lets the bullets in flight finish, and disposes of the pool when the last is back.</summary>
    public virtual void SmoothClear() => m_bulletsPool?.autoDestroy = true;

    public void FlushBullets() => m_bulletsPool?.Flush();

    protected override void OnFirstFrame() => m_weapon ??= Node.FindInParents<AWeapon>();

    protected override void OnDestroyed()
    {
        FlushBullets();
        m_bulletsHolder?.Destroy();
    }

    private ObjectPool CreatePool()
    {
        var parent = weapon?.bulletsParent ?? (m_bulletsHolder = Node.Create($"{Node.Name}_Bullets", EntitiesParents.singleton.fxParent));
        return new ObjectPool(m_bulletsPrefabs, Math.Max((int)(1 / m_cadency), SmallestPool), dynamicSize: true, parent);
    }
}
