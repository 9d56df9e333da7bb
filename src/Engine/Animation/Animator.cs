namespace BrindleDash.Engine;

/// <summary>
/// Plays state machines on the nodes under it. Their poses add up, so that a flinch can lie over a walk.
/// Disabling it forgets its parameters and puts the parts at rest; it starts again from the entry states.
/// </summary>
public sealed class Animator(params StateMachine[] layers) : Component
{
    // The parameters that its transitions ask about are read by number, from values made as it binds; any other lies in the table by name.
    private readonly Dictionary<string, float> _parameters = [];
    private string[] _asked = [];
    private float[] _values = [];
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

    public void SetFloat(string name, float value)
    {
        if (PlaceOf(name) is >= 0 and var place)
        {
            _values[place] = value;
        }
        else
        {
            _parameters[name] = value;
        }
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => PlaceOf(name) is >= 0 and var place ? _values[place] : _parameters.GetValueOrDefault(name);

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
        ForgetParameters();
        Array.ForEach(_layers, static layer => layer.Reset());
        return layers.Length == animator.MachineCount;
    }

    // Bound at once, for a spare: its parts take their rest again as it is created, where they stand then. Its parameters that transitions
    // ask about have their values at once, and its table has room for the first other one set.
    protected internal override void OnStocked()
    {
        if (_layers.Length == 0)
        {
            Bind();
        }

        _parameters.EnsureCapacity(1);
    }

    /// <summary>Answers whether all the conditions hold, and if so uses up their triggers.</summary>
    /// <param name="slots">Each condition's parameter, by its place in its machine.</param>
    /// <param name="places">Where the machine's parameters lie among this animator's; null where they lie in the same places.</param>
    internal bool TryUse(When[] conditions, int[] slots, int[]? places)
    {
        for (var index = 0; index < conditions.Length; index++)
        {
            if (!conditions[index].Holds(_values[places?[slots[index]] ?? slots[index]]))
            {
                return false;
            }
        }

        for (var index = 0; index < conditions.Length; index++)
        {
            if (conditions[index].Kind == ParameterKind.Trigger)
            {
                _values[places?[slots[index]] ?? slots[index]] = 0;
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
        ForgetParameters();
        CommitPose();
    }

    // Several machines share a parameter of the same name.
    private void Bind()
    {
        var parts = new Dictionary<string, PosedPart?>();
        var together = StateMachine.Together.Of(layers);
        _asked = together.Parameters;
        _layers = [.. layers.Select((machine, index) => new AnimatorLayer(this, machine, together.Resolved[index], together.Places[index], FindPart))];
        _parts = [.. parts.Values.OfType<PosedPart>()];
        MakeValues();

        PosedPart? FindPart(string name) =>
            parts.TryGetValue(name, out var part) ? part : parts[name] = Clip.Locate(Node, name) is { } node ? new PosedPart(node) : null;
    }

    private int PlaceOf(string name)
    {
        for (var place = 0; place < _asked.Length; place++)
        {
            if (_asked[place] == name)
            {
                return place;
            }
        }

        return -1;
    }

    // Those set by name before the binding move in.
    private void MakeValues()
    {
        if (_asked.Length == 0)
        {
            return;
        }

        _values = new float[_asked.Length];
        for (var place = 0; place < _asked.Length; place++)
        {
            if (_parameters.Remove(_asked[place], out var value))
            {
                _values[place] = value;
            }
        }
    }

    private void ForgetParameters()
    {
        _parameters.Clear();
        Array.Clear(_values);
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
