/*
 * Stacks one-shot particle layers into the bursts for chests, pickups and the hero's own blasts.
 * Chest and Pickup have a fixed size and are built once, while the methods build a new template
 * for each call. Those go through Sized, which scales everything below it by the radius, so their
 * sizes and speeds are fractions of it: 0.5 at a radius of 3 gives 1.5.
 */
using static BrindleDash.Content.Effects.EffectBuilding;
using static BrindleDash.Content.Effects.Sprays;

namespace BrindleDash.Content.Effects;

/// <summary>Bursts that do the hero good. One that hurts enemies shows how far it reaches.</summary>
public static class Blasts
{
    /// <summary>
    /// The rays lie one step below the figures, so that they shine from behind the chest. Rising
    /// has a rate but no burst, so the Duration is what ends it, after about 30 × 0.4 = 12
    /// twinkles.
    /// </summary>
    public static Template Chest { get; } = new("ChestBurst", node => node
        .Emitting(Flash(Art.PowerUps.Rays, size: 2.2f, seconds: 0.5f) with { Color = Color.Hex("#ffe680"), Spin = 90 }, DrawOrder.Figures - 1)
        .Emitting(Shockwave(1.6f, 0.35f, "#ffd84a"))
        .Emitting(Debris([Art.Motes.Star], count: 9, speed: 11, size: 1.2f) with { Spread = 120 })
        .Emitting(Rising([Art.Motes.Twinkle], rate: 30, new Vector2(1.4f, 0.6f), speed: 3, size: 1.3f) with { Duration = 0.4f }));

    public static Template Pickup { get; } = new("PickupBurst", node => node
        .Emitting(Shockwave(1.5f, 0.35f, "#fff0a0"))
        .Emitting(Darts(Art.Motes.Streak, count: 10, speed: 11, size: 1.1f, seconds: 0.32f, "#ffd84a") with { SpreadsEvenly = true })
        .Emitting(Darts(Art.Motes.Twinkle, count: 7, speed: 7, size: 1.3f, seconds: 0.5f)));

    /// <summary>The last turn of a thrown axe.</summary>
    public static Template Whirlwind(float radius) => Sized("Whirlwind", radius, node => node
        .Emitting(Shockwave(1, 0.3f, "#ffffff") with { Sprites = [Art.Motes.Swirl], Spin = -900 })
        .Emitting(Darts(Art.Motes.Streak, count: 8, speed: 8, size: 0.9f, seconds: 0.28f, "#a5ecff") with { SpreadsEvenly = true }));

    /// <summary>
    /// The ring opens from a quarter of the radius to the whole of it, and so shows the true reach.
    /// </summary>
    public static Template Fire(float radius) => Sized("FireBurst", radius, node => node
        .Emitting(Shockwave(1, 0.24f, "#ffb040"))
        .Emitting(Billows(Art.Motes.FireCloud, count: 6, radius: 0.62f, size: 0.7f, seconds: 0.32f))
        .Emitting(Flash(Art.Motes.Blast, size: 0.62f, seconds: 0.14f)));

    /// <summary>
    /// The smoke spreads wider and lasts longer than the fire, so it is still there as the flames
    /// clear. The crater outlasts them all at 1.2 s, and lies one step below the other ground
    /// marks.
    /// </summary>
    public static Template Barrel(float radius) => Sized("BarrelBlast", radius, node => node
        .Emitting(Stain(Art.Hazards.Crater, size: 0.5f, seconds: 1.2f), DrawOrder.GroundMarks - 1)
        .Emitting(Shockwave(1, 0.36f, "#ffd070"))
        .Emitting(Billows(Art.Motes.Smoke, count: 9, radius: 0.72f, size: 0.62f, seconds: 0.62f))
        .Emitting(Billows(Art.Motes.FireCloud, count: 11, radius: 0.6f, size: 0.74f, seconds: 0.48f))
        .Emitting(Billows(Art.Motes.FireCloud, count: 4, radius: 0.22f, size: 0.7f, seconds: 0.36f))
        .Emitting(Debris(Art.Motes.Splinter, count: 10, speed: 5, size: 0.5f) with { Spread = 280 })
        .Emitting(Flash(Art.Motes.Blast, size: 0.75f, seconds: 0.17f)));
}
