/*
 * Shows a message over an indicator that makes one turn a second; IsClosable stays false, so the
 * back key leaves it open.
 */
namespace BrindleDash.Game.StageMode;

public sealed class ProcessingPopup : AUIPopup
{
    private const float DegreesPerSecond = -360;

    public required Label m_message;
    public required Node m_processIndicator;

    public string message
    {
        set => m_message.Text = value;
    }

    protected override void OnFrame() => m_processIndicator.LocalRotation += DegreesPerSecond * Time.Delta;
}
