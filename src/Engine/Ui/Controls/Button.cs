namespace BrindleDash.Engine;

public class Button : Control, IClickListener
{
    public event Action? Clicked;

    /// <summary>Does what a click does, unless the button cannot be used.</summary>
    public void Click()
    {
        if (IsUsable)
        {
            Clicked?.Invoke();
        }
    }

    public void RemoveAllListeners() => Clicked = null;

    public virtual void OnPointerClick(PointerEventData eventData) => Click();
}
