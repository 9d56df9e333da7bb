namespace BrindleDash.Game.Menus;

/// <summary>Swallows the presses on its area, so that they do not reach the field behind the menu.</summary>
public sealed class StartTapDetector : Component, IPressListener
{
    public void OnPointerDown(PointerEventData eventData)
    {
    }

    public void OnPointerUp(PointerEventData eventData)
    {
    }
}
