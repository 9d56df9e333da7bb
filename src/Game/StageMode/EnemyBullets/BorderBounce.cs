/*
 * Checks position and velocity against four edges each frame and turns the body back inwards,
 * spending one bounce each time. Once m_remainingBounces is no longer above 0, the edges stop
 * having any effect and the body can leave.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Bounces a body off the edges of the field a limited number of times. A border of 0 is open.</summary>
public sealed class BorderBounce : Component
{
    public float m_rightBorder = 3.5f;
    public float m_leftBorder = -3.5f;
    public float m_topBorder = 4.5f;
    public float m_bottomBorder = -7.5f;
    public int m_totalBounces = 6;
    public int m_randomAmplitude;

    public int m_remainingBounces { get; private set; }

    public Body rigidbody => field ??= Node.Get<Body>();

    public void Bounce(bool vertical, float sign)
    {
        // Spent without a check, so a corner hit uses two at once and can take the count from 1 to
        // -1.
        m_remainingBounces--;
        var velocity = rigidbody.Velocity;
        if (vertical)
        {
            rigidbody.Velocity = velocity with { Y = MathF.Abs(velocity.Y) * sign };
            Node.LocalScale = Node.LocalScale with { Y = -MathF.Abs(Node.LocalScale.Y) * sign };
        }
        else
        {
            rigidbody.Velocity = velocity with { X = MathF.Abs(velocity.X) * sign };
        }

        Node.Rotation = -Node.Rotation;
    }

    protected override void OnCreated() => m_remainingBounces = m_totalBounces + Random.Range(-m_randomAmplitude, m_randomAmplitude);

    protected override void OnFrame()
    {
        if (m_remainingBounces > 0)
        {
            BounceOff(m_rightBorder, vertical: false, inwards: -1);
            BounceOff(m_leftBorder, vertical: false, inwards: 1);
            BounceOff(m_topBorder, vertical: true, inwards: -1);
            BounceOff(m_bottomBorder, vertical: true, inwards: 1);
        }
    }

    private void BounceOff(float border, bool vertical, float inwards)
    {
        var (place, pace) = vertical ? (Node.Y, rigidbody.Velocity.Y) : (Node.X, rigidbody.Velocity.X);
        // inwards is the sign of the way back into the field. At X 3.6 with border 3.5 and pace 2,
        // both products are negative and the pace becomes -2. The pace test keeps a body that is
        // still outside but already returning from spending another bounce.
        if (border != 0 && (place - border) * inwards < 0 && pace * inwards < 0)
        {
            Bounce(vertical, inwards);
        }
    }
}
