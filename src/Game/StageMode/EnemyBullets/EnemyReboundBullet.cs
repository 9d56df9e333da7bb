namespace BrindleDash.Game.StageMode;

/// <summary>Bounces off one side of the field again and again while it sinks.</summary>
public sealed class EnemyReboundBullet : EnemyBullet
{
    private const float Pace = 2;

    public float m_screenRadius = 3.3f;

    /// <summary>1 for the left wall, -1 for the right.</summary>
    public float m_gravitySide = 1;
    public float m_verticalSpeed = 1.5f;

    private float m_timeSinceSpawn;
    private float m_randomAmplitude;
    private float m_lastSign = 1;

    protected override void OnFrame()
    {
        base.OnFrame();
        rigidbody.Velocity = Vector2.Zero;
        m_timeSinceSpawn += Pace * Time.Delta;
        var swing = MathF.Cos(m_timeSinceSpawn);
        if (m_lastSign * swing < 0)
        {
            m_lastSign = -m_lastSign;
            m_randomAmplitude = Random.Range(-1f, 1f);
        }

        var x = (m_screenRadius + m_randomAmplitude) * MathF.Abs(swing) - m_screenRadius;
        Node.Position = new Vector2(m_gravitySide * x, Node.Y - m_verticalSpeed * Time.Delta);
    }
}
