namespace BrindleDash.Game.StageMode;

/// <summary>A number that counts to its target in real time, taking the same time whatever the distance.</summary>
public sealed class UICurrencyUpdater : Component
{
    private const float UsualSeconds = 1;

    public float animDuration = UsualSeconds;
    public bool m_animateOnEnable = true;

    private int lastDisplayedValue;
    private int toDisplayValue;
    private int currentDisplayedValue;
    private int currentDisplayed;
    private Routine? currentCoroutine;

    public event Action? onAnimationEndEvent;

    /// <summary>Sets the ends of the next count. Nothing is drawn.</summary>
    public void UpdateValue(int from, int to, bool animate)
    {
        (lastDisplayedValue, toDisplayValue) = (from, to);
        currentDisplayedValue = animate ? currentDisplayedValue : to;
    }

    public void TriggerUpdate(float duration)
    {
        animDuration = duration;
        UpdateValue();
    }

    /// <summary>Starts the count. One that is running is taken over from the value on screen.</summary>
    public void UpdateValue()
    {
        if (!IsRunning || currentDisplayedValue == toDisplayValue)
        {
            return;
        }

        currentDisplayed = currentCoroutine is { IsDone: false } ? currentDisplayed : lastDisplayedValue;
        currentCoroutine?.Stop();
        if (currentDisplayed == toDisplayValue)
        {
            SetAmount(toDisplayValue);
        }
        else
        {
            currentCoroutine = StartRoutine(CountFrom(currentDisplayed));
        }
    }

    public void Count(int from, int to)
    {
        UpdateValue(from, to, animate: true);
        TriggerUpdate(UsualSeconds);
    }

    /// <summary>Shows an amount at once, and drops any count.</summary>
    public void Jump(int amount)
    {
        currentCoroutine?.Stop();
        UpdateValue(amount, amount, animate: false);
        SetAmount(amount);
    }

    public void SetAmount(int amount)
    {
        Node.Get<Label>().Text = ApplicationManager.FormatAmount(amount);
        currentDisplayed = currentDisplayedValue = amount;
    }

    protected override void OnEnabled()
    {
        if (currentDisplayedValue != toDisplayValue && m_animateOnEnable)
        {
            UpdateValue();
        }
        else
        {
            SetAmount(toDisplayValue);
        }
    }

    private IEnumerator<Wait> CountFrom(int start)
    {
        for (var elapsed = 0f; elapsed < animDuration; elapsed += Time.UnscaledDelta)
        {
            yield return Wait.EndOfFrame;
            SetAmount((int)double.Lerp(start, toDisplayValue, elapsed / animDuration));
        }

        SetAmount(toDisplayValue);
        onAnimationEndEvent?.Invoke();
    }
}
