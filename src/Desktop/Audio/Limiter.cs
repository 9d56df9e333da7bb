namespace BrindleDash.Desktop;

/// <summary>Fits the effects into the room that the music leaves, so that the sum never clips and the music never ducks.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    /// <summary>The share of the way back to full gain that each frame goes; about a sixth of a second in all.</summary>
    private const float Release = 6f / Mixer.SampleRate;

    private float _gain = 1;

    public Vector2 Sum(Vector2 music, Vector2 effects)
    {
        music = Vector2.Clamp(music, new Vector2(-Ceiling), new Vector2(Ceiling));
        _gain += (1 - _gain) * Release;
        Fit(music.X, effects.X);
        Fit(music.Y, effects.Y);
        return music + effects * _gain;
    }

    private void Fit(float music, float effect)
    {
        if (Math.Abs(music + effect * _gain) > Ceiling)
        {
            _gain = (MathF.CopySign(Ceiling, effect) - music) / effect;
        }
    }
}
