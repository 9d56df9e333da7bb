namespace BrindleDash.Engine;

/// <summary>Something that the player works with the pointer. Its node's rectangle is where it can be pressed.</summary>
public abstract class Control : Component, IPressListener
{
    /// <summary>Raised when a usable control is pressed.</summary>
    public event Action? Pressed;

    public bool IsInteractable { get; set; } = true;

    /// <summary>Interactable, running, and under no closed <see cref="InputGate"/>.</summary>
    public bool IsUsable => IsInteractable && IsRunning && InputGate.Admits(Node);

    public bool IsPressed { get; private set; }

    /// <summary>The picture on the control's own node.</summary>
    public Image? Image => Node.Renderer as Image;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        IsPressed = IsUsable;
        if (IsPressed)
        {
            Pressed?.Invoke();
        }
    }

    public virtual void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    protected override void OnDisabled() => IsPressed = false;
}
