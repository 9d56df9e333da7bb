/*
 * Pairs a caption with a value, so that callers set texts without touching the labels.
 */
namespace BrindleDash.Game.StageMode;

public sealed class UILabelledValue : Component
{
    public required Label m_label;
    public required Label m_value;

    public string label
    {
        set => m_label.Text = value;
    }

    public string value
    {
        set => m_value.Text = value;
    }

    public void SetActive(bool isActive) => Node.SetActive(isActive);
}
