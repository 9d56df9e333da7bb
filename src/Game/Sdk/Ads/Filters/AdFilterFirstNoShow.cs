/*
 * Stores how often it was asked, and passes when the count before this chance has reached the
 * threshold: with 2, counts 0 and 1 are refused and 2 passes.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.SdkBridge;

/// <summary>Refuses the first chances, and none after them.</summary>
public sealed class AdFilterFirstNoShow(string name, string? abKey, int firstNoShowTimes, bool needResetEverDay)
    : StoredAdFilter(Prefix, name, abKey, firstNoShowTimes, needResetEverDay)
{
    public const string Prefix = "AdFilter_First_";

    public override bool Filter(AdPosition position)
    {
        var asked = PlayerPrefsMgr.GetInt(GetRecordKey());
        // Counted before the switch is checked, so chances add up even while the filter is off.
        Store(asked + 1);
        if (IsSwitchedOff(position))
        {
            return true;
        }

        var passes = asked >= Threshold;
        SdkLog.Log(position.LogTag, "---AdFilterFirstNoShow:", Verdict(passes), $"---hadCheckTimes:{asked}", "---target:", Threshold);
        return passes;
    }

    protected override void Forget() => Store(0);
}
