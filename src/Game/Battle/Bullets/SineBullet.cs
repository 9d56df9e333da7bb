/*
 * Swings a shot's velocity about its heading by a sine of its age, before the base class moves it.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Weaves from side to side.</summary>
public sealed class SineBullet : BulletScript
{
    public float hz = 5;

    /// <summary>Degrees to either side.</summary>
    public float amplitude = 20;

    /// <summary>1 or -1: which way it swings first.</summary>
    public int side = 1;

    private float lifeTime;
    private float lastAngle;

    protected override bool Rewind(Component fresh)
    {
        var sine = (SineBullet)fresh;
        (hz, amplitude, side, lifeTime, lastAngle) = (sine.hz, sine.amplitude, sine.side, sine.lifeTime, sine.lastAngle);
        return base.Rewind(fresh);
    }

    protected override void OnCreated() => PlayStartSound();

    protected override void OnFrame()
    {
        lifeTime += Time.Delta;
        // The cosine is 0 at age 0, so the shot leaves straight; with the defaults it first peaks
        // at 20 degrees after about 0.31 seconds.
        var angle = amplitude * MathF.Cos(lifeTime * hz + side * MathF.PI / 2);
        // Turns only by the change since the last frame, as bulletVel already holds the earlier
        // swing.
        bulletVel = bulletVel.Rotated(lastAngle - angle);
        lastAngle = angle;
        base.OnFrame();
    }
}
