using System.Globalization;

namespace BrindleDash.Game.SdkBridge;

/// <summary>What an event's label may say: a text, a whole number or a truth, all of which travel as text.</summary>
public readonly record struct LabelValue(string? Text)
{
    public static implicit operator LabelValue(string? text) => new(text);

    public static implicit operator LabelValue(long number) => new(number.ToString(CultureInfo.InvariantCulture));

    public static implicit operator LabelValue(bool truth) => new(truth.ToString());
}
