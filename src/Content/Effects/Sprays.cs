namespace BrindleDash.Content.Effects;

/// <summary>The layers that bursts are stacked from.</summary>
internal static class Sprays
{
    public static readonly Curve Shrinking = Curve.Smooth((0, 1), (1, 0, Ease.InQuad));

    /// <summary>Cel-shaded things shrink away; fading would show them through each other.</summary>
    public static readonly Curve Swelling = Curve.Smooth((0, 0.35f), (0.22f, 1, Ease.OutCubic), (1, 0, Ease.InQuad));

    private static readonly FloatRange AnyWay = (0, 360);

    /// <summary>A single picture that snaps open and is gone.</summary>
    public static ParticleStyle Flash(Sprite sprite, FloatRange size, float seconds) => new(sprite)
    {
        Burst = 1,
        Lifetime = seconds,
        Size = size,
        Rotation = AnyWay,
        SizeOverLife = Curve.Smooth((0, 0.6f), (0.3f, 1, Ease.OutQuad), (1, 0.35f, Ease.InQuad)),
        AlphaOverLife = Curve.Linear((0.75f, 1), (1, 0.3f)),
    };

    public static ParticleStyle Shockwave(float radius, float seconds, string color) => new(Art.Motes.Ring)
    {
        Burst = 1,
        Lifetime = seconds,
        Size = radius,
        Color = Color.Hex(color),
        SizeOverLife = Curve.Smooth((0, 0.25f), (1, 1, Ease.OutQuart)),
        AlphaOverLife = Curve.Linear((0.3f, 1), (1, 0)),
    };

    /// <summary>A ring of clouds that rolls out to about a radius.</summary>
    public static ParticleStyle Billows(IEnumerable<Sprite> clouds, int count, float radius, float size, float seconds) => new([.. clouds])
    {
        Burst = count,
        SpreadsEvenly = true,
        Lifetime = (seconds * 0.7f, seconds),
        Area = new Vector2(radius * 0.45f),
        Radius = radius * 0.2f,
        Speed = (radius * 4, radius * 8),
        Drag = 9,
        Gravity = new Vector2(0, radius * 3),
        Size = (size * 0.6f, size * 1.15f),
        Rotation = (-25, 25),
        Spin = (-60, 60),
        SizeOverLife = Swelling,
        AlphaOverLife = 1,
    };

    /// <summary>Pointed things that dart outwards.</summary>
    public static ParticleStyle Darts(Sprite sprite, int count, float speed, float size, float seconds, string color = "#ffffff") => new(sprite)
    {
        Burst = count,
        Lifetime = (seconds * 0.7f, seconds),
        Radius = speed * 0.03f,
        Speed = (speed * 0.55f, speed),
        Drag = 7,
        Size = (size * 0.7f, size),
        FacesVelocity = true,
        Color = Color.Hex(color),
        SizeOverLife = Shrinking,
        AlphaOverLife = 1,
    };

    /// <summary>Heavy things that are tossed up and tumble.</summary>
    public static ParticleStyle Debris(IEnumerable<Sprite> pieces, int count, float speed, float size = 1) => new([.. pieces])
    {
        Burst = count,
        SpreadsEvenly = true,
        Spread = 190,
        Lifetime = (0.4f, 0.6f),
        Speed = (speed * 0.55f, speed),
        Gravity = new Vector2(0, -2.6f * speed),
        Drag = 1.5f,
        Size = (size * 0.65f, size),
        Rotation = AnyWay,
        Spin = (-600, 600),
        SizeOverLife = Curve.Linear((0.65f, 1), (1, 0)),
        AlphaOverLife = 1,
    };

    /// <summary>What is left on the ground for a moment.</summary>
    public static ParticleStyle Stain(Sprite sprite, float size, float seconds, float opacity = 1) => new(sprite)
    {
        Burst = 1,
        Lifetime = seconds,
        Size = size,
        SizeOverLife = Curve.Linear((0, 0.5f), (0.08f, 1)),
        AlphaOverLife = Curve.Linear((0.45f, opacity), (1, 0)),
    };

    /// <summary>Things that keep drifting up from within a box around the node.</summary>
    public static ParticleStyle Rising(IEnumerable<Sprite> sprites, float rate, Vector2 area, float speed, float size = 1) => new([.. sprites])
    {
        Rate = rate,
        Area = area,
        Spread = 24,
        Lifetime = (0.45f, 0.7f),
        Speed = (speed * 0.6f, speed),
        Size = (size * 0.65f, size),
        IsLocal = true,
        SizeOverLife = Swelling,
        AlphaOverLife = 1,
    };

    /// <summary>What a shot sheds along its way.</summary>
    public static ParticleStyle Wake(Sprite sprite, float rate, float size, string color = "#ffffff") => new(sprite)
    {
        Rate = rate,
        Lifetime = (0.18f, 0.3f),
        Radius = (0.05f, 0.22f),
        Speed = 0.6f,
        Size = (size * 0.6f, size),
        Color = Color.Hex(color),
        SizeOverLife = Shrinking,
        AlphaOverLife = 1,
    };

    /// <summary>Arcs that flicker within a radius, each pointing outwards.</summary>
    public static ParticleStyle Arcs(float radius, float size) => new([.. Art.Motes.Zap])
    {
        Lifetime = (0.07f, 0.13f),
        Radius = (radius * 0.55f, radius),
        Speed = 2,
        Size = (size * 0.7f, size),
        FacesVelocity = true,
        IsLocal = true,
    };
}
