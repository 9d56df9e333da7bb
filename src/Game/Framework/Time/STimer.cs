namespace BrindleDash.Game.Framework;

/// <summary>
/// Repeating timers, which their callbacks may arm and remove freely. A timer fires at most once in an update and keeps the
/// surplus. Operations on a key that has no timer do nothing, or answer 0.
/// </summary>
public sealed class STimer
{
    private readonly Dictionary<string, TimerNode> _timers = [];
    private readonly List<TimerNode> _nodes = [];
    private bool _isLocked;

    /// <summary>A timer that is armed during an update counts, and runs, only after it.</summary>
    public int Count => _nodes.Count(node => !node.IsDisposed && !node.IsWaiting);

    /// <summary>Arming a live key starts its timer over, in its old place and still paused if it was.</summary>
    /// <param name="runCount">How often it fires; 0 or less is for ever.</param>
    public void SetTimer(float interval, Action? callback, string? key = null, int runCount = 1)
    {
        if (Find(key) is not { } node)
        {
            _nodes.Add(node = new TimerNode(key) { IsWaiting = _isLocked });
            if (key is not null)
            {
                _timers[key] = node;
            }
        }

        (node.Listener, node.Interval, node.RunCount, node.RunIndex, node.PassTime) = (callback, interval, runCount, 0, 0);
    }

    public void RemoveTimer(string key)
    {
        if (Find(key) is { } node)
        {
            RemoveNode(node);
        }
    }

    public bool HasTimer(string key) => Find(key) is not null;

    public void PauseTimerByKey(string key) => Find(key)?.IsRunning = false;

    public void ResumeTimerByKey(string key) => Find(key)?.IsRunning = true;

    public void ReClock(string key) => SetPassTime(key, 0);

    public void SetInterval(string key, float interval) => Find(key)?.Interval = interval;

    public void SetPassTime(string key, float passTime) => Find(key)?.PassTime = passTime;

    public float GetPassTime(string key) => Find(key)?.PassTime ?? 0;

    public float GetLeftTime(string key) => Find(key) is { } node ? node.Interval - node.PassTime : 0;

    /// <summary>Makes a timer fire in the next update.</summary>
    public void CallTimer(string key) => SetPassTime(key, Find(key)?.Interval ?? 0);

    public int GetRunIndex(string key) => Find(key)?.RunIndex ?? 0;

    public void Update(float delta)
    {
        _isLocked = true;
        try
        {
            for (var index = 0; index < _nodes.Count; index++)
            {
                StepTimer(_nodes[index], delta);
            }
        }
        finally
        {
            _isLocked = false;
            _nodes.RemoveAll(static node => node.IsDisposed);
            _nodes.ForEach(static node => node.IsWaiting = false);
        }
    }

    /// <summary>Drops every timer but those that were armed during the running update.</summary>
    public void Clear() => _nodes.FindAll(node => !node.IsWaiting && !node.IsDisposed).ForEach(RemoveNode);

    private TimerNode? Find(string? key) => key is null ? null : _timers.GetValueOrDefault(key);

    private void StepTimer(TimerNode node, float delta)
    {
        if (!node.IsRunning || node.IsDisposed || node.IsWaiting)
        {
            return;
        }

        // A timer without an interval sits out its first step, so that it never fires in the frame that armed it.
        var isFirstStepOfNoInterval = node.Interval <= 0 && node.PassTime <= 0;
        node.PassTime += delta;
        if (node.PassTime >= node.Interval && !isFirstStepOfNoInterval)
        {
            node.PassTime -= node.Interval;
            node.RunIndex++;
            if (node.RunCount >= 1 && node.RunIndex >= node.RunCount)
            {
                RemoveNode(node);
            }

            node.Listener?.Invoke();
        }
    }

    private void RemoveNode(TimerNode node)
    {
        node.IsDisposed = true;
        if (node.Key is { } key)
        {
            _timers.Remove(key);
        }
    }

    private sealed class TimerNode(string? key)
    {
        public string? Key { get; } = key;
        public Action? Listener { get; set; }
        public float Interval { get; set; }
        public float PassTime { get; set; }
        public int RunIndex { get; set; }
        public int RunCount { get; set; }
        public bool IsRunning { get; set; } = true;
        public bool IsWaiting { get; set; }
        public bool IsDisposed { get; set; }
    }
}
