/*
 * Builds the templates of what a power-up puts on the field: the medallion to pick up and the
 * hammer that falls. The medallion's trigger is on the pickup layer, which meets only the hero and
 * the end line.
 */
using BrindleDash.Content.Effects;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Content.Battle;

internal static class Pickups
{
    /// <summary>Generous: a pickup that was brushed should be had.</summary>
    private const float Reach = 0.7f;

    public static Template<PowerUpScript> Medallion { get; } = new("Pickup", node => node
        .OnLayer(Layers.Pickup)
        .Add(new CircleTrigger(Reach))
        .Child(new Node("Medallion").Add(new SpriteRenderer { Order = DrawOrder.Pickups }), out SpriteRenderer medallion)
        .Child(PowerUpLooks.Halo)
        .Add(new PowerUpScript { sprite = medallion, onDestroy = gone => PassingEffect.Spawn(Burst, gone.Node.Parent, gone.Node.Position) }))
    {
        Recycles = true,
    };

    public static Template Burst => Blasts.Pickup;

    /// <summary>
    /// It lives as long as its longest clip plus half a second, so a longer clip needs no change
    /// here.
    /// </summary>
    public static Template<BigHammerScript> Hammer { get; } = new("Hammer", node => node
        .At(0, 3)
        .Child(PowerUpLooks.Hammer, out Animator fall)
        .Add(new BigHammerScript { eventDispatcher = Quaking(fall), lifetime = fall.Clips.Max(clip => clip.Length) + 0.5f }))
    {
        Recycles = true,
    };

    /// <summary>
    /// The dispatcher joins the animator's own node, and App.instance is looked up only when the
    /// tremor event comes, not when the hammer is built.
    /// </summary>
    private static AnimatorEventDispatcher Quaking(Animator fall)
    {
        fall.Node.Add(new AnimatorEventDispatcher(), out var events);
        events.Bind(PowerUpLooks.TremorEvent, () => App.instance.game.camera.Shake(time: 0.3f, strength: 0.35f));
        return events;
    }
}
