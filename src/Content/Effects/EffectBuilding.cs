using BrindleDash.Game.Presentation;

namespace BrindleDash.Content.Effects;

/// <summary>The words that effects are written in.</summary>
internal static class EffectBuilding
{
    public static Node Picture(string name, Sprite sprite, int order) => new Node(name).Add(new SpriteRenderer(sprite) { Order = order });

    /// <summary>One round of particles. They stay with their node, and so scroll with the ground if it does.</summary>
    public static ParticleEmitter Once(ParticleStyle style, int order = DrawOrder.Effects) => new(style with { IsLocal = true }) { Order = order };

    public static Node Emitting(this Node node, ParticleStyle style, int order = DrawOrder.Effects) => node.Child(new Node("Burst").Add(Once(style, order)));

    /// <summary>Particles for as long as the node is active.</summary>
    public static Node Streaming(this Node node, ParticleStyle style, int order = DrawOrder.Effects) =>
        node.Child(new Node("Stream").Add(new ParticleEmitter(style) { Loops = true, Order = order }));

    /// <summary>Keeps the emitters at and below the node quiet until the top one is played.</summary>
    public static Node Waiting(this Node node) =>
        node.With(_ => node.FindAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(emitter => emitter.PlaysOnEnable = false));

    /// <param name="speed">Degrees a second, counter-clockwise.</param>
    public static Node Spinning(this Node node, float speed) => node.Add(new SpinScript { m_spinSpeed = speed });

    public static Node Animated(this Node node, params StateMachine[] layers) => node.Add(new Animator(layers));

    /// <summary>An effect designed for a radius of 1. Its top node stays free for its user to scale.</summary>
    public static Template Sized(string name, float radius, Action<Node> furnish) =>
        new(name, node => node.Child(new Node("Reach").Scaled(radius).With(furnish)));
}
