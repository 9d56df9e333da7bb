using static BrindleDash.Content.Effects.Sprays;

namespace BrindleDash.Content.Effects;

/// <summary>What an enemy goes up in. A common one's clouds lie behind the figures, so that they never hide one that is still alive.</summary>
public static class Puffs
{
    private const float BossThroesSeconds = 1.1f;

    public static Template Small { get; } = new("Puff", node => node
        .Emitting(Shockwave(1.35f, 0.28f, "#ffffffc0"))
        .Emitting(Billows(Art.Motes.Cloud, count: 9, radius: 1.05f, size: 1.05f, seconds: 0.46f), DrawOrder.Figures - 1)
        .Emitting(Debris([Art.Motes.Star], count: 4, speed: 7)));

    public static Template Bug { get; } = new("BugPuff", node => node
        .Emitting(Stain(Art.Motes.Splat, size: 1.3f, seconds: 0.8f, opacity: 0.55f), DrawOrder.GroundMarks - 1)
        .Emitting(Shockwave(0.9f, 0.22f, "#c4f562"))
        .Emitting(Darts(Art.Motes.Goo, count: 10, speed: 9, size: 1.3f, seconds: 0.42f) with { Gravity = new Vector2(0, -9), SpreadsEvenly = true }));

    /// <summary>A first blast, and then small ones all over the body while it falls.</summary>
    public static Template Boss { get; } = new("BossPuff", node => node
        .Emitting(Shockwave(5, 0.6f, "#fff4c8"))
        .Emitting(Billows(Art.Motes.Cloud, count: 16, radius: 2.6f, size: 1.7f, seconds: 0.8f))
        .Emitting(Throes(Flash(Art.Motes.Blast, size: (0.5f, 0.9f), seconds: 0.2f), rate: 11))
        .Emitting(Throes(Billows(Art.Motes.FireCloud, count: 0, radius: 0.5f, size: 1.2f, seconds: 0.45f), rate: 20))
        .Emitting(Debris([Art.Motes.Star], count: 14, speed: 15, size: 1.6f))
        .Emitting(Flash(Art.Motes.Blast, size: 2, seconds: 0.2f)));

    private static ParticleStyle Throes(ParticleStyle style, float rate) =>
        style with { Burst = 0, Rate = rate, Duration = BossThroesSeconds, Area = new Vector2(3.2f), SpreadsEvenly = false };
}
