/*
 * Counts taps within a time window while hidden, and toggles IsOpen once visible. Button_OnClick
 * starts the window and counts, while OnFrame runs it down and clears the count when it expires. A
 * timer equal to tapCooldown means that no window is running. Both use unscaled time, so a paused
 * game makes no difference.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>A hidden button that quick taps reveal, and that then opens the cheat menu. It removes itself as its scene starts.</summary>
public sealed class UICheatButton : Component
{
    private const float FadeSeconds = 0.5f;

    /// <summary>Not quite nothing, for what cannot be seen at all cannot be tapped either.</summary>
    private const float HiddenOpacity = 0.001f;

    public bool hide = true;
    public int tapCountTarget = 3;
    public float tapCooldown = 1;

    private int m_tapCount;
    private float m_tapTimer;

    public event Action<bool>? OnOpen;

    public bool IsVisible { get; private set; }

    public bool IsOpen
    {
        get;
        set
        {
            // Listeners are told on each assignment, even when the value stays the same.
            field = value;
            OnOpen?.Invoke(value);
        }
    }

    public void SetVisible(bool isVisible, float seconds)
    {
        Node.TweenOpacity(isVisible ? 1 : HiddenOpacity, seconds).Unscaled();
        IsVisible = isVisible;
    }

    public void Button_OnClick()
    {
        if (IsVisible)
        {
            // The first tap on the visible button opens the menu; the next closes it and hides the
            // button again.
            IsOpen = !IsOpen;
            SetVisible(IsOpen, FadeSeconds);
            return;
        }

        if (m_tapTimer >= tapCooldown)
        {
            // Takes the timer just below tapCooldown, without which OnFrame would never start
            // counting down.
            m_tapTimer -= Time.UnscaledDelta;
        }

        // With a target of 3, two taps bring the count to 2 and the third reveals the button.
        if (m_tapCount >= tapCountTarget - 1)
        {
            SetVisible(true, FadeSeconds);
            (m_tapCount, m_tapTimer) = (0, tapCooldown);
        }
        else if (m_tapTimer >= 0)
        {
            m_tapCount++;
        }
    }

    protected override void OnCreated()
    {
        Node.Get<Button>().Clicked += Button_OnClick;
        SetVisible(!hide, 0);
    }

    protected override void OnFirstFrame() => Node.Destroy();

    protected override void OnFrame()
    {
        // The window ran out before enough taps came, so the next tap starts from nothing.
        if (m_tapTimer < 0)
        {
            (m_tapCount, m_tapTimer) = (0, tapCooldown);
        }
        else if (m_tapTimer < tapCooldown)
        {
            m_tapTimer -= Time.UnscaledDelta;
        }
    }
}
