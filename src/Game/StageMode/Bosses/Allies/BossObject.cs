/*
 * Ties an ally to the battle through static events of ABoss and Player, and offers empty hooks
 * that subclasses override. OnCreated subscribes and looks up the animator and shooter, and
 * OnDestroyed undoes the subscriptions. Setup supplies the owner separately, so owner is null
 * until it is called. The end of a Lifetime, a boss's death and the hero's death all lead to Die.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>An ally that a boss calls in. It follows the boss's fortunes, and gives up when the hero falls.</summary>
public abstract class BossObject : Component
{
    protected const float DeathSeconds = 1;

    public ABoss? owner { get; private set; }

    public Animator? animator { get; private set; }

    public AShooter? shooter { get; private set; }

    public virtual void Setup(Node owner) => this.owner = owner.Find<ABoss>();

    /// <summary>
    /// Several events can call this on the same ally, so an override must bear being called more
    /// than once.
    /// </summary>
    public virtual void Die()
    {
    }

    public virtual void Animation_OnSpawnEnd()
    {
    }

    protected override void OnCreated()
    {
        ABoss.onDied += Boss_OnDied;
        ABoss.onPhaseBegin += Boss_OnPhaseBegin;
        ABoss.onPhaseEnd += Boss_OnPhaseEnd;
        ABoss.onPatternBegin += Boss_OnPatternBegin;
        ABoss.onPatternEnd += Boss_OnPatternEnd;
        Player.onDied += Player_OnDied;
        animator = Node.FindInChildren<Animator>();
        shooter = Node.Find<AShooter>();
        Node.Find<Lifetime>()?.onLifeTimeEnd += Die;
    }

    protected override void OnDestroyed()
    {
        // Static events outlive the node, and a handler left on one would still be called for a
        // destroyed ally.
        ABoss.onDied -= Boss_OnDied;
        ABoss.onPhaseBegin -= Boss_OnPhaseBegin;
        ABoss.onPhaseEnd -= Boss_OnPhaseEnd;
        ABoss.onPatternBegin -= Boss_OnPatternBegin;
        ABoss.onPatternEnd -= Boss_OnPatternEnd;
        Player.onDied -= Player_OnDied;
    }

    protected virtual void Boss_OnDied() => Die();

    protected virtual void Boss_OnPhaseBegin(int phase)
    {
    }

    protected virtual void Boss_OnPhaseEnd(int phase)
    {
    }

    protected virtual void Boss_OnPatternBegin(int phase, int pattern)
    {
    }

    protected virtual void Boss_OnPatternEnd(int phase, int pattern)
    {
    }

    private void Player_OnDied(Player hero)
    {
        // Time stands still from here on, and the ally's death should still be seen.
        animator?.IsUnscaled = true;
        // An ally with no known owner dies here too; one whose boss is already dead is left to
        // Boss_OnDied.
        if (owner is not { isDead: true })
        {
            Die();
        }
    }
}
