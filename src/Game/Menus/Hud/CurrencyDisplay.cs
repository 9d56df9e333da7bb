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

    /// <summary>The label's settling back to its size, run again at every change: the run's purse changes with every coin that drops.</summary>
    private Tween? _settle;

    /// <summary>Written into the label's own letters, without a new string.</summary>
    public void SetValue(int number)
    {
        if (_settle is { } settle && settle.Target.Owner.IsAlive)
        {
            settle.Rerun();
        }
        else
        {
            _settle = _text.Node.TweenScale(1, 0.1f);
        }

        Span<char> text = stackalloc char[IntExtension.LongestLetterNotation];
        _text.Write(text[..number.FormatToLetterNotation(text)]);
    }

    protected override void OnEnabled() => _text.Text = currencyToDisplay.Value.FormatToLetterNotation();
}
