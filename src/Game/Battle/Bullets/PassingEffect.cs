namespace BrindleDash.Game.Battle;

/// <summary>Destroys a one-off effect once its particles and its clips have played out.</summary>
public sealed class PassingEffect : Component
{
    /// <summary>For an effect that loops, and so never ends by itself.</summary>
    private const float LongestLife = 4;

    private List<ParticleEmitter> _emitters = [];
    private List<Animator> _animators = [];
    private float _age;

    public static Node Spawn(Template effect, Node? parent, Vector2 position) => effect.SpawnNode(parent, position).Add(new PassingEffect());

    protected override void OnCreated()
    {
        _emitters = Node.FindAllInChildren<ParticleEmitter>(includeInactive: true);
        _animators = Node.FindAllInChildren<Animator>();
    }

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
}
