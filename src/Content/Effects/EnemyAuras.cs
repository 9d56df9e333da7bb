/*
 * Makes the looks of shields, healing, bonds and songs. Single puts one sprite on the template's
 * top node, where its user can size it directly. Song is built for a radius of 1 and scaled
 * through Sized.
 */
using static BrindleDash.Content.Effects.EffectBuilding;

namespace BrindleDash.Content.Effects;

/// <summary>What shows an enemy's powers at work.</summary>
public static class EnemyAuras
{
    /// <summary>
    /// Plays once: it opens within 0.25 s, holds, and has almost faded at 1.4 s.
    /// </summary>
    private static readonly Clip Swell = new Clip("Swell", 1.4f)
        .Scale(Clip.Self, (0, 0.3f), (0.25f, 1, Ease.OutCubic))
        .Fade(Clip.Self, (0, 0), (0.1f, 1), (1.15f, 1), (1.4f, 0.1f));

    public static Template ShieldFlash { get; } = Single("ShieldFlash", Art.Auras.ShieldFlash, DrawOrder.Effects);

    public static Template HealRing { get; } = Single("HealRing", Art.Auras.HealRing, DrawOrder.GroundMarks);

    /// <summary>
    /// The burst of 2 shows something at once; the rate then adds three or four more within 0.3 s.
    /// </summary>
    public static Template Healing { get; } = new("Healing", node => node
        .Add(Once(Sprays.Rising([Art.Motes.Plus], rate: 12, new Vector2(1.1f, 0.8f), speed: 2, size: 1.4f) with { Burst = 2, Duration = 0.3f })));

    /// <summary>Hangs down from its pivot, to be given a length.</summary>
    public static Template Tether { get; } = Single("Tether", Art.Auras.Tether, DrawOrder.Figures - 1, SpriteMode.Sliced);

    /// <summary>Hangs down from its pivot, to be given a length.</summary>
    public static Template Tongue { get; } = Single("Tongue", Art.Auras.Tongue, DrawOrder.Figures + 1, SpriteMode.Sliced);

    /// <summary>
    /// The radius must be above zero. Dividing the note size by it cancels the scaling, so notes
    /// look alike in every song: at a radius of 3, 0.5 × 3 = 1.5. Their speed does scale: from 0.2
    /// out they fly at most 1 × 0.8 further, which ends at the rim. A ring starts every 0.45 s and
    /// lives 0.7 s, so rings overlap.
    /// </summary>
    public static Template Song(float radius) => Sized("SongLook", radius, node => node
        .Child(Picture("Area", Art.Auras.Song, DrawOrder.GroundMarks).Spinning(-25))
        .Streaming(Sprays.Shockwave(1, 0.7f, "#d0ffd870") with { Duration = 0.45f, IsLocal = true }, DrawOrder.GroundMarks)
        .Streaming(Sprays.Rising(Art.Motes.Note, rate: 11, Vector2.Zero, speed: 1, size: 1.5f / radius) with
        {
            Spread = 360,
            Radius = 0.2f,
            Lifetime = 0.8f,
            Rotation = (-20, 20),
        })
        .Animated(Swell));

    private static Template Single(string name, Sprite sprite, int order, SpriteMode mode = default) =>
        new(name, node => node.Add(new SpriteRenderer(sprite) { Order = order, Mode = mode }));
}
