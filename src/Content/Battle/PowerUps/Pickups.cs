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
        .Child(Looks.PickupGlow)
        .Add(new PowerUpScript { sprite = medallion }));

    public static Template<BigHammerScript> Hammer { get; } = new("Hammer", node => node
        .At(0, 3)
        .Child(Looks.Hammer, out Animator fall)
        .With(_ => fall.Node.Add(new AnimatorEventDispatcher()))
        .Add(new BigHammerScript { eventDispatcher = fall.Node.Get<AnimatorEventDispatcher>(), lifetime = fall.Clips.Max(clip => clip.Length) + 0.5f }));
}
