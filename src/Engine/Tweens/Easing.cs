/*
 * Turns a tween's linear progress into an eased one. Only the inward curves are written out; the
 * outward and two-way ones are mirrored from them, so the order of Ease, in threes from InSine on,
 * must hold.
 */
namespace BrindleDash.Engine;

public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The eased progress. It is exactly 0 at the start and exactly 1 at the end.</summary>
    public static float At(this Ease ease, float progress)
    {
        // The curves are not asked for their ends, since some miss them: InExpo at 0 would give
        // 2^-10, about 0.001.
        if (progress is <= 0 or >= 1 || ease == Ease.Linear)
        {
            return Math.Clamp(progress, 0, 1);
        }

        if (ease == Ease.Step)
        {
            return 0;
        }

        // OutQuad is 6 and InSine 2, so manner is 4 % 3 = 1 and inward is 5, which is InQuad.
        var manner = (ease - Ease.InSine) % 3;
        var inward = ease - manner;
        return manner switch
        {
            0 => In(inward, progress),
            1 => 1 - In(inward, 1 - progress),
            _ => progress < 0.5f ? In(inward, 2 * progress) / 2 : 1 - In(inward, 2 - 2 * progress) / 2,
        };
    }

    /// <summary>
    /// InElastic and InBack dip below 0 on the way, so a tweened value can stray past its ends.
    /// </summary>
    private static float In(Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        _ => 1 - Bounce((1 - t) * 2.75f),
    };

    // Four parabolas, each a quarter as deep as the one before.
    private static float Bounce(float t) => t switch
    {
        < 1 => t * t,
        < 2 => (t - 1.5f) * (t - 1.5f) + 0.75f,
        < 2.5f => (t - 2.25f) * (t - 2.25f) + 0.9375f,
        _ => (t - 2.625f) * (t - 2.625f) + 0.984375f,
    };
}
