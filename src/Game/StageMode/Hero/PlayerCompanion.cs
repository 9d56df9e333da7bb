/*
 * Times a companion from Activate to End. OnFrame counts down, sets dying when m_deathAnimDuration
 * is left, and ends it below 0, unless Animator_DeathAnimEnd comes first. Subclasses supply the
 * animator, the effect and what Show does.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Something that shows on the hero for the length of a power-up, flickers towards its end and goes out with an effect.</summary>
public abstract class PlayerCompanion : Component
{
    public float m_deathAnimDuration = 3;

    private float m_timer;

    public bool active
    {
        get;
        set
        {
            field = value;
            Show(value);
        }
    }

    public bool dying
    {
        get;
        set
        {
            field = value;
            (Animator ?? Node.FindInParents<Animator>())?.SetBool("dying", value);
        }
    }

    protected abstract Animator? Animator { get; }

    protected abstract Template<ParticleEmitter> DeathEffect { get; }

    /// <summary>
    /// Calling it again restarts the time and calls off a dying phase.
    /// </summary>
    public void Activate(float duration) => (active, dying, m_timer) = (true, false, duration);

    public void Animator_DeathAnimEnd() => End();

    public void End()
    {
        // The animation and the timer can both ask for the end; the check lets the effect play
        // once.
        if (active)
        {
            (active, dying) = (false, false);
            var effect = DeathEffect.Spawn(Node);
            // Kept until its longest-lived particle can have faded.
            effect.Node.Destroy(effect.Style.Lifetime.Max);
        }
    }

    protected abstract void Show(bool isActive);

    protected override void OnFrame()
    {
        if (!active)
        {
            return;
        }

        m_timer -= Time.Delta;
        // After Activate(10), dying begins with 3 seconds left. A duration of 3 or less starts it
        // on the first frame.
        if (m_deathAnimDuration >= m_timer && !dying)
        {
            dying = true;
        }
        else if (m_timer < 0)
        {
            End();
        }
    }
}
