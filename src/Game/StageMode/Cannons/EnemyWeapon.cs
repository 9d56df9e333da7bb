namespace BrindleDash.Game.StageMode;

/// <summary>Several cannons that fire together.</summary>
public class EnemyWeapon : AShooter
{
    public Node? m_bulletsParent;
    public float damageMultiplier = 1;
    public float cadencyMultiplier = 1;

    /// <summary>Keeps the weapon's up direction on the hero.</summary>
    public bool followTarget;

    /// <summary>All the cannons at and below the node, unless they are listed.</summary>
    public List<ACannon> m_canons
    {
        get => field ??= Node.FindAllInChildren<ACannon>();
        init;
    }

    public Node bulletsParent => m_bulletsParent ?? Node;

    public float dps => m_canons.Count * damageMultiplier * cadencyMultiplier;

    public override void Setup(Node owner, Node? target)
    {
        base.Setup(owner, target);
        m_canons.ForEach(cannon => cannon.Setup(owner, target));
    }

    public override bool Tick()
    {
        if (followTarget)
        {
            FollowTarget();
        }

        return m_canons.Count(cannon => cannon.Tick()) > 0;
    }

    public override void Shoot() => m_canons.FindAll(cannon => cannon.Node.IsActiveInTree).ForEach(cannon => cannon.Shoot());

    protected virtual void FollowTarget()
    {
        if (target is { } hero)
        {
            Node.Up = hero.Position - Node.Position;
        }
    }
}
