namespace BrindleDash.Game.StageMode;

/// <summary>Fires along its own up direction.</summary>
public class EnemyBasicsCanon : ACurveCannon
{
    /// <summary>Holds the first shot back, and the curves with it.</summary>
    public float m_delay;

    public override float cadency => m_cadencyCurve.At(m_shootTime);

    public override void SetDelay(float delay)
    {
        m_delay += delay;
        ApplyDelay();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ApplyDelay();
    }

    protected override void CreateBullet(float velocity, float overshoot) => Launch(Node.Position, Node.Up, velocity, target);

    private void ApplyDelay()
    {
        m_shootTime -= m_delay;
        m_shootDeltatime -= m_delay;
    }
}
