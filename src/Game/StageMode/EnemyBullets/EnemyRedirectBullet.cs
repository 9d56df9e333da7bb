/*
 * Moves a bullet through three phases told apart by one clock, m_shootTime: an arc until
 * m_timeToStop, a stand for m_stopDuration, and a launch for m_timeToMaxSpeed. The first OnFrame
 * stores direction, height and scale, because later frames overwrite the velocity and the height.
 * After the launch the velocity is left alone, so the bullet flies on with the last one it was
 * given.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Arcs out to the side, stands for a while, and then sets off downwards or at the hero.</summary>
public sealed class EnemyRedirectBullet : EnemyBullet
{
    private const float ArcHeight = 2;
    private const float ArcSpeed = 3.2f;
    private const int StandingOrder = 30;
    private const float SettleShare = 0.125f;
    private const float SettleDip = 0.1f;
    private const float SettleSquash = 0.15f;

    /// <summary>Over the arc, from 0 to 1.</summary>
    public required Curve m_velocityToStop;
    public float m_timeToStop = 2;
    public float m_stopDuration = 2;

    /// <summary>Over the launch, from 0 to 1.</summary>
    public required Curve m_velocityToMaxSpeed;
    public float m_timeToMaxSpeed = 1;
    public bool m_redirectToPlayer;

    /// <summary>The higher, the shorter the arc.</summary>
    public float m_stopCoeficient = 1;

    private float m_shootTime;
    private Vector2? m_initialVelocity;
    private Vector2? m_launchDirection;
    private float m_startingY;
    private float m_scale = 1;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_initialVelocity is null)
        {
            (m_initialVelocity, m_startingY, m_scale) = (rigidbody.Velocity.Normalized(), Node.Y, Node.LocalScale.X);
            Node.Rotation = 0;
        }

        m_shootTime += Time.Delta;
        // Built from the stored m_scale, so the mirroring on the right half does not flip back and
        // forth from frame to frame.
        Node.LocalScale = Node.LocalScale with { X = Node.X > 0 ? -m_scale : m_scale };
        var sinceLaunch = m_shootTime - m_timeToStop - m_stopDuration;
        if (m_shootTime < m_timeToStop)
        {
            var progress = m_shootTime / m_timeToStop;
            // The sine is 0 at both ends and 1 halfway, so the bullet rises 2 units and comes back
            // to m_startingY.
            Node.Y = m_startingY + ArcHeight * MathF.Sin(MathF.PI * progress);
            rigidbody.Velocity = m_initialVelocity.Value * ArcSpeed * m_velocityToStop.At(progress) / m_stopCoeficient;
        }
        else if (sinceLaunch < 0)
        {
            Stand();
        }
        else if (sinceLaunch < m_timeToMaxSpeed)
        {
            // Set once, on the first launch frame: a hero that moves later does not bend the path.
            m_launchDirection ??= m_redirectToPlayer && m_playerTransform is { } hero ? (hero.Position - Node.Position).Normalized() : -Vector2.UnitY;
            rigidbody.Velocity = m_launchDirection.Value * m_velocityToMaxSpeed.At(sinceLaunch / m_timeToMaxSpeed);
        }
    }

    private void Stand()
    {
        m_initialSortingOrder = StandingOrder;
        rigidbody.Velocity = Vector2.Zero;
        Node.Y = m_startingY;
        var settledAt = m_timeToStop + SettleShare * m_stopDuration;
        if (m_shootTime < settledAt)
        {
            // With the default times settledAt is 2.25, so the sine starts near -0.34 and climbs
            // to 0: the dip and the squash fade out.
            var settle = MathF.Sin(-MathF.PI * m_shootTime / settledAt);
            Node.Y += SettleDip * settle;
            Node.LocalScale = Node.LocalScale with { Y = m_scale + SettleSquash * settle };
        }
    }
}
