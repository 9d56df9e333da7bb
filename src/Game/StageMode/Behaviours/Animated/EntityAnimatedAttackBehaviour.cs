/*
 * Ties a spawned cannon to an attack animation. Begin spawns the cannon and starts the clip under
 * a lock; the clip's event calls Attack, which enables the cannon, shoots, and either replays the
 * clip or advances the sequence and unlocks. Tick starts the clip again whenever the cannon's own
 * Tick returns true. End and Release both destroy the cannon.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Mounts a cannon for as long as it runs, and fires it on the snap of the attack animation.</summary>
public sealed class EntityAnimatedAttackBehaviour : EntityAnimatedBehaviour
{
    public required Template<AShooter> canonPrefab;
    public string canonSocket = "";

    private AShooter? m_canonInstance;
    private Node m_canonParent = null!;

    public override void Setup(EntityBehaviourGraph graph, int index)
    {
        base.Setup(graph, index);
        m_canonParent = FindSocket(canonSocket, canonPrefab);
    }

    public override void Begin()
    {
        ListenToAnimation();
        m_canonInstance = canonPrefab.Spawn(m_canonParent);
        // The target is null on an entity that is no enemy.
        m_canonInstance.Setup(entity, entity.Find<AEnemy>()?.target);
        StartAttackAnim();
    }

    public override void Tick()
    {
        if (m_canonInstance?.Tick() == true)
        {
            StartAttackAnim();
        }
    }

    public override void End()
    {
        Log.Info($"{Name} behaviour end");
        base.End();
        DestroyCanon();
    }

    public override void Release()
    {
        base.Release();
        DestroyCanon();
    }

    protected override void OnAnimationEvent() => Attack();

    private void Attack()
    {
        m_canonInstance?.IsEnabled = true;
        m_canonInstance?.Shoot();
        // Only Begin and End reset the count, so once loops is reached, a clip that Tick starts
        // later finishes at its first event.
        if (++m_currentLoop < loops)
        {
            StartAttackAnim();
            return;
        }

        // In a sequence that it moves on itself, this runs End and so destroys the cannon; the
        // unlock follows, so that the next step can lock first.
        AdvanceSequence();
        locked = false;
    }

    private void StartAttackAnim()
    {
        locked = true;
        m_animator?.SetTrigger(animationTriggerName ?? "");
    }

    private void DestroyCanon()
    {
        m_canonInstance?.Node.Destroy();
        // Cleared so that a Release after End finds nothing left to destroy.
        m_canonInstance = null;
    }
}
