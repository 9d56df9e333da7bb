/*
 * Takes its text over unchanged; a null or empty one is logged and leaves the previous cachedValue
 * in place.
 */
namespace BrindleDash.Game.Battle;

public sealed class GameTuneStringValue(string defaultValue = "") : GameTuneValue<string>(defaultValue)
{
    public override void UpdateCachedValue()
    {
        if (string.IsNullOrEmpty(value))
        {
            Log.Error($"Can't string float: {value}");
            return;
        }

        cachedValue = value;
    }
}
