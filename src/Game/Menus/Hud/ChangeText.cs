/*
 * Steps a label through a list of texts, which must hold at least one.
 */
namespace BrindleDash.Game.Menus;

/// <summary>A label that says one thing after another.</summary>
public sealed class ChangeText : Component
{
    public required Label m_text;
    public required string[] allTexts;

    private int nextText;

    public void ChangeTheText()
    {
        m_text.Text = allTexts[nextText];
        // With three texts, index 2 is followed by 0.
        nextText = (nextText + 1) % allTexts.Length;
    }

    public void reset()
    {
        nextText = 0;
        m_text.Text = allTexts[0];
    }
}
