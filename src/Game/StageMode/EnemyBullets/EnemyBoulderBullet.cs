/*
 * Drives the whole motion from one phase, m_timeSinceSpawn, which grows by 2 a second: X is set
 * directly from its sine, while the climb or descent goes through the body's velocity.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Rolls from side to side: down the field for four crossings, and then back up.</summary>
public sealed class EnemyBoulderBullet : EnemyBullet
{
    private const float Size = 0.75f;
    private const float Pace = 2;
    private const float Reach = 3;
    private const float TopSpeed = 4;
    private const int CrossingsEachWay = 4;

    private float m_timeSinceSpawn;
    private float m_direction = 1;

    protected override void OnFrame()
    {
        base.OnFrame();
        Node.Rotation = m_direction * MathF.Cos(m_timeSinceSpawn) * 90 + 45;
        // Each PI of phase is one swing out from the centre and back. After 5 swings, 5 % 8
        // exceeds 4 and the boulder climbs; after 9 the remainder is 1 and it sinks again.
        m_direction = m_timeSinceSpawn / MathF.PI % (2 * CrossingsEachWay) > CrossingsEachWay ? 1 : -1;
        Node.LocalScale = new Vector2(-m_direction * Size);
        m_timeSinceSpawn += Pace * Time.Delta;
        var swing = MathF.Sin(m_timeSinceSpawn);
        Node.X = -Reach * swing;
        rigidbody.Velocity = new Vector2(0, m_direction * TopSpeed * MathF.Abs(swing));
    }
}
