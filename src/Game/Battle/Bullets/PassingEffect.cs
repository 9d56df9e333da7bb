using System.Runtime.CompilerServices;

namespace BrindleDash.Game.Battle;

/// <summary>Destroys a one-off effect once its particles and its clips have played out.</summary>
public sealed class PassingEffect : Component
{
    /// <summary>For an effect that loops, and so never ends by itself.</summary>
    private const float LongestLife = 4;

    private List<ParticleEmitter> _emitters = [];
    private List<Animator> _animators = [];
    private float _age;
    private bool _hasLooked;

    public static Node Spawn(Template effect, Node? parent, Vector2 position) => Passing(effect).SpawnNode(parent, position);

    /// <summary>The effect with this component at its end, which is the template that its copies come from, and its spares are kept for.</summary>
    public static Template Passing(Template effect) => World.Current.State<Forms>().Of(effect);

    /// <summary>Has so many of an effect's passings built ahead, for a scene that loads.</summary>
    public static void Stock(Template effect, int count) => Passing(effect).Stock(count);

    // Its lists hold the components of its own tree, which is rewound with it.
    protected override bool Rewind(Component fresh)
    {
        _age = ((PassingEffect)fresh)._age;
        return true;
    }

    // A spare finds them as it is stocked, so that its first life looks for nothing.
    protected override void OnStocked() => LookOver();

    protected override void OnCreated() => LookOver();

    protected override void OnFrame()
    {
        _age += Time.Delta;
        var isPlaying = _emitters.Count + _animators.Count == 0
            || _emitters.Exists(static emitter => emitter.IsPlaying)
            || _animators.Exists(static animator => animator is { IsRunning: true, NormalizedTime: < 1 });
        if (!isPlaying || _age >= LongestLife)
        {
            Node.Destroy();
        }
    }

    private void LookOver()
    {
        if (!_hasLooked)
        {
            _emitters = Node.FindAllInChildren<ParticleEmitter>(includeInactive: true);
            _animators = Node.FindAllInChildren<Animator>();
            _hasLooked = true;
        }
    }

    /// <summary>Each effect as it passes: with this component at its end, and given out again once it has passed.</summary>
    private sealed class Forms
    {
        private readonly ConditionalWeakTable<Template, Template> _forms = [];

        public Template Of(Template effect) => _forms.GetValue(effect, static effect => effect.Then(static node => node.Add(new PassingEffect()), recycles: true));
    }
}
