/*
 * Slides the camera towards a sideways target worked out each frame from the hero's X; without a
 * living hero it stays put.
 */
namespace BrindleDash.Game.Battle;

/// <summary>A camera that leans sideways after the hero, for a field wider than the view.</summary>
public sealed class PlayerCameraNew : Component
{
    private const float FullLeanAt = 3;

    public float m_deadZone = 1.5f;
    public float m_maxPos = 5;
    public float m_speed = 0.15f;
    public Node? m_player;

    private Camera m_camera = null!;

    protected override void OnCreated() => m_camera = Node.Get<Camera>();

    protected override void OnFrame()
    {
        if (m_player is not { IsAlive: true, X: var heroX })
        {
            return;
        }

        // Takes half the view's width off m_maxPos, so that at full lean the view's edge lies at
        // m_maxPos.
        var maxOffset = m_maxPos - Screen.Width / Screen.Height * m_camera.OrthographicSize;
        if (maxOffset > 0 || MathF.Abs(heroX) >= m_deadZone)
        {
            // With the default dead zone, a hero at 2.25 is halfway from 1.5 to 3, which gives
            // half of maxOffset.
            var target = (heroX < 0 ? -maxOffset : maxOffset) * Interpolate.Inverse(m_deadZone, FullLeanAt, MathF.Abs(heroX));
            Node.X = Interpolate.Clamped(Node.X, target, m_speed);
        }
    }
}
