/*
 * Stores the vibration switch in the player's preferences and keeps a counter per key.
 * ShortVibrateLimit raises a counter, and OnFrame lowers it again as time passes. Limits exposes
 * the counters, and the vibrate methods themselves do nothing.
 */
namespace BrindleDash.Game.Framework;

/// <summary>The player's vibration switch, and limits on how often one cause may buzz. There is no motor behind it.</summary>
public sealed class SVibrationManager : Component
{
    public const string S_PREF_VIBRATION_OPEN = "S_PREF_VIBRATION_OPEN";

    private readonly Dictionary<string, LimitVibrateItem> _limits = [];
    private bool _isVibrationOpen = true;

    public static SVibrationManager instance => Singleton<SVibrationManager>.Required;

    public IReadOnlyDictionary<string, LimitVibrateItem> Limits => _limits;

    public bool isVibrationOpen
    {
        get => _isVibrationOpen;
        set
        {
            // Only a real change is written and saved.
            if (value != _isVibrationOpen)
            {
                _isVibrationOpen = value;
                PlayerPrefsMgr.SetInt(S_PREF_VIBRATION_OPEN, value ? 1 : 0);
                PlayerPrefsMgr.Save();
            }
        }
    }

    public void ShortVibrate() { }

    public void LongVibrate() { }

    /// <summary>Counts a buzz against its key, up to the limit. One is forgiven every <paramref name="duration"/> seconds.</summary>
    public void ShortVibrateLimit(string key, float duration, int limit)
    {
        if (!isVibrationOpen)
        {
            return;
        }

        var isNew = _limits.TryAdd(key, new LimitVibrateItem());
        var item = _limits[key];
        (item.duration, item.limit) = (duration, limit);
        // A new key counts its first buzz whatever the limit. With a limit of 2, three calls in a
        // row give 1, 2 and 2.
        item.count += isNew || item.count < item.limit ? 1 : 0;
    }

    protected override void OnCreated()
    {
        Singleton<SVibrationManager>.Current = this;
        // Sets the field and not the property, so that loading does not save again. Any stored
        // value but 1 means off.
        _isVibrationOpen = PlayerPrefsMgr.GetInt(S_PREF_VIBRATION_OPEN, 1) == 1;
    }

    protected override void OnFrame()
    {
        foreach (var item in _limits.Values)
        {
            // The clock also runs while the count is 0, and a buzz does not restart it, so the
            // first one may be forgiven sooner than a full duration.
            item.passTime += Time.Delta;
            if (item.passTime >= item.duration)
            {
                (item.passTime, item.count) = (0, Math.Max(item.count - 1, 0));
            }
        }
    }

    public sealed class LimitVibrateItem
    {
        public float passTime;
        public int count;
        public float duration;
        public int limit;
    }
}
