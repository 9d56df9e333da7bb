namespace BrindleDash.Game.SdkBridge;

/// <summary>The queue through which other threads hand work to the game's own. What is queued while a batch runs waits for the next frame.</summary>
public sealed class Loom : Component
{
    public const int MaxThreads = 8;

    private readonly Lock _queueLock = new();
    private readonly SemaphoreSlim _freeThreads = new(MaxThreads);
    private readonly List<Action> _actions = [];
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<Action> _currentActions = [];

    /// <summary>The first use must be on the game's thread.</summary>
    public static Loom Current
    {
        get
        {
            Initialize();
            return Singleton<Loom>.Required;
        }
    }

    public static void Initialize()
    {
        if (Singleton<Loom>.Current is null)
        {
            Node.Create(nameof(Loom)).Add(new Loom()).MakePersistent();
        }
    }

    /// <summary>For the game's thread, for work started by <see cref="RunAsync"/>, and for any thread within <see cref="World.Visit"/>.</summary>
    /// <param name="time">A delay in scaled seconds.</param>
    public static void QueueOnMainThread(Action action, float time = 0)
    {
        var loom = Current;
        lock (loom._queueLock)
        {
            if (time == 0)
            {
                loom._actions.Add(action);
            }
            else
            {
                loom._delayed.Add(new DelayedQueueItem(loom.Time.Now + time, action));
            }
        }
    }

    /// <summary>Starts work on a pool thread. While <see cref="MaxThreads"/> are busy, the caller waits.</summary>
    public static void RunAsync(Action action)
    {
        var loom = Current;
        loom._freeThreads.Wait();
        ThreadPool.QueueUserWorkItem(_ => loom.RunAction(action));
    }

    protected override void OnCreated() => Singleton<Loom>.Current = this;

    protected override void OnFrame()
    {
        _currentActions.Clear();
        lock (_queueLock)
        {
            _currentActions.AddRange(_actions);
            _actions.Clear();
            if (_delayed.Count > 0)
            {
                _currentActions.AddRange(_delayed.Where(IsDue).Select(item => item.Action));
                _delayed.RemoveAll(IsDue);
            }
        }

        foreach (var action in _currentActions)
        {
            World.Guard(action, Node);
        }
    }

    private bool IsDue(DelayedQueueItem item) => item.Time <= Time.Now;

    private void RunAction(Action action)
    {
        try
        {
            World.Visit(action);
        }
        catch (Exception)
        {
            // Nobody waits for the work, and an exception that left a pool thread would end the program.
        }
        finally
        {
            _freeThreads.Release();
        }
    }

    private readonly record struct DelayedQueueItem(double Time, Action Action);
}
