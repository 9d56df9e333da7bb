/*
 * Parses its text as a whole number; 1.5 or an overflowing number is logged and leaves cachedValue
 * at 0.
 */
using System.Globalization;

namespace BrindleDash.Game.Battle;

public sealed class GameTuneIntValue(int defaultValue = 0) : GameTuneValue<int>(defaultValue)
{
    public override void UpdateCachedValue()
    {
        if (!int.TryParse(value, CultureInfo.InvariantCulture, out cachedValue))
        {
            Log.Error($"Can't parse float: {value}");
        }
    }
}
