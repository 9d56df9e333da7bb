/*
 * Adds a sensitivity slider whose changes go straight to the stored settings.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Confirming quits the run; declining resumes it.</summary>
public sealed class PausePopup : AConfirmPopup
{
    public required Slider m_sensitivitySlider;

    protected override void OnFirstFrame()
    {
        m_sensitivitySlider.Value = ApplicationManager.datas.sensitivity;
        // Subscribed after the value is set, so that filling the slider in does not count as an
        // edit.
        m_sensitivitySlider.Changed += OnSensivityChange;
    }

    private static void OnSensivityChange(float value) => ApplicationManager.datas.sensitivity = value;
}
