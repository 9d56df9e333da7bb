/*
 * Drives the body's X velocity with a triangle wave and leaves its Y velocity alone.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Sweeps a body's sideways speed to and fro.</summary>
public sealed class Zigzag : Component
{
    public required Body rb;
    public float m_movingTime;
    public float m_moveRange = 3;
    public float m_moveSpeed = 1;

    protected override bool Rewind(Component fresh)
    {
        var zigzag = (Zigzag)fresh;
        (m_movingTime, m_moveRange, m_moveSpeed) = (zigzag.m_movingTime, zigzag.m_moveRange, zigzag.m_moveSpeed);
        return true;
    }

    protected override void OnFrame()
    {
        m_movingTime += Time.Delta * m_moveSpeed;
        // A range of 3 swings the speed between -1.5 and 1.5; without subtracting half the range,
        // the body would only move right.
        rb.Velocity = rb.Velocity with { X = Interpolate.PingPong(m_movingTime, m_moveRange) - m_moveRange / 2 };
    }
}
