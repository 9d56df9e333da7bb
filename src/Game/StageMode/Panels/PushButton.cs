/*
 * Extends a button with optional graphics, an interactable event, and shine and bounce loops.
 * Changes of usability go through isInteractable, which updates the overlay, starts or pauses the
 * loops, and then tells listeners. Each loop is built on first use and restarted later. Enabling
 * refreshes the look without raising the event, and disabling pauses the loops.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>The mode's button. It can shine and bounce while it is usable, also in a pause.</summary>
public class PushButton : Button
{
    private const float ShineSeconds = 2;
    private const float BouncePunch = 0.1f;
    private const float BounceSeconds = 0.4f;
    private const int BounceVibrato = 10;
    private const float BounceElasticity = 0.6f;

    /// <summary>Shown while the button cannot be used.</summary>
    public Image? m_disableImage;
    public Label? m_text;
    public Image? m_icon;
    public bool m_isShining;
    public Image? m_shineImage;
    public float m_shineStartDelay = 0.5f;
    public float m_shinePauseDuration = 2;
    public bool m_isBouncing;
    public float m_bounceStartDelay = 0.5f;
    public float m_bouncePauseDuration = 2;

    private Tween? m_shine;
    private Tween? m_bounce;

    /// <summary>
    /// OnClick is virtual, so an override decides whether a click reaches onClick, by calling
    /// InvokeOnClick.
    /// </summary>
    public PushButton() => Clicked += OnClick;

    public event Action? onClick;

    public event Action<bool>? onInteractableChange;

    /// <summary>
    /// Without a label the setter does nothing and the getter gives an empty text. The other
    /// pass-through properties treat a missing graphic alike.
    /// </summary>
    public string text { get => m_text?.Text ?? ""; set => m_text?.Text = value; }

    public Color textColor { get => m_text?.Color ?? Color.White; set => m_text?.Color = value; }

    public Sprite? icon { get => m_icon?.Sprite; set => m_icon?.Sprite = value; }

    public Color iconColor { get => m_icon?.Color ?? Color.White; set => m_icon?.Color = value; }

    public bool isInteractable
    {
        get => IsInteractable;
        set
        {
            // Listeners hear of real changes only; setting the same value does nothing.
            if (value != IsInteractable)
            {
                IsInteractable = value;
                OnInteractableChange(value);
                onInteractableChange?.Invoke(value);
            }
        }
    }

    public virtual void OnClick() => InvokeOnClick();

    public void InvokeOnClick() => onClick?.Invoke();

    /// <summary>
    /// Drops every subscriber, including those that panels added at creation.
    /// </summary>
    public void ResetOnClick() => onClick = null;

    public void StartShining()
    {
        if (m_shineImage?.Node is { } shine)
        {
            // Far enough to cross the whole button: a shine at -60, 20 wide, on a button 200 wide
            // goes to 160. Only the call that builds the tween uses the value.
            var beyond = shine.LocalPosition.X + shine.UiRect.Width + Node.UiRect.Width;
            // A loop that exists is restarted; the first call skips this and builds it on the next
            // line.
            m_shine?.Restart();
            m_shine ??= Repeat(shine.TweenLocalX(beyond, ShineSeconds).Eased(Ease.InOutQuad), m_shineStartDelay, m_shinePauseDuration);
        }
    }

    public void StopShining() => m_shine?.Pause();

    public void StartBouncing()
    {
        m_bounce?.Restart();
        m_bounce ??= Repeat(
            Node.PunchScale(new Vector2(BouncePunch), BounceSeconds, BounceVibrato, BounceElasticity), m_bounceStartDelay, m_bouncePauseDuration);
    }

    public void StopBouncing()
    {
        m_bounce?.Pause();
        // A pause can catch the punch halfway, so the scale is put back to one, which is taken as
        // the button's resting scale.
        Node.LocalScale = Vector2.One;
    }

    public void Hide(float seconds) => FadeGraphics(isShown: false, seconds);

    public void Show(float seconds) => FadeGraphics(isShown: true, seconds);

    /// <summary>
    /// Touches the opacity alone; unlike Hide and Show it leaves usability as it is.
    /// </summary>
    public void Fade(float alpha, float seconds) => Node.TweenOpacity(alpha, seconds).Unscaled();

    public void SetDisableImageRaycast(bool catchesTouches) => m_disableImage?.BlocksPointer = catchesTouches;

    protected override void OnEnabled() => OnInteractableChange(IsInteractable);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Animate(false);
    }

    /// <summary>
    /// One cycle is movement plus pause: 2 + 2 = 4 seconds for the shine by default, 0.4 + 2 = 2.4
    /// for the bounce.
    /// </summary>
    private Sequence Repeat(Tween movement, float delay, float pause) =>
        Tween.Sequence(this).Append(movement).AppendInterval(pause).Delayed(delay).Looping().Unscaled();

    private void OnInteractableChange(bool isUsable)
    {
        Animate(isUsable && IsRunning);
        m_disableImage?.Node.SetActive(!isUsable);
    }

    private void Animate(bool isOn)
    {
        if (m_isShining)
        {
            (isOn ? (Action)StartShining : StopShining)();
        }

        if (m_isBouncing)
        {
            (isOn ? (Action)StartBouncing : StopBouncing)();
        }
    }

    private void FadeGraphics(bool isShown, float seconds)
    {
        // Set before the fades, so a button on its way out already refuses clicks. Hiding a usable
        // button also activates the overlay, which then fades with the rest.
        isInteractable = isShown;
        foreach (var graphic in new Graphic?[] { Image, m_text, m_icon, m_disableImage }.OfType<Graphic>())
        {
            // Earlier fades are finished first, so that two do not pull at the same alpha.
            graphic.KillTweens(complete: true);
            var fade = graphic.TweenAlpha(isShown ? 1 : 0, seconds).Eased(Ease.InSine).Unscaled();
            if (graphic == m_disableImage)
            {
                // Once faded out, the overlay is invisible but still active, so it must stop
                // catching touches.
                fade.OnComplete(() => SetDisableImageRaycast(isShown));
            }
        }
    }
}
