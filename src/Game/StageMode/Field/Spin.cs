/*
 * Turns the node in proportion to Time.Delta, so slow motion slows the turning too.
 */
namespace BrindleDash.Game.StageMode;

public sealed class Spin : Component
{
    /// <summary>Degrees a second.</summary>
    public float m_spinSpeed = 1;

    protected override void OnFrame() => Node.Rotation += m_spinSpeed * Time.Delta;
}
