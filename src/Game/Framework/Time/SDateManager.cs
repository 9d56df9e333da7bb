namespace BrindleDash.Game.Framework;

/// <summary>The game's notion of the time, in Unix seconds: asked of a time source now and then, and counted on in between.</summary>
public sealed partial class SDateManager
{
    /// <summary>An answer before this cannot be true. It also marks a record that has never known the time.</summary>
    public const long EarliestTime = 1_555_100_000;

    private const float LongestCountedFrame = 0.5f;
    private const float RequestBackOff = 0.3f;
    private const int LongestRequestInterval = 60;
    private const int RequestsSkippedByAnswer = 10;
    private const int NotableOfflineTime = 10;

    private bool _isInit;
    private bool _isDirty;
    private long _lastSaveTime;
    private long _nextNewDay;
    private int _requestCount;
    private float _requestPassTime;
    private float _requestInterval;
    private float _secondTickInterval;
    private Action<long>? _onTimeUpdateCallback;
    private Action? _onNewDayCallback;
    private Action? _requestServerTimeImpl;

    public static SDateManager instance => World.Current.State<SDateManager>();

    public GameTimeData data { get; private set; } = new();

    /// <summary>0 until the source has answered.</summary>
    public long curTime { get; private set; }

    /// <summary>Seconds between the last save and the time that was set last.</summary>
    public long offlineTime { get; private set; }

    public long countdownNewDay { get; private set; }

    /// <summary>Whether the source has answered since the start, or since the return to the foreground.</summary>
    public bool requestTimeOk { get; private set; }

    /// <summary>The first local midnight after a moment, leaving daylight saving aside.</summary>
    public static long GetNextNewDayWithLocalTime(long seconds)
    {
        var offset = (long)World.Current.Platform.Clock.Zone.BaseUtcOffset.TotalSeconds;
        return ((seconds + offset) / Util.SecondsPerDay + 1) * Util.SecondsPerDay - offset;
    }

    public void CheckInit()
    {
        if (_isInit)
        {
            return;
        }

        _isInit = true;
        data = GameTimeData.Load();
        data.createTime = data.createTime == 0 ? Util.localTimeStamp : data.createTime;
        _lastSaveTime = data.time;
        _nextNewDay = GetNextNewDayWithLocalTime(data.time);
    }

    public void AddRequestServerTimeImpl(Action source) => _requestServerTimeImpl = _requestServerTimeImpl - source + source;

    public void RemoveRequestServerTimeImpl(Action source) => _requestServerTimeImpl -= source;

    public void AddTimeUpdateCallback(Action<long> callback) => _onTimeUpdateCallback = _onTimeUpdateCallback - callback + callback;

    public void RemoveTimeUpdateCallback(Action<long> callback) => _onTimeUpdateCallback -= callback;

    public void AddNewDayCallback(Action callback) => _onNewDayCallback = _onNewDayCallback - callback + callback;

    public void RemoveNewDayCallback(Action callback) => _onNewDayCallback -= callback;

    public void Update()
    {
        _secondTickInterval += Math.Min(World.Current.Time.UnscaledDelta, LongestCountedFrame);
        if (_secondTickInterval >= 1)
        {
            _secondTickInterval -= 1;
            OnSecondTick();
        }
    }

    /// <summary>Nothing was counted in the background, so the clock forgets its time and asks at once.</summary>
    public void EnterForeground()
    {
        (_requestCount, curTime, requestTimeOk) = (0, 0, false);
        RequestTime();
    }

    /// <summary>Starts the wait for the next request over.</summary>
    public void SendGetTimeRequest() => (_requestPassTime, _requestInterval) = (0, CalcRequestTimeInterval());

    public void RequestTime()
    {
        _requestCount++;
        Util.Trace($"DateManager->requestTime:{_requestCount}, interval:{_requestInterval}");
        _requestServerTimeImpl?.Invoke();
    }

    /// <param name="timeStampSeconds">0 when the source has no time.</param>
    public void OnTimeResponse(long timeStampSeconds)
    {
        Util.Trace($"DateManager->OnTimeResponse:{timeStampSeconds}, curTime:{Date(timeStampSeconds)}, nextNewDate:{Date(_nextNewDay)}"
            + $",ct:{timeStampSeconds}, nt:{_nextNewDay}, requestCount:{_requestCount}");
        if (timeStampSeconds == 0)
        {
            return;
        }

        _requestCount += _requestCount < RequestsSkippedByAnswer ? RequestsSkippedByAnswer : 0;
        SendGetTimeRequest();
        requestTimeOk = true;
        SetCurrentTime(timeStampSeconds);
    }

    /// <summary>The clock never runs backwards: a time before its own is dropped.</summary>
    public void SetCurrentTime(long time)
    {
        if (time < Math.Max(EarliestTime, curTime))
        {
            return;
        }

        _lastSaveTime = data.time == EarliestTime ? time : _lastSaveTime;
        data.createTime = data.createTime == 0 ? data.time : data.createTime;
        offlineTime = time - _lastSaveTime;
        if (offlineTime >= NotableOfflineTime)
        {
            Util.Trace($"DateManager-> set offline time:{offlineTime}");
        }

        var (isFirstTime, isNewDay) = (curTime == 0, time >= _nextNewDay);
        (curTime, data.time, _isDirty) = (time, time, true);
        if (isNewDay)
        {
            Util.Trace($"DateManager->NewDay curTime:{Date(time)}, nextNewDay:{Date(_nextNewDay)}, offlineTime:{offlineTime}");
            _nextNewDay = GetNextNewDayWithLocalTime(time);
            Util.Trace($"DateManager->NextNewDay Time:{Date(_nextNewDay)}");
        }

        countdownNewDay = _nextNewDay - time;
        if (isNewDay || isFirstTime)
        {
            SaveData();
        }

        _onTimeUpdateCallback?.Invoke(time);
        if (isNewDay)
        {
            OnNewDay();
        }
    }

    public void SaveData()
    {
        _lastSaveTime = data.time;
        data.Save();
        _isDirty = false;
    }

    public void OnNewDay() => _onNewDayCallback?.Invoke();

    private static string Date(long time) => Util.IsLog ? Util.TimeLogStr(time) : "";

    private int CalcRequestTimeInterval() =>
        _requestCount == 0 ? 0 : (int)Math.Min(LongestRequestInterval, (float)_requestCount * _requestCount * RequestBackOff + 1);

    private void OnSecondTick()
    {
        if (requestTimeOk && curTime != 0)
        {
            data.playTime++;
            SetCurrentTime(curTime + 1);
        }

        if (++_requestPassTime >= _requestInterval)
        {
            RequestTime();
            SendGetTimeRequest();
        }

        if (_isDirty)
        {
            SaveData();
        }
    }
}
