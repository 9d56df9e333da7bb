/*
 * Turns its node at a steady rate, whatever the frame rate.
 */
namespace BrindleDash.Game.Presentation;

public sealed class SpinScript : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float m_spinSpeed = 1;

    protected override bool Rewind(Component fresh)
    {
        m_spinSpeed = ((SpinScript)fresh).m_spinSpeed;
        return true;
    }

    /// <summary>
    /// The remainder keeps its sign: -361 becomes -1, not 359.
    /// </summary>
    protected override void OnFrame() => Node.LocalRotation = (Node.LocalRotation + m_spinSpeed * Time.Delta) % 360;
}
