/*
 * Makes the glow behind a medallion and the hammer that falls on the field. The halo loops on its
 * own. The hammer is run by one clip, Fall, which drops the head, switches on the inactive
 * "Impact" node so that its bursts start, and raises both events at that moment. Listeners should
 * act on those events and not keep a time of their own.
 */
using static BrindleDash.Content.Effects.EffectBuilding;
using static BrindleDash.Content.Effects.Sprays;

namespace BrindleDash.Content.Effects;

/// <summary>
/// The halo's rays lie one step below the pickups and its twinkles one above, so the medallion sits
/// between them.
/// </summary>
public static class PowerUpLooks
{
    /// <summary>Raised by the hammer together with its event 0, for whoever shakes the view.</summary>
    public const int TremorEvent = 1;

    /// <summary>
    /// Every track of the clip meets at this moment. It has to stay between 0.3 and 0.47, the fixed
    /// keys around it, or the squash would run out of order.
    /// </summary>
    private const float Impact = 0.42f;
    /// <summary>
    /// Longer than the last key at 1.1, because the crater lasts until 0.42 + 0.95 = 1.37.
    /// </summary>
    private const float HammerSeconds = 1.4f;

    /// <summary>Its ring has to be seen to reach every enemy on the field.</summary>
    private const float ShockRadius = 9;

    /// <summary>
    /// The head sinks to 4 while it tilts back, then slams down. It is stretched to 1.15 as it
    /// lands, squashed to 0.82 right after, and rises and fades from 0.85 on.
    /// </summary>
    private static readonly Clip Fall = new Clip("Fall", HammerSeconds)
        .MoveY("Head", (0, 8), (0.2f, 4, Ease.OutSine), (Impact, 0, Ease.InCubic), (0.85f, 0), (1.1f, 1.6f, Ease.InQuad))
        .Rotate("Head", (0, -30), (0.2f, -38), (Impact, 0, Ease.InCubic), (0.52f, 4), (0.62f, -2), (0.72f, 0))
        .ScaleY("Head", (0.3f, 1), (Impact, 1.15f), (0.47f, 0.82f), (0.65f, 1, Ease.OutBack))
        .ScaleX("Head", (0.3f, 1), (Impact, 0.9f), (0.47f, 1.14f), (0.65f, 1, Ease.OutBack))
        .Fade("Head", (0.85f, 1), (1.1f, 0))
        .Scale("Shadow", (0, 0.3f), (Impact, 1, Ease.InQuad), (0.85f, 1), (1.1f, 0))
        .Activate("Impact", Impact)
        .Event(Impact, 0)
        .Event(Impact, TremorEvent);

    /// <summary>What lies behind a medallion on the field.</summary>
    public static Template Halo { get; } = new("Halo", node => node
        .Child(Picture("Shadow", Art.Basics.Shadow, DrawOrder.Shadows).At(0, -0.74f).Scaled(0.9f))
        .Child(Picture("Rays", Art.PowerUps.Rays, DrawOrder.Pickups - 1).Spinning(-45))
        .Streaming(Rising([Art.Motes.Twinkle], rate: 5, new Vector2(1.2f), speed: 0.5f, size: 0.8f), DrawOrder.Pickups + 1));

    /// <summary>Its clip raises event 0 as it meets the ground.</summary>
    public static Template Hammer { get; } = new("HammerLook", node => node
        .Child(Picture("Shadow", Art.Basics.Shadow, DrawOrder.Shadows).Scaled(4.4f))
        .Child(Picture("Head", Art.PowerUps.FallingHammer, DrawOrder.Effects + 1))
        .Child(new Node("Impact").Inactive()
            .Emitting(Stain(Art.Hazards.Crater, size: 2.8f, seconds: 0.95f), DrawOrder.GroundMarks - 1)
            .Emitting(Shockwave(ShockRadius, 0.6f, "#c8f0ffb0"))
            .Emitting(Shockwave(ShockRadius / 2, 0.5f, "#fff4a8"))
            .Emitting(Billows(Art.Motes.Cloud, count: 14, radius: 2.7f, size: 1.7f, seconds: 0.55f))
            .Emitting(Arcs(radius: 3.4f, size: 2.4f) with { Burst = 6, Rate = 40, Duration = 0.3f })
            .Emitting(Flash(Art.Motes.Blast, size: 2.5f, seconds: 0.18f))
            .Emitting(Debris([Art.Motes.Pebble], count: 12, speed: 15, size: 1.5f) with { Radius = 1.6f, Spread = 260 }))
        .Animated(Fall));
}
