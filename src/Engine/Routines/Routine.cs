namespace BrindleDash.Engine;

/// <summary>A sequence of steps and waits that runs on a component. It may stop itself, and then ends at its next wait.</summary>
public sealed class Routine : Operation
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _deadline;
    private long _yieldedInFrame;
    private bool _isDone;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool hasEnded = false) => (_owner, _steps, _isDone) = (owner, steps, hasEnded);

    public override bool IsDone => _isDone;

    private GameTime Time => _owner.World.Time;
    private double Clock => _wait.IsUnscaled ? Time.UnscaledNow : Time.Now;

    public void Stop()
    {
        _isDone = true;
        _owner.Routines?.Remove(this);
        _owner.World.Routines.Remove(this);
    }

    /// <summary>
    /// Runs a routine that has ended again from its first step, as a new one would run, but without new objects.
    /// Its steps must be able to start over, which those of an iterator method cannot.
    /// </summary>
    /// <returns>This routine, so that one kept for later lives is started or run again in one line:
    /// <c>_kept = _kept?.Restart() ?? StartRoutine(new Steps(Step));</c></returns>
    /// <exception cref="InvalidOperationException">The routine is still running.</exception>
    public Routine Restart()
    {
        if (!_isDone)
        {
            throw new InvalidOperationException("Only a routine that has ended can start again.");
        }

        _steps.Reset();
        (_wait, _deadline, _yieldedInFrame, _isDone) = (default, 0, 0, false);
        Start();
        return this;
    }

    internal void Start()
    {
        if (!_owner.IsAlive || !_owner.Node.IsActiveInTree)
        {
            _isDone = true;
            Log.Warning($"A routine cannot start for {_owner}, which is not active.");
            return;
        }

        (_owner.Routines ??= []).Add(this);
        _owner.World.Routines.Add(this);
        Advance();
    }

    internal void Resume(RoutinePhase phase)
    {
        var isTooSoon = phase == RoutinePhase.Frame && Time.Frame == _yieldedInFrame;
        if (phase == _wait.Phase && !isTooSoon && Clock + GameTime.Tolerance >= _deadline)
        {
            Advance();
        }
    }

    private void Advance()
    {
        try
        {
            if (!_wait.IsSatisfied)
            {
                return;
            }

            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }

            _wait = _steps.Current;
            _deadline = Clock + _wait.Duration;
            _yieldedInFrame = Time.Frame;
        }
        catch (Exception exception) when (exception is not LoggedException)
        {
            Stop();
            Log.Exception(exception, _owner.Node);
        }
    }
}
