namespace BrindleDash.Engine;

/// <summary>
/// Plays state machines on the nodes under it. Their poses add up, so that a flinch can lie over a walk.
/// Disabling it forgets its parameters and puts the parts at rest; it starts again from the entry states.
/// </summary>
public sealed class Animator(params StateMachine[] layers) : Component
{
    private readonly Dictionary<string, float> _parameters = [];
    private AnimatorLayer[] _layers = [];
    private PosedPart[] _parts = [];

    public float Speed { get; set; } = 1;
    public bool IsUnscaled { get; set; }

    /// <summary>The state of the first layer.</summary>
    public string CurrentState => StateOf(0);

    /// <summary>How many times the first layer's clip has played, fractions included.</summary>
    public float NormalizedTime => _layers.Length > 0 ? _layers[0].NormalizedTime : 0;

    public IEnumerable<Clip> Clips => layers.SelectMany(layer => layer.States).Select(state => state.Clip).OfType<Clip>();

    /// <summary>Null for a name that no transition asks about. Setting such a parameter is harmless.</summary>
    public ParameterKind? KindOf(string parameter) => layers
        .SelectMany(layer => layer.Transitions)
        .SelectMany(transition => transition.Conditions)
        .FirstOrDefault(condition => condition.Parameter == parameter)?.Kind;

    public string StateOf(int layer) => _layers.Length > 0 ? _layers[layer].State.Name : layers[layer].States[0].Name;

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    /// <summary>Cuts to a state. False when no layer has it, or the animator is not running.</summary>
    public bool Play(string state, float normalizedTime = 0)
    {
        // The first layer that has the state plays it; a loop, as a query would make garbage for every brood that hatches out of step.
        var isPlaying = false;
        for (var index = 0; IsRunning && !isPlaying && index < _layers.Length; index++)
        {
            isPlaying = _layers[index].TryPlay(state, normalizedTime);
        }

        if (isPlaying)
        {
            Pose();
        }

        return isPlaying;
    }

    private int MachineCount => layers.Length;

    internal void Advance()
    {
        try
        {
            var isMoving = false;
            foreach (var layer in _layers)
            {
                isMoving |= IsRunning && layer.Advance((IsUnscaled ? Time.UnscaledDelta : Time.Delta) * Speed);
            }

            if (isMoving && IsRunning)
            {
                Pose();
            }

            // After the pose, so that a shot leaves from where the hand is drawn in this frame.
            foreach (var layer in _layers)
            {
                layer.FireEvents();
            }
        }
        catch (Exception exception) when (exception is not LoggedException)
        {
            Log.Exception(exception, Node);
        }
    }

    // Its machines are its template's, made again, and its parts are in the same places of the same tree: its layers are kept for its next life.
    protected internal override bool Rewind(Component fresh)
    {
        var animator = (Animator)fresh;
        (Speed, IsUnscaled) = (animator.Speed, animator.IsUnscaled);
        _parameters.Clear();
        Array.ForEach(_layers, static layer => layer.Reset());
        return layers.Length == animator.MachineCount;
    }

    // Bound at once, for a spare: its parts take their rest again as it is created, where they stand then. Its table of parameters has room
    // for every one that its transitions ask about, and at least for the first one set.
    protected internal override void OnStocked()
    {
        if (_layers.Length == 0)
        {
            Bind();
        }

        _parameters.EnsureCapacity(Math.Max(1, layers.SelectMany(layer => layer.Transitions).SelectMany(transition => transition.Conditions)
            .Select(condition => condition.Parameter).Distinct().Count()));
    }

    /// <summary>Answers whether all the conditions hold, and if so uses up their triggers.</summary>
    internal bool TryUse(When[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Holds(GetFloat(condition.Parameter)))
            {
                return false;
            }
        }

        foreach (var condition in conditions)
        {
            if (condition.Kind == ParameterKind.Trigger)
            {
                ResetTrigger(condition.Parameter);
            }
        }

        return true;
    }

    protected override void OnCreated()
    {
        if (_layers.Length == 0)
        {
            Bind();
            return;
        }

        // A rewound animator, whose parts rest where they stand now, as a new one's would.
        foreach (var part in _parts)
        {
            part.Rest();
        }
    }

    protected override void OnEnabled()
    {
        World.Animators.Add(this);
        Array.ForEach(_layers, layer => layer.Reset());
        Pose();
    }

    protected override void OnDisabled()
    {
        World.Animators.Remove(this);
        _parameters.Clear();
        CommitPose();
    }

    private void Bind()
    {
        var parts = new Dictionary<string, PosedPart?>();
        _layers = [.. layers.Select(machine => new AnimatorLayer(this, machine, FindPart))];
        _parts = [.. parts.Values.OfType<PosedPart>()];

        PosedPart? FindPart(string name) =>
            parts.TryGetValue(name, out var part) ? part : parts[name] = Clip.Locate(Node, name) is { } node ? new PosedPart(node) : null;
    }

    private void Pose()
    {
        foreach (var layer in _layers)
        {
            layer.Pose();
        }

        CommitPose();
    }

    private void CommitPose()
    {
        foreach (var part in _parts)
        {
            part.Commit();
        }
    }
}
