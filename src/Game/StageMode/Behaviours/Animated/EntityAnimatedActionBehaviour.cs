/*
 * Plays an animation through the entity's animator and counts the events that its clip reports.
 * Begin binds the event and starts the clip under a lock. OnAnimationEvent replays a trigger until
 * loops is reached, then moves the sequence on and unlocks, so Tick has nothing to do.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Plays an animation some number of times, and holds the graph's lock until it has.</summary>
public class EntityAnimatedActionBehaviour : EntityAnimatedBehaviour
{
    /// <summary>
    /// Null without a trigger name or an animator, so a known kind vouches for both where they are
    /// used with "!".
    /// </summary>
    private ParameterKind? m_parameterType;

    public override void Setup(EntityBehaviourGraph graph, int index)
    {
        base.Setup(graph, index);
        m_parameterType = animationTriggerName is null ? null : m_animator?.KindOf(animationTriggerName);
    }

    public override void Begin()
    {
        ListenToAnimation();
        StartAnimation();
    }

    public override void Tick()
    {
    }

    protected override void OnAnimationEvent()
    {
        // With loops at 3, the first two events find 1 < 3 and 2 < 3 and go on; the third ends the
        // action.
        if (++m_currentLoop < loops)
        {
            // A bool stays set, and its clip loops by itself.
            if (m_parameterType == ParameterKind.Trigger)
            {
                StartAnimation();
            }

            return;
        }

        if (m_parameterType == ParameterKind.Bool)
        {
            m_animator!.SetBool(animationTriggerName!, false);
        }

        // Advancing comes first so that an animated next step takes its lock before this one lets
        // go. The graph's count then stays above zero, and an end that is waiting does not cut in
        // between the two.
        AdvanceSequence();
        locked = false;
        Log.Info("UNLOCKED");
    }

    private void StartAnimation()
    {
        if (m_parameterType is ParameterKind.Bool or ParameterKind.Trigger)
        {
            m_animator!.SetBool(animationTriggerName!, true);
        }

        locked = true;
        Log.Info("LOCKED");
    }
}
