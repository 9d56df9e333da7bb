/*
 * Pressing sets isDown, and OnFrame turns that into repeated clicks for as long as it stays set.
 * Release, Disable and hiding all end the hold through CutRepeatClick, which also restores the
 * scale. The scale methods work from the size that the node had when it was created.
 */
namespace BrindleDash.Game.Menus;

/// <summary>A button that reports its press and release, and can click again and again while it is held.</summary>
public sealed class CustomButton : Button
{
    private const float PressedScale = 0.85f;

    public bool scaleOnPressed;
    public bool isRepeatable;
    public float startRepeatTime = 0.5f;
    public float repeatTime = 0.1f;
    public ButtonDownEvent? onDown;
    public ButtonDownEvent? onUp;

    private Vector2 tempScale;
    private float startRepeatTimeInternal;
    private float repeatTimeInternal;

    public delegate void ButtonDownEvent();

    public bool isDown { get; private set; }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        onDown?.Invoke();
        isDown = true;
        if (scaleOnPressed)
        {
            ScaleDown();
        }
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        // Handlers still see isDown as true, since it is cleared only afterwards.
        onUp?.Invoke();
        CutRepeatClick();
    }

    public void CutRepeatClick()
    {
        isDown = false;
        if (scaleOnPressed)
        {
            ScaleUp();
        }
    }

    public void ScaleDown() => SetScale(PressedScale);

    public void ScaleUp() => SetScale(1);

    public void Disable()
    {
        // Has to precede the switch below: SetScale ignores a button that is not interactable,
        // which would stay shrunk.
        CutRepeatClick();
        IsInteractable = false;
    }

    public void Enable() => IsInteractable = true;

    protected override void OnCreated() => (startRepeatTimeInternal, repeatTimeInternal, tempScale) = (startRepeatTime, repeatTime, Node.LocalScale);

    // A hidden button never hears the release, and would go on clicking when it is shown again.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        CutRepeatClick();
    }

    protected override void OnFrame()
    {
        // The second countdown runs only once the first is used up. With the defaults, the first
        // hold clicks after about 0.6 seconds and then about every 0.1, at most once a frame.
        // Letting go restores the start delay but not the repeat countdown.
        if (!isDown || !isRepeatable)
        {
            startRepeatTimeInternal = startRepeatTime;
        }
        else if ((startRepeatTimeInternal -= Time.Delta) <= 0 && (repeatTimeInternal -= Time.Delta) <= 0)
        {
            repeatTimeInternal = repeatTime;
            Click();
        }
    }

    private void SetScale(float factor)
    {
        if (IsInteractable)
        {
            Node.LocalScale = tempScale * factor;
        }
    }
}
