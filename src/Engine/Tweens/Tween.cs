namespace BrindleDash.Engine;

/// <summary>A change over time. It runs from the moment it is made, on scaled time, and reads its starting value when its delay is over.</summary>
public abstract class Tween : Operation
{
    public const int Forever = -1;

    private const int FirstRoom = 4;

    private double _elapsed;
    private double _position = -1;
    private bool _hasBegun;
    private bool _isDone;
    private Sequence? _sequence;

    protected Tween(TweenTarget target)
    {
        Target = target;
        Enlist();
    }

    public TweenTarget Target { get; }
    public TweenClock Clock { get; set; }
    public float Delay { get; set; }
    public int Loops { get; set; } = 1;
    public LoopKind LoopKind { get; set; }
    public bool IsPaused { get; private set; }

    public Action? Started { get; set; }
    public Action? Updated { get; set; }

    /// <summary>Called at the end of every round but the last.</summary>
    public Action? Looped { get; set; }

    public Action? Completed { get; set; }

    /// <summary>Called however the tween ends: completed, killed, or gone with its node.</summary>
    public Action? Ended { get; set; }

    /// <summary>Made ahead and ended at once, to run later: the world keeps room for it among the others.</summary>
    internal bool IsPutBy { get; private protected set; }

    /// <summary>True once the tween has completed or been killed.</summary>
    public override bool IsDone => _isDone;

    /// <summary>Seconds of one round.</summary>
    public abstract float Duration { get; }

    internal double TotalDuration => Loops == Forever ? double.PositiveInfinity : (double)Duration * Math.Max(Loops, 1);

    /// <summary>The tween itself, or the outermost sequence that it is a step of.</summary>
    private protected Tween Outermost => _sequence?.Outermost ?? this;

    protected int Round { get; private set; }

    public static Sequence Sequence(TweenTarget target) => new(target);

    public static ValueTween<float> Value(
        TweenTarget target, Func<float> get, Action<float> set, float to, float duration, TweenChannel channel = default) =>
        new(target, get, set, float.Lerp, to, duration) { Channel = channel };

    public static ValueTween<Vector2> Value(
        TweenTarget target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration, TweenChannel channel = default) =>
        new(target, get, set, Vector2.Lerp, to, duration) { Channel = channel };

    public static ValueTween<Color> Value(
        TweenTarget target, Func<Color> get, Action<Color> set, Color to, float duration, TweenChannel channel = default) =>
        new(target, get, set, Color.Lerp, to, duration) { Channel = channel };

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Goes back to the starting value and runs again, delay included, even after it has ended.</summary>
    public void Restart()
    {
        Seek(-1);
        (_elapsed, IsPaused) = (0, false);
        if (_isDone)
        {
            Enlist();
        }
    }

    /// <summary>
    /// Kills the tween and runs it again just as a new copy of it would: as its owner's latest tween, reading its values afresh
    /// when its delay is over. A tween that is made again and again, such as a hit's flash, needs no new objects this way.
    /// </summary>
    /// <exception cref="InvalidOperationException">The tween is a step of a sequence, which runs it.</exception>
    public void Rerun()
    {
        if (_sequence is not null)
        {
            throw new InvalidOperationException("A step of a sequence runs again with its sequence.");
        }

        Kill();
        Forget();
        Enlist();
    }

    /// <summary>Jumps to the end, with its callbacks. An endless tween just stops.</summary>
    public void Complete()
    {
        if (!_isDone && Loops != Forever)
        {
            Seek(TotalDuration);
        }

        Kill();
    }

    /// <summary>Stops where it is, without calling back.</summary>
    public void Kill()
    {
        if (!_isDone)
        {
            _isDone = true;
            Dismiss();
            OnEnded();
            World.Guard(Ended, Target.Owner);
        }
    }

    public void Advance(float seconds)
    {
        if (_isDone || IsPaused)
        {
            return;
        }

        try
        {
            _elapsed += seconds;
            Seek(_elapsed - Delay);
        }
        catch (Exception exception) when (exception is not LoggedException)
        {
            Kill();
            Log.Exception(exception, Target.Owner);
        }
    }

    internal static void KillOwnedBy(Node owner)
    {
        while (owner.Tweens is [.., var last])
        {
            last.Kill();
        }
    }

    /// <summary>Hands the tween over to a sequence, which drives it from now on.</summary>
    internal void Nest(Sequence sequence)
    {
        Dismiss();
        _sequence = sequence;
    }

    /// <summary>Stops writing whatever a later tween, which is just beginning, writes too.</summary>
    internal abstract void GiveWayTo(EasedTween later);

    /// <summary>Shows the tween as it is so long after its delay; a negative time is before its start.</summary>
    internal void Seek(double time)
    {
        if (time + GameTime.Tolerance < 0)
        {
            if (_position >= 0)
            {
                (_position, Round) = (-1, 0);
                Rewind();
            }

            return;
        }

        time = time + GameTime.Tolerance >= TotalDuration ? TotalDuration : Math.Max(time, 0);
        if (time == _position || _isDone || !Target.Owner.IsAlive)
        {
            return;
        }

        _position = time;
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
            Started?.Invoke();
        }

        ShowRounds(time);
        Updated?.Invoke();
        if (time == TotalDuration && !_isDone)
        {
            if (_sequence is null)
            {
                Kill();
            }

            Completed?.Invoke();
        }
    }

    protected virtual void Begin()
    {
    }

    /// <summary>Drops all that a run has left behind, so that the tween is as it was made.</summary>
    internal virtual void Forget() => (_elapsed, _position, _hasBegun, _isDone, IsPaused, Round) = (0, -1, false, false, false, 0);

    /// <summary>Shows the state so many seconds into a round.</summary>
    protected abstract void Show(float seconds);

    /// <summary>Shows the state from before the round.</summary>
    protected abstract void Rewind();

    protected virtual void OnEnded()
    {
    }

    private void ShowRounds(double time)
    {
        var round = Duration > 0 ? (int)Math.Min(time / Duration, Loops == Forever ? int.MaxValue : Math.Max(Loops, 1) - 1) : 0;
        while (Round < round && !_isDone)
        {
            ShowInRound(Duration);
            Round++;
            if (LoopKind != LoopKind.Yoyo)
            {
                Rewind();
            }

            Looped?.Invoke();
        }

        Round = round;
        if (!_isDone)
        {
            ShowInRound(time == TotalDuration ? Duration : (float)(time - (double)round * Duration));
        }
    }

    private void ShowInRound(float seconds) => Show(LoopKind == LoopKind.Yoyo && Round % 2 == 1 ? Duration - seconds : seconds);

    private void Enlist()
    {
        _isDone = !Target.Owner.IsAlive;
        if (!_isDone)
        {
            (Target.Owner.Tweens ??= []).Add(this);
            Target.Owner.World.Tweens.Add(this);
        }
        else
        {
            // Made ahead for a spare, which runs it again once it is given out: the list that it then joins is made now, with the room that
            // its first member would make.
            Target.Owner.Tweens ??= new(FirstRoom);
        }
    }

    private void Dismiss()
    {
        Target.Owner.Tweens?.Remove(this);
        Target.Owner.World.Tweens.Remove(this);
    }
}
