using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Menus;

/// <summary>The purse in the menu that fills while the player is away.</summary>
public sealed class GatherEarningsButton : Component
{
    private const float ShareWorthAPopup = 0.25f;

    public required Slider gatherCoinSlider;
    public required Label gatherCoinText;
    public required Label gatherCoinTextMasked;
    public required Animator animator_squeezeDailyEarningsButton;

    public bool IsWorthAPopup => gatherCoinSlider.Value >= ShareWorthAPopup;

    public void OnDailyEarningsChanged()
    {
        var hub = UILibrary.instance;
        gatherCoinSlider.Value = (float)hub.dailyEarnings.Value / hub.dailyEarningsMax.Value;

        // The purse fills a little in nearly every frame, and its text changes far less often.
        Span<char> text = stackalloc char[IntExtension.LongestLetterNotation];
        var shown = text[..hub.dailyEarnings.Value.FormatToLetterNotation(text)];
        gatherCoinText.Write(shown);
        gatherCoinTextMasked.Write(shown);
    }

    // Switching the animator off also puts the button back at its own size.
    protected override void OnFrame() => animator_squeezeDailyEarningsButton.IsEnabled = IsWorthAPopup;
}
