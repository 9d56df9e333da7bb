using BrindleDash.Game.Battle;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Menus;

/// <summary>One of the counters at the top of the screen.</summary>
public sealed class CurrencyDisplay : Component
{
    public required IntVariable currencyToDisplay;
    public required Label _text;
    public required Node targetForFlyingIcons;
    public required Node containerToShake;

    public void SetValue(int number)
    {
        _text.Node.TweenScale(1, 0.1f);
        _text.Text = number.FormatToLetterNotation();
    }

    protected override void OnEnabled() => _text.Text = currencyToDisplay.Value.FormatToLetterNotation();
}
