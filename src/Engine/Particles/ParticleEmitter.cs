using System.Runtime.InteropServices;

namespace BrindleDash.Engine;

/// <summary>Emits, moves and draws particles. A style without sprites draws nothing, for a caller that only reads the pattern.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    private const float PrewarmStep = 0.1f;

    private readonly List<Particle> _particles = [];
    private float _roundTime;
    private float _owed;
    private bool _isBurstDue;

    public ParticleStyle Style { get; set; } = style;
    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; } = true;
    public bool IsUnscaled { get; set; }

    /// <summary>Destroys the node once a round has been played and its last particle has gone.</summary>
    public bool DestroysNodeWhenDone { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || _particles.Count > 0;
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Starts a round, here and in the emitters below. One that is emitting just goes on.</summary>
    public void Play() => VisitEmitters(Node, static emitter => emitter.Begin());

    /// <summary>Stops emitting, here and in the emitters below. The particles in the air finish their lives.</summary>
    public void Stop() => VisitEmitters(Node, static emitter => emitter.IsEmitting = false);

    public void Clear() => VisitEmitters(Node, static emitter => emitter._particles.Clear());

    public void Emit(int count)
    {
        var (style, random) = (Style, World.CosmeticRandom);
        for (var index = 0; index < count; index++)
        {
            var share = style.SpreadsEvenly ? (index + 0.5f) / count : random.Value;
            var direction = Angle.Direction(style.Heading + (share - 0.5f) * style.Spread);
            var place = style.Area * new Vector2(random.Value - 0.5f, random.Value - 0.5f) + direction * random.Range(style.Radius);
            var velocity = direction * random.Range(style.Speed);
            _particles.Add(new Particle
            {
                Position = style.IsLocal ? place : Node.ToWorld(place),
                Velocity = style.IsLocal ? velocity : Vector2.TransformNormal(velocity, Node.WorldMatrix),
                Rotation = random.Range(style.Rotation),
                Spin = random.Range(style.Spin),
                Size = random.Range(style.Size) * (style.IsLocal ? 1 : MathF.Abs(Node.Scale.Y)),
                Lifetime = random.Range(style.Lifetime),
                Look = random.Range(0, int.MaxValue),
            });
        }
    }

    protected internal override bool Rewind(Component fresh)
    {
        var emitter = (ParticleEmitter)fresh;
        RewindLook(emitter);
        (Style, Loops, PlaysOnEnable, IsUnscaled, DestroysNodeWhenDone) =
            (emitter.Style, emitter.Loops, emitter.PlaysOnEnable, emitter.IsUnscaled, emitter.DestroysNodeWhenDone);
        _particles.Clear();
        (IsEmitting, _roundTime, _owed, _isBurstDue) = (emitter.IsEmitting, emitter._roundTime, emitter._owed, emitter._isBurstDue);
        return true;
    }

    /// <summary>
    /// A spare's list has room as it is stocked for the most particles that its style keeps in the air at once: those of the bursts and of the
    /// rate that a particle's longest life spans. Its first round would otherwise grow the list step by step in the middle of play.
    /// </summary>
    protected internal override void OnStocked() => MakeRoom();

    // A copy built in play makes its room in its first life, which builds anyway: chance would otherwise find a new peak in a later life.
    protected override void OnCreated() => MakeRoom();

    /// <summary>Gives the list room for the most particles that the style keeps in the air at once, for an emitter built ahead of need.</summary>
    public void MakeRoom()
    {
        var (style, life) = (Style, Style.Lifetime.Max);
        var bursts = Loops && style.Duration > 0 ? (int)MathF.Ceiling(life / style.Duration) + 1 : 1;
        var streamed = (int)MathF.Ceiling(style.Rate * (Loops ? life : Math.Min(life, style.Duration))) + 1;
        _particles.EnsureCapacity(bursts * style.Burst + streamed);
    }

    protected internal override void Draw(Painter painter, in Matrix3x2 view, float opacity)
    {
        var style = Style;
        if (style.Sprites.Length == 0)
        {
            return;
        }

        var toScreen = style.IsLocal ? Node.WorldMatrix * view : view;
        var (young, old) = (style.Color * Color, (style.EndColor ?? style.Color) * Color);
        foreach (ref readonly var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var across = style.FacesVelocity ? new Vector2(particle.Velocity.Y, -particle.Velocity.X).Normalized() : Angle.Direction(particle.Rotation);
            across *= particle.Size * style.SizeOverLife.At(life) / Sprite.PixelsPerUnit;
            var pose = new Matrix3x2(across.X, across.Y, -across.Y, across.X, particle.Position.X, particle.Position.Y);
            var paint = Paint.Of(Color.Lerp(young, old, life), opacity * style.AlphaOverLife.At(life), style.IsAdditive || IsAdditive);
            painter.List.AddSprite(style.Sprites[particle.Look % style.Sprites.Length], pose * toScreen, paint);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisabled()
    {
        IsEmitting = false;
        _particles.Clear();
    }

    protected override void OnLateFrame()
    {
        var delta = IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (!IsPlaying || delta <= 0)
        {
            return;
        }

        // Waits for the first step, by which time the spawner has put the emitter in its place.
        if (Style.IsPrewarmed && IsEmitting && _isBurstDue && _particles.Count == 0)
        {
            for (var warmed = 0f; warmed < Style.Lifetime.Max; warmed += PrewarmStep)
            {
                Simulate(PrewarmStep);
            }
        }

        Simulate(delta);
        if (DestroysNodeWhenDone && !IsPlaying)
        {
            Node.Destroy();
        }
    }

    private static void VisitEmitters(Node node, Action<ParticleEmitter> visit)
    {
        if (node.Renderer is ParticleEmitter emitter)
        {
            visit(emitter);
        }

        foreach (var child in node.ChildList)
        {
            VisitEmitters(child, visit);
        }
    }

    private void Begin()
    {
        if (!IsEmitting)
        {
            (IsEmitting, _isBurstDue, _roundTime, _owed) = (true, true, 0, 0);
        }
    }

    private void Simulate(float delta)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var (pull, kept) = (Style.Gravity * delta, MathF.Exp(-Style.Drag * delta));
        var alive = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            if (particle.Age < particle.Lifetime)
            {
                particles[alive++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, alive);
        if (IsEmitting)
        {
            EmitDue(delta);
        }
    }

    private void EmitDue(float delta)
    {
        _owed += Style.Rate * delta;
        Emit((int)_owed + (_isBurstDue ? Style.Burst : 0));
        _owed -= (int)_owed;
        _roundTime += delta;
        _isBurstDue = _roundTime >= Style.Duration;
        _roundTime -= _isBurstDue ? Style.Duration : 0;

        // A lone burst has nothing more to give, and is free to be played again at once.
        IsEmitting = Loops || (!_isBurstDue && Style.Rate > 0);
    }
}
