using BrindleDash.Game.StageMode;

namespace BrindleDash.Content.StageMode;

/// <summary>Explosions, puffs and sparks.</summary>
internal static class Bursts
{
    private static readonly Curve Dwindle = Curve.Linear((0, 1), (1, 0.2f));

    /// <summary>One unit in radius; whoever sets it off scales it.</summary>
    public static Template<BombFX> Explosion => new("Explosion", node => node
        .Child(new Node("Blast").Scaled(0).Tagged(Tags.Bomb).OnLayer(Layers.Bomb).Add(new CircleTrigger(1)).Add(new Bomb(), out var bomb))
        .Child(new Node("Fire").Add(Emitter(Sparks(Color.Hex("#ffb040"), 24, 3))))
        .Sounding(Sounds.BarrelExplosion)
        .Add(new BombFX { bomb = bomb, m_growth = 5, m_destructionDelay = 0.6f }));

    public static Template Death => new("Death", node => node
        .Add(Emitter(Sparks(Color.Hex("#fff3dc"), 10, 3)), out var sparks)
        .Sounding(Sounds.EnemyDeath)
        .Add(new ExplosionFX { particles = sparks }));

    public static Template<ParticleEmitter> Sparkle(Color color, int count = 14) => new("Sparkle", node => node
        .Add(Emitter(Sparks(color, count, speed: 4)), out var emitter)
        .With(_ => emitter.DestroysNodeWhenDone = true));

    /// <summary>Leaves a sparkle where a node is, to play on after the node has gone.</summary>
    public static void LeaveSparkle(Node at, Color color, int count = 14) => Sparkle(color, count).Spawn(EntitiesParents.singleton.fxParent, at.Position);

    /// <summary>Waits on a bullet for it to hit.</summary>
    public static Node Impact(Color color, float size) => new Node("Impact")
        .Add(Emitter(Sparks(color, 10, 4 * size) with { Lifetime = (0.12f, 0.22f), Size = (0.15f * size, 0.35f * size) }), out var emitter)
        .With(_ => emitter.PlaysOnEnable = false);

    private static ParticleEmitter Emitter(ParticleStyle style) => new(style) { Order = DrawOrder.Effects };

    private static ParticleStyle Sparks(Color color, int count, float speed) => new(Art.Overlays.Sparkle)
    {
        Burst = count,
        Lifetime = (0.25f, 0.45f),
        Speed = (speed * 0.4f, speed),
        Size = (0.25f, 0.5f),
        Rotation = (0, 90),
        Drag = 3,
        Color = color,
        SizeOverLife = Dwindle,
    };
}
