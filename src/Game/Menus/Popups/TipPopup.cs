namespace BrindleDash.Game.Menus;

/// <summary>Says why a play button did not start a run.</summary>
public sealed class TipPopup : Component
{
    public required Label tipText;

    public void Show(string text)
    {
        tipText.Text = text;
        Node.SetActive(true);
    }
}
