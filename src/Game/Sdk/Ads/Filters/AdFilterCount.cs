/*
 * Spaces shows by chances instead of time. OnShow sets the stored count to 0, each refusal in
 * Filter adds one, and a chance passes once the count has reached the threshold. With a threshold
 * of 2, the two chances after a show are refused and the third passes.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.SdkBridge;

/// <summary>Refuses a number of chances after every show.</summary>
public sealed class AdFilterCount(string name, string? abKey, int intervalCount, bool needResetEverDay)
    : StoredAdFilter(Prefix, name, abKey, intervalCount, needResetEverDay)
{
    public const string Prefix = "AdFilter_Count_";

    /// <summary>
    /// Kept apart from 0, which means that a show has just happened and refusals must follow.
    /// </summary>
    private const int NeverShown = -1;

    public override bool Filter(AdPosition position)
    {
        if (IsSwitchedOff(position))
        {
            return true;
        }

        var refused = PlayerPrefsMgr.GetInt(GetRecordKey(), NeverShown);
        if (refused == NeverShown)
        {
            SdkLog.Log(position.LogTag, "---AdFilterCount:", "YES(Never)", "---target:", Threshold);
            return true;
        }

        var passes = refused >= Threshold;
        SdkLog.Log(position.LogTag, "---AdFilterCount:", Verdict(passes), $"---hasCount:{refused}", "---target:", Threshold);
        // A pass leaves the count alone, so chances keep passing until OnShow restarts it.
        if (!passes)
        {
            Store(refused + 1);
        }

        return passes;
    }

    public override void OnShow(AdPosition position)
    {
        SdkLog.Log(position.LogTag, "AdFilterCount:OnShow()");
        Store(0);
    }

    protected override void Forget() => Store(NeverShown);
}
