namespace BrindleDash.Engine;

/// <summary>How an emitter's particles are born, move and look. Lengths are in the units of the emitter's node.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    private static readonly Curve FadeOut = Curve.Linear((0.6f, 1), (1, 0));

    /// <summary>Seconds of one round of emission.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Particles a second, all through the round.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    public FloatRange Lifetime { get; init; } = 1;
    public FloatRange Speed { get; init; }

    /// <summary>A factor on the sprite's own size.</summary>
    public FloatRange Size { get; init; } = 1;

    public FloatRange Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>The middle of the cone that particles leave in, in degrees.</summary>
    public float Heading { get; init; } = 90;

    /// <summary>The cone's whole width, in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>A burst shares the cone evenly, which draws a pattern.</summary>
    public bool SpreadsEvenly { get; init; }

    /// <summary>The box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its heading a particle starts.</summary>
    public FloatRange Radius { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>Turns each sprite's top the way it flies.</summary>
    public bool FacesVelocity { get; init; }

    /// <summary>Particles move with the emitter, as they must under a canvas, and are not left behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Starts as if it had been running for a lifetime.</summary>
    public bool IsPrewarmed { get; init; }

    public bool IsAdditive { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the end of a life, if it changes.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Over a life from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = 1;

    public Curve AlphaOverLife { get; init; } = FadeOut;
}
