/*
 * Makes the looks that the hero carries: the ring underfoot, power-up auras, the slowdown and the
 * guarding bubble. Most layers are drawn behind the figures or on the ground, and those in front
 * are sparse or belong to the bubble. Appear and Wobble move Clip.Self, so they serve any node
 * that they are put on. Those that take a radius are built for 1 and scaled by Sized.
 */
using static BrindleDash.Content.Effects.EffectBuilding;

namespace BrindleDash.Content.Effects;

/// <summary>What surrounds the hero. All but the ground ring and the bubble are centred on the chest, and none of them covers it.</summary>
public static class HeroAuras
{
    /// <summary>
    /// Measured from the chest, where the node sits; the slime lies here.
    /// </summary>
    private const float Feet = -0.6f;
    private const float MagnetRadius = 2.1f;

    /// <summary>How far above the chest the middle of the whole figure lies.</summary>
    public const float Lift = 0.28f;

    private const int Behind = DrawOrder.Figures - 1;

    private static readonly Clip Appear = new Clip("Appear", 0.25f).Scale(Clip.Self, (0, 0.3f), (0.25f, 1, Ease.OutBack));
    private static readonly Clip Wobble = new Clip("Wobble", 0.9f, loops: true).Breathe(Clip.Self, 0.03f);

    /// <summary>
    /// The ring holds each angle and then jumps. The steps of 77, 119, 87 and 77 degrees are
    /// uneven, so it crackles and does not seem to turn.
    /// </summary>
    private static readonly Clip Crackle = new Clip("Crackle", 0.28f, loops: true)
        .Rotate("Ring", (0, 0), (0.07f, 77, Ease.Step), (0.14f, 196, Ease.Step), (0.21f, 283, Ease.Step));

    /// <summary>
    /// The field shrinks from 2.1 to about 1.16, as if pulling things in. It is invisible at both
    /// ends of the loop, which hides the jump back to full size.
    /// </summary>
    private static readonly Clip DrawIn = new Clip("DrawIn", 0.9f, loops: true)
        .Scale("Field", (0, 1), (0.9f, 0.55f, Ease.InQuad))
        .Fade("Field", (0, 0), (0.2f, 1), (0.7f, 1), (0.9f, 0));

    public static Template GroundRing { get; } = new("GroundRing", node => node
        .Add(new SpriteRenderer(Art.HeroMarks.GroundRing) { Order = DrawOrder.Shadows + 1 })
        .Animated(new Clip("Pulse", 1.2f, loops: true).Throb(Clip.Self, 0.04f)));

    /// <summary>
    /// Glow and flames lie behind the hero; only the small yellow streaks pass in front.
    /// </summary>
    public static Template Fire { get; } = new("FireAura", node => node
        .Child(Picture("Heat", Art.Motes.Glow, Behind).At(0, Lift).Scaled(1.7f).With(heat => heat.Get<SpriteRenderer>().Color = Color.Hex("#ffa030c0")))
        .Streaming(Sprays.Rising([Art.Motes.Flame], rate: 38, new Vector2(1.5f, 1.1f), speed: 2.4f, size: 2.3f), Behind)
        .Streaming(Sprays.Rising([Art.Motes.Streak], rate: 9, new Vector2(1.3f, 1), speed: 3, size: 0.45f) with { Color = Color.Hex("#ffe060") })
        .Animated(Appear));

    public static Template Magnet { get; } = Sized("MagnetAura", MagnetRadius, node => node
        .Child(Picture("Field", Art.Auras.MagnetRing, DrawOrder.GroundMarks).Spinning(30))
        .Animated(DrawIn));

    /// <summary>
    /// The heading of -90 turns Rising's drift downwards, so the goo drips. The clips sit on the
    /// slime alone and leave the drips unscaled.
    /// </summary>
    public static Template Slowdown { get; } = new("Slowdown", node => node
        .Child(Picture("Slime", Art.Auras.Slime, DrawOrder.Shadows + 2).At(0, Feet).Animated(Appear, Wobble))
        .Streaming(Sprays.Rising([Art.Motes.Goo], rate: 9, new Vector2(0.9f, 0.6f), speed: 1, size: 0.7f) with { Heading = -90 }));

    /// <summary>Just the circle that it guards, which belongs around the middle of the whole figure.</summary>
    public static Template Bubble(float radius) => Sized("Bubble", radius, node => node
        .Child(Picture("Knots", Art.Auras.BubbleKnots, DrawOrder.Effects).Spinning(-40))
        .Child(Picture("Skin", Art.Auras.Bubble, DrawOrder.Effects))
        .Animated(Appear, Wobble));

    /// <summary>
    /// Arcs sets neither a burst nor a rate, so the Rate here is what makes any appear. They start
    /// within 0.62 and fly at most 2 × 0.13 = 0.26 further, which keeps them inside the ring.
    /// </summary>
    public static Template Thunder(float radius) => Sized("ThunderAura", radius, node => node
        .Child(Picture("Ring", Art.Auras.StormRing, DrawOrder.GroundMarks))
        .Streaming(Sprays.Arcs(radius: 0.62f, size: 0.62f) with { Rate = 44 }, DrawOrder.HeroShots)
        .Animated(Appear, Crackle));
}
