/*
 * Holds what the stored filters share: a record key, a threshold, and the daily reset. A
 * subclass's Filter calls IsSwitchedOff, which refreshes the threshold first, and then judges its
 * stored value.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.SdkBridge;

/// <summary>A filter with one stored value, and a threshold that the A/B configuration can replace.</summary>
public abstract class StoredAdFilter(string prefix, string name, string? abKey, int threshold, bool needResetEverDay) : IAdFilter
{
    protected int Threshold { get; private set; } = threshold;

    public abstract bool Filter(AdPosition position);

    public virtual void OnShow(AdPosition position) { }

    /// <summary>
    /// The prefixes already end in an underscore, so a key reads "AdFilter_Count__name". Filters of
    /// one kind with the same name share a record.
    /// </summary>
    public string GetRecordKey() => $"{prefix}_{name}";

    public void Reset()
    {
        if (needResetEverDay)
        {
            Forget();
        }
    }

    public void UpdateAbContent()
    {
        if (!string.IsNullOrEmpty(abKey))
        {
            // The current threshold is passed along, so a value replaced earlier goes in, not the
            // constructor's.
            Threshold = SdkAb.GetAbIntValue(abKey, Threshold);
        }
    }

    protected static string Verdict(bool passes) => passes ? "YES" : "NO";

    protected abstract void Forget();

    /// <summary>Refreshes the threshold. Without one, everything passes.</summary>
    protected bool IsSwitchedOff(AdPosition position)
    {
        UpdateAbContent();
        if (Threshold <= 0)
        {
            SdkLog.Log(position.LogTag, $"---{GetType().Name}:YES", "---target:0");
        }

        return Threshold <= 0;
    }

    protected void Store(int value)
    {
        PlayerPrefsMgr.SetInt(GetRecordKey(), value);
        PlayerPrefsMgr.Save();
    }
}
