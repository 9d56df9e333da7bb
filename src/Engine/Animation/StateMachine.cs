namespace BrindleDash.Engine;

/// <summary>One layer of animation: its states, the first of which is the entry, and the ways between them. Animators may share it.</summary>
/// <param name="crossFade">Seconds over which one state's pose gives way to the next.</param>
public sealed class StateMachine(float crossFade = 0.08f)
{
    internal float CrossFade { get; } = crossFade;
    internal List<AnimationState> States { get; } = [];
    internal List<Transition> Transitions { get; } = [];

    /// <summary>
    /// The names of its states and parameters as numbers, worked out when an animator first binds it, so that playing it compares numbers.
    /// Worked out again if states or transitions have been added since. A machine that only plays its clips, as one made from a clip for
    /// each copy does, needs nothing worked out.
    /// </summary>
    internal Resolution Resolved => IsPlain ? Resolution.Plain
        : _resolved is { } resolved && resolved.Then.Length == States.Count && resolved.To.Length == Transitions.Count ? resolved : _resolved = new(this);

    private bool IsPlain
    {
        get
        {
            var isPlain = Transitions.Count == 0;
            for (var index = 0; isPlain && index < States.Count; index++)
            {
                isPlain = States[index].Then is null;
            }

            return isPlain;
        }
    }

    private Resolution? _resolved;

    // Kept on the first layer, for every animator that plays the same machines.
    private Together[] _together = [];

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

    internal sealed class Resolution
    {
        /// <summary>What no state is called, for a state that the machine lacks: no transition leads from it, and entering it fails.</summary>
        public const int Missing = -2;

        /// <summary>Per transition: the state it leaves, -1 for any.</summary>
        public int[] From { get; }

        /// <summary>Per transition: the state it enters.</summary>
        public int[] To { get; }

        /// <summary>That of a machine without transitions or states that lead on: all is empty.</summary>
        public static readonly Resolution Plain = new(new StateMachine());

        /// <summary>Per state: the state that follows it when its clip has played once, -1 for none; empty where none leads on.</summary>
        public int[] Then { get; }

        /// <summary>The parameters that its conditions ask about, each once, in the order first asked.</summary>
        public string[] Parameters { get; }

        /// <summary>Per transition: the place in <see cref="Parameters"/> of each condition's parameter.</summary>
        public int[][] Slots { get; }

        public Resolution(StateMachine machine)
        {
            var parameters = new List<string>();
            From = [.. machine.Transitions.Select(transition => transition.From is { } from ? Find(from) : -1)];
            To = [.. machine.Transitions.Select(transition => Find(transition.To))];
            Then = [.. machine.States.Select(state => state.Then is { } then ? Find(then) : -1)];
            Slots = [.. machine.Transitions.Select(transition => transition.Conditions.Select(condition => SlotOf(condition.Parameter)).ToArray())];
            Parameters = [.. parameters];

            int Find(string state) => machine.IndexOf(state) is >= 0 and var index ? index : Missing;

            int SlotOf(string parameter)
            {
                if (parameters.IndexOf(parameter) is >= 0 and var slot)
                {
                    return slot;
                }

                parameters.Add(parameter);
                return parameters.Count - 1;
            }
        }
    }

    /// <summary>Machines that play as the layers of one animator, and the parameters that they share by name.</summary>
    internal sealed class Together
    {
        private static readonly Together None = new([]);
        private static readonly Together OnePlain = new([new StateMachine()]);

        private Together(StateMachine[] layers)
        {
            Layers = [.. layers];
            Resolved = Array.ConvertAll(layers, static machine => machine.Resolved);
            Parameters = Resolved.Length == 1 ? Resolved[0].Parameters : [.. Resolved.SelectMany(machine => machine.Parameters).Distinct()];
            Places = Resolved.Length == 1 ? new int[]?[1] : Array.ConvertAll(Resolved, int[]? (machine) => Array.ConvertAll(machine.Parameters, name => Array.IndexOf(Parameters, name)));
        }

        public StateMachine[] Layers { get; }

        public Resolution[] Resolved { get; }

        /// <summary>Each once, in the order of the layers.</summary>
        public string[] Parameters { get; }

        /// <summary>Per layer: where each of its machine's parameters lies in <see cref="Parameters"/>; null where they lie in the same places.</summary>
        public int[]?[] Places { get; }

        /// <summary>Worked out once for the same machines in the same order, as long as none of them has changed.</summary>
        public static Together Of(StateMachine[] layers)
        {
            if (layers.Length == 0)
            {
                return None;
            }

            if (layers.Length == 1 && layers[0].Resolved == Resolution.Plain)
            {
                return OnePlain;
            }

            foreach (var together in layers[0]._together)
            {
                if (together.Fits(layers))
                {
                    return together;
                }
            }

            var made = new Together(layers);
            layers[0]._together = [.. layers[0]._together, made];
            return made;
        }

        private bool Fits(StateMachine[] layers)
        {
            if (layers.Length != Layers.Length)
            {
                return false;
            }

            for (var index = 0; index < layers.Length; index++)
            {
                if (layers[index] != Layers[index] || layers[index].Resolved != Resolved[index])
                {
                    return false;
                }
            }

            return true;
        }
    }

    private StateMachine Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}
