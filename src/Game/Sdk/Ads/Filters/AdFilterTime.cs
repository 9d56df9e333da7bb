using System.Globalization;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.SdkBridge;

/// <summary>Keeps shows a number of seconds apart.</summary>
public sealed class AdFilterTime(string name, string? abKey, int intervalTime, bool needResetEverDay)
    : StoredAdFilter(Prefix, name, abKey, intervalTime, needResetEverDay)
{
    public const string Prefix = "AdFilter_Time_";

    private const int MillisecondsPerSecond = 1000;

    /// <summary>Unix milliseconds; 0 for never, and for a stored text that cannot be read.</summary>
    private long LastShow
    {
        get => long.TryParse(PlayerPrefsMgr.GetString(GetRecordKey()), NumberStyles.None, CultureInfo.InvariantCulture, out var time) ? time : 0;
        set
        {
            PlayerPrefsMgr.SetString(GetRecordKey(), value.ToString(CultureInfo.InvariantCulture));
            PlayerPrefsMgr.Save();
        }
    }

    public static long GetLocalTime() => Util.localTimeStampMill;

    public override bool Filter(AdPosition position)
    {
        if (IsSwitchedOff(position))
        {
            return true;
        }

        // A clock that was set back counts like one set forward, so that it cannot block ads for years.
        var passed = Math.Abs(GetLocalTime() - LastShow);
        var passes = (float)Threshold * MillisecondsPerSecond <= passed;
        SdkLog.Log(
            position.LogTag, "---AdFilterTime:", Verdict(passes), "---hasTime:", $"{passed / MillisecondsPerSecond}'s", "---target：", $"{Threshold}'s");
        return passes;
    }

    public override void OnShow(AdPosition position)
    {
        SdkLog.Log(position.LogTag, "AdFilterTime:,OnShow()");
        LastShow = GetLocalTime();
    }

    protected override void Forget() => LastShow = 0;
}
