/*
 * Parses its text with the invariant culture, so 0.5 reads alike everywhere; a failure is logged
 * and leaves cachedValue at 0.
 */
using System.Globalization;

namespace BrindleDash.Game.Battle;

public sealed class GameTuneFloatValue(float defaultValue = 0) : GameTuneValue<float>(defaultValue)
{
    public override void UpdateCachedValue()
    {
        if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out cachedValue))
        {
            Log.Error($"Can't float float: {value}");
        }
    }
}
