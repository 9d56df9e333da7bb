namespace BrindleDash.Game.StageMode;

/// <summary>A set of canons that fire only while their owner ticks them.</summary>
public abstract class AWeapon : Component
{
    public List<AWeaponCanon> m_canons = [];
    public Node? m_bulletsParent;
    public float damageMultiplier = 1;
    public float cadencyMultiplier = 1;

    public Node? owner { get; protected set; }

    public Node bulletsParent => m_bulletsParent ?? Node;

    public float dps => m_canons.Sum(canon => canon.dps) * damageMultiplier * cadencyMultiplier;

    public virtual void Setup(Node? owner)
    {
        this.owner = owner;
        m_canons.ForEach(canon => canon.Setup(this));
    }

    /// <summary>Answers whether any canon fired.</summary>
    public virtual bool Tick()
    {
        var hasFired = false;
        foreach (var canon in m_canons)
        {
            hasFired |= canon.Tick();
        }

        return hasFired;
    }

    /// <summary>Fires every canon that is shown, whatever its cadence.</summary>
    public void Shoot() => m_canons.FindAll(canon => canon.Node.IsActiveInTree).ForEach(canon => canon.Shoot());

    protected override void OnDestroyed() => m_canons.ForEach(canon => canon.FlushBullets());
}
