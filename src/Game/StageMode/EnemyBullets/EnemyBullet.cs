namespace BrindleDash.Game.StageMode;

/// <summary>What enemies fire. It flies straight; the kinds derived from it have motions of their own.</summary>
public class EnemyBullet : Component
{
    private const float OrdersPerUnit = 100;

    public float damages = 1;

    /// <summary>Lower bullets are drawn in front.</summary>
    public bool m_updateOrder = true;

    /// <summary>Survives hitting the hero.</summary>
    public bool m_persist;

    /// <summary>Minus half the side of the square that the bullet may not leave.</summary>
    public float m_distanceToDestroy = -5;

    /// <summary>Seconds; 0 for no limit.</summary>
    public float m_lifetime;
    public Template? m_bulletShadow;

    protected int m_initialSortingOrder;

    public Node? m_playerTransform { get; private set; }

    public bool destroyed { get; private set; }

    public Body rigidbody => field ??= Node.Get<Body>();

    public SpriteRenderer? sprite => field ??= Node.FindInChildren<SpriteRenderer>();

    protected Node? Shadow { get; private set; }

    public static float ScaledByLevel(float damages) => damages * (ApplicationManager.datas.level + 1);

    public void Configure(float velocity, float damages, Vector2 direction, Node? hero)
    {
        rigidbody.Velocity = direction.Normalized() * velocity;
        (m_playerTransform, this.damages, destroyed) = (hero, damages, false);
    }

    public void Destroy()
    {
        Node.Destroy();
        destroyed = true;
    }

    /// <summary>Lays a mirrored copy of this bullet as one piece of a trail.</summary>
    internal static EnemyBullet LayTrail(Template<EnemyBullet> template, Vector2 place, int order)
    {
        var piece = template.Spawn(EntitiesParents.singleton.bulletsParent, place);
        piece.Node.LocalScale *= new Vector2(-1, 1);
        piece.sprite?.Order += order;
        return piece;
    }

    protected override void OnCreated()
    {
        m_initialSortingOrder = sprite?.Order ?? 0;
        Shadow = m_bulletShadow?.SpawnNode(EntitiesParents.singleton.bulletsParent, Node.Position);
        OrderShadow();
        if (m_lifetime != 0)
        {
            Node.Destroy(m_lifetime);
        }
    }

    protected override void OnFrame()
    {
        CheckBottomDeath();
        if (m_updateOrder)
        {
            sprite?.Order = m_initialSortingOrder - (int)MathF.Round(Node.Y * OrdersPerUnit);
        }

        OrderShadow();
    }

    protected override void OnDestroyed() => Shadow?.Destroy();

    protected override void OnContactEnter(Trigger other)
    {
        if (other.Tag == Tags.BulletDestroyer)
        {
            Destroy();
        }
    }

    protected virtual void CheckBottomDeath()
    {
        if (Math.Max(MathF.Abs(Node.X), MathF.Abs(Node.Y)) > -m_distanceToDestroy)
        {
            Node.Destroy();
        }
    }

    private void OrderShadow() => Shadow?.Find<SpriteRenderer>()?.Order = m_initialSortingOrder - 1;
}
