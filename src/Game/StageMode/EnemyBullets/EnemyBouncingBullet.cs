/*
 * Moves the node by hand through one lob and then a repeating cycle of rest and hop. The first
 * frame takes over the velocity set by Configure and stops the body, so that physics does not move
 * it as well. Lob and RestThenHop place the bullet and return a height, which only sets how far
 * below it the shadow lies. Land ends each flight by restarting the clock and pinning the resting
 * place.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>A lobbed shot that lands, rests and hops on. It needs a shadow, and a node at half scale.</summary>
public sealed class EnemyBouncingBullet : EnemyBullet
{
    private const float FastestTumble = 720;
    private const float GroundPace = 0.5f;
    private const float LobLift = 7;
    private const float LobHeight = 2;
    private const float HopLift = 10;
    private const float HopHeight = 1;
    private const float ShadowDrop = 0.5f;
    private const float SquashShare = 0.25f;
    private const float SquashDip = 0.2f;
    private const float SquashDepth = 0.15f;
    private const float RestScale = 0.5f;

    public float m_airTime = 1;
    public float m_pauseDuration = 0.5f;

    /// <summary>Shown from the first landing on.</summary>
    public Sprite? m_secondSprite;

    /// <summary>
    /// Counts from the spawn during the lob, and from the latest landing after it.
    /// </summary>
    private float m_timeSpent;
    private float m_randomPulse;
    private bool m_landedOnce;
    private Vector2 m_pauseLocation;
    /// <summary>
    /// Null marks the first frame. OnFrame fills it before Lob or RestThenHop runs, which Fly
    /// relies on.
    /// </summary>
    private Vector2? m_initialVelocity;

    protected override void OnFrame()
    {
        base.OnFrame();
        m_timeSpent += Time.Delta;
        if (m_initialVelocity is null)
        {
            m_initialVelocity = rigidbody.Velocity;
            rigidbody.Velocity = Vector2.Zero;
            m_randomPulse = Random.Range(-FastestTumble, FastestTumble);
        }

        var height = m_landedOnce ? RestThenHop() : Lob();
        Shadow?.Position = Node.Position - new Vector2(0, ShadowDrop + height);
    }

    /// <summary>Answers how far above its shadow the bullet is.</summary>
    private float Lob()
    {
        if (m_timeSpent < m_airTime)
        {
            var phase = MathF.PI * m_timeSpent / m_airTime;
            // The angle runs to 0 at touchdown: a pulse of 720 with an air time of 1 starts near
            // -720 degrees.
            Node.Rotation = m_randomPulse * (m_timeSpent - m_airTime);
            // The cosine lifts in the first half and lowers in the second. With an air time of 1
            // the rise peaks near 7 / PI, about 2.2, close to the LobHeight that the shadow uses.
            Fly(LobLift * MathF.Cos(phase));
            return LobHeight * MathF.Sin(phase);
        }

        m_landedOnce = true;
        Node.Rotation = 0;
        sprite?.Sprite = m_secondSprite ?? sprite.Sprite;
        return Land();
    }

    private float RestThenHop()
    {
        var (squashTime, hopTime) = (SquashShare * m_pauseDuration, m_airTime / 2);
        if (m_timeSpent < m_pauseDuration)
        {
            // Pinned again each frame, so the dip below does not add up.
            Node.Position = m_pauseLocation;
            if (m_timeSpent < squashTime)
            {
                var squash = MathF.Sin(-MathF.PI * m_timeSpent / squashTime);
                Node.Y += SquashDip * squash;
                // Scale is set outright, from 0.5 down to 0.35 and back, which is why the node has
                // to be at half scale.
                Node.LocalScale = Node.LocalScale with { Y = RestScale + SquashDepth * squash };
            }

            return 0;
        }

        if (m_timeSpent >= m_pauseDuration + hopTime)
        {
            return Land();
        }

        // The phase includes the rest. With the defaults it runs from PI / 2 to PI, so the lift
        // goes from 0 to -10 and the hop carries the bullet about 3.2 down the field, on top of
        // its own velocity.
        Fly(HopLift * MathF.Cos(MathF.PI * m_timeSpent / (hopTime + m_pauseDuration)));
        return HopHeight * MathF.Sin(MathF.PI * (m_timeSpent - m_pauseDuration) / hopTime);
    }

    private void Fly(float lift) => Node.Position += (m_initialVelocity!.Value * GroundPace + new Vector2(0, lift)) * Time.Delta;

    private float Land()
    {
        (m_timeSpent, m_pauseLocation) = (0, Node.Position);
        return 0;
    }
}
