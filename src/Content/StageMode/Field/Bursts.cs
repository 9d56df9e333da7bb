using BrindleDash.Content.Effects;
using BrindleDash.Game.StageMode;

namespace BrindleDash.Content.StageMode;

/// <summary>Explosions, puffs and sparks, as the rules want them.</summary>
internal static class Bursts
{
    /// <summary>One unit in radius; whoever sets it off scales it. Its look outlasts its blast.</summary>
    public static Template<BombFX> Explosion => new("Explosion", node => node
        .Child(new Node("Blast").Scaled(0).Tagged(Tags.Bomb).OnLayer(Layers.Bomb).Add(new CircleTrigger(1)).Add(new Bomb(), out var bomb))
        .Child(Blasts.Barrel(radius: 1))
        .Sounding(Sounds.BarrelExplosion)
        .Add(new BombFX { bomb = bomb, m_growth = 5, m_destructionDelay = 0.65f }));

    public static Template Death => new("Death", node => node
        .Child(Puffs.Small, out ParticleEmitter shockwave)
        .Sounding(Sounds.EnemyDeath)
        .Add(new ExplosionFX { particles = shockwave, m_destructionDelay = 0.7f }));

    public static Template<ParticleEmitter> Sparkle(Color color, int count = 14) => new("Sparkle", node => node
        .Add(EffectBuilding.Once(Sprays.Darts(Art.Motes.Twinkle, count, speed: 7, size: 1.2f, seconds: 0.4f) with { Color = color }), out var emitter)
        .With(_ => emitter.DestroysNodeWhenDone = true));

    /// <summary>Leaves an effect where a node is, to play on after the node has gone.</summary>
    public static void Leave(Template effect, Node at) => effect.SpawnNode(EntitiesParents.singleton.fxParent, at.Position).Destroy(delay: 1.5f);

    /// <summary>Waits on a bullet for it to hit.</summary>
    public static Node Impact(Color color, Sprite flash) => new Node("Impact").At(0, 0.3f)
        .Add(EffectBuilding.Once(Sprays.Darts(Art.Motes.Streak, count: 10, speed: 7, size: 0.55f, seconds: 0.2f) with { Color = color }))
        .Emitting(Sprays.Flash(flash, size: (0.4f, 0.55f), seconds: 0.14f))
        .With(impact => impact.FindAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.PlaysOnEnable = false));
}
