/*
 * Plays its steps by handing its own time on to them. Adding a step fixes its start and stretches
 * the length if need be; Show then seeks the steps to their local times, and Rewind sends them
 * back before their starts. Steps stay in the order they were added, not that of their starts.
 */
namespace BrindleDash.Engine;

/// <summary>Tweens, pauses and calls on one timeline. The sequence's clock drives them all.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _duration;
    private float _lastStart;
    private float _shown;

    internal Sequence(TweenTarget target) : base(target)
    {
    }

    public override float Duration => _duration;

    /// <summary>
    /// The start is taken before Insert stretches the length: after tweens of 1 and 2 seconds, a
    /// Join starts at 1.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = _duration, tween);

    /// <summary>Runs a tween beside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _duration;
        _duration += seconds;
        return this;
    }

    /// <summary>
    /// An empty sequence lasts no time, so the step appended next starts at the same moment.
    /// </summary>
    public Sequence AppendCallback(Action callback) => Append(new Sequence(Target) { Completed = callback });

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Loops == Forever)
        {
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));
        }

        tween.Nest(this);
        // The delay moves the start: at time 1, with a delay of 0.5 and 2 seconds of play, the
        // step starts at 1.5 and ends at 3.5.
        _steps.Add((time + tween.Delay, tween));
        _duration = Math.Max(_duration, time + tween.Delay + (float)tween.TotalDuration);
        return this;
    }

    internal override void GiveWayTo(EasedTween later)
    {
        foreach (var (_, step) in _steps)
        {
            step.GiveWayTo(later);
        }
    }

    internal override void Forget()
    {
        base.Forget();
        _shown = 0;
        foreach (var (_, step) in _steps)
        {
            step.Forget();
        }
    }

    protected override void Show(float seconds)
    {
        // Going back, steps are sought last to first, so that where two set the same value the one
        // added earlier has the last word.
        var goesBack = seconds < _shown;
        _shown = seconds;
        // A step's callback may end the sequence midway, and the remaining steps are then left
        // alone.
        for (var index = 0; index < _steps.Count && !IsDone; index++)
        {
            var (start, tween) = _steps[goesBack ? _steps.Count - 1 - index : index];
            tween.Seek(seconds - start);
        }
    }

    protected override void Rewind()
    {
        _shown = 0;
        for (var index = _steps.Count - 1; index >= 0; index--)
        {
            _steps[index].Tween.Seek(-1);
        }
    }
}
