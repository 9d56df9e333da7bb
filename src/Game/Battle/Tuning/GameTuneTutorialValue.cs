/*
 * Parses its text as a TutorialType in any letter case; a failure is logged and leaves small, the
 * enum's zero value.
 */
namespace BrindleDash.Game.Battle;

public sealed class GameTuneTutorialValue() : GameTuneValue<GameTuneTutorialValue.TutorialType>(TutorialType.small)
{
    public enum TutorialType
    {
        small,
        complete,
    }

    public override void UpdateCachedValue()
    {
        if (!Enum.TryParse(value, ignoreCase: true, out cachedValue))
        {
            Log.Error($"Can't parse float: {value}");
        }
    }
}
