/*
 * Grows the node by m_scaleModifier a second, keeping its proportions; a negative value shrinks
 * it.
 */
namespace BrindleDash.Game.StageMode;

public sealed class ScaleModifier : Component
{
    public float m_scaleModifier = 1;

    protected override void OnFrame() => Node.LocalScale += Node.LocalScale.Normalized() * m_scaleModifier * Time.Delta;
}
