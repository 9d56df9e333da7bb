/*
 * Forwards each phase or pattern signal, as a trigger of the same name, to the followers in
 * m_minions_animator. The signals are virtual, so a subclass can change one alone; with the
 * default empty list they do nothing.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Passes a boss's signals on to the animations of its followers.</summary>
public class BossMinions : Component
{
    public Animator[] m_minions_animator = [];

    public Node? m_target { get; private set; }

    public void Configure(Node target) => m_target = target;

    public virtual void StartPhase() => Signal("StartPhase");

    public virtual void StartPattern() => Signal("StartPattern");

    public virtual void EndPhase() => Signal("EndPhase");

    public virtual void EndPattern() => Signal("EndPattern");

    private void Signal(string trigger) => Array.ForEach(m_minions_animator, minion => minion.SetTrigger(trigger));
}
