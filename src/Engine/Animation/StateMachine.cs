namespace BrindleDash.Engine;

/// <summary>One layer of animation: its states, the first of which is the entry, and the ways between them. Animators may share it.</summary>
/// <param name="crossFade">Seconds over which one state's pose gives way to the next.</param>
public sealed class StateMachine(float crossFade = 0.08f)
{
    internal float CrossFade { get; } = crossFade;
    internal List<AnimationState> States { get; } = [];
    internal List<Transition> Transitions { get; } = [];

    /// <summary>A machine that just plays one clip.</summary>
    public static implicit operator StateMachine(Clip clip) => new StateMachine().State(clip);

    /// <summary>A state named after its clip.</summary>
    public StateMachine State(Clip clip, string? then = null, bool isFinal = false) => State(clip.Name, clip, then, isFinal);

    /// <param name="clip">Null for a state that leaves the pose alone.</param>
    /// <param name="then">The state that follows when the clip has played once.</param>
    /// <param name="isFinal">Only a transition that names this state leaves it, as suits a death.</param>
    public StateMachine State(string name, Clip? clip = null, string? then = null, bool isFinal = false, float speed = 1, IStateBehaviour? behaviour = null)
    {
        States.Add(new AnimationState(name, clip, then, isFinal, speed, behaviour));
        return this;
    }

    /// <summary>Taken as soon as all its conditions hold. Transitions are tried in the order they were added.</summary>
    public StateMachine Transition(string from, string to, params When[] conditions) => Add(new Transition(from, to, conditions));

    /// <summary>Taken from any state that is not final. Only a trigger makes it restart the state that it leads to.</summary>
    public StateMachine FromAny(string to, params When[] conditions) => Add(new Transition(null, to, conditions));

    internal int IndexOf(string state)
    {
        for (var index = 0; index < States.Count; index++)
        {
            if (States[index].Name == state)
            {
                return index;
            }
        }

        return -1;
    }

    private StateMachine Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}
