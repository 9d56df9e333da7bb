/*
 * Keeps one state machine's place in play: the current state, the one fading out, and how far
 * events have fired. In each frame the animator calls Advance, which takes at most one transition
 * and then moves the clocks, next Pose, if something moved, and last FireEvents. Changes of state
 * by TryPlay or by a transition go through Enter, which starts the new clock and calls the
 * behaviours. Reset goes back to the first state without calling them.
 */
namespace BrindleDash.Engine;

/// <summary>One state machine as one animator plays it.</summary>
internal sealed class AnimatorLayer
{
    private readonly Animator _animator;
    private readonly StateMachine _machine;
    private readonly StateMachine.Resolution _resolved;
    private readonly int[]? _parameterPlaces;
    private readonly BoundClip?[] _clips;
    private (int State, double Elapsed) _current;
    private (int State, double Elapsed) _fading;
    private float _fadeLeft;
    /// <summary>
    /// Events at or before this moment are done. It starts at -1 and not 0, so that an event at
    /// time 0 still fires.
    /// </summary>
    private double _eventsFiredUpTo;
    /// <summary>
    /// Goes up with each entry, so FireEvents notices that a callback changed the state, even when
    /// it entered the same one again.
    /// </summary>
    private int _entries;
    private bool _hasEntered;

    /// <param name="parameterPlaces">Where each of the machine's parameters lies among the animator's; null where they lie in the same places.</param>
    public AnimatorLayer(Animator animator, StateMachine machine, StateMachine.Resolution resolved, int[]? parameterPlaces, Func<string, PosedPart?> findPart)
    {
        (_animator, _machine, _resolved, _parameterPlaces) = (animator, machine, resolved, parameterPlaces);
        _clips = [.. machine.States.Select(state => state.Clip is { } clip ? new BoundClip(clip, findPart) : null)];
    }

    public AnimationState State => _machine.States[_current.State];

    public float NormalizedTime => State.Clip is { } clip ? (float)(_current.Elapsed / clip.Length) : 0;

    /// <summary>
    /// True at once for a state without a clip, whose length counts as 0.
    /// </summary>
    private bool HasPlayedOnce => _current.Elapsed + GameTime.Tolerance >= (State.Clip?.Length ?? 0);

    /// <summary>
    /// State 0 is the entry state. Its OnStateEnter waits for the next Advance, as _hasEntered is
    /// false again.
    /// </summary>
    public void Reset() => (_current, _fadeLeft, _eventsFiredUpTo, _hasEntered) = (default, 0, -1, false);

    public bool TryPlay(string state, float normalizedTime)
    {
        if (_machine.IndexOf(state) is not (>= 0 and var index))
        {
            return false;
        }

        Enter(index, state, crossFade: 0);
        _current.Elapsed = normalizedTime * (State.Clip?.Length ?? 0);
        // Starting partway skips the earlier events: 0.5 in a clip of 2 seconds starts at 1, and
        // only events after that fire.
        _eventsFiredUpTo = normalizedTime > 0 ? _current.Elapsed : -1;
        return true;
    }

    /// <summary>Answers whether the pose may have changed.</summary>
    public bool Advance(float delta)
    {
        if (!_hasEntered)
        {
            _hasEntered = true;
            State.Behaviour?.OnStateEnter(_animator);
        }

        // Asked before the clocks move, so that the step which reaches the clip's end or finishes
        // the fade still counts as moving and gets its last pose. TakeTransition comes first, as
        // it may change the state that the other tests read.
        var isMoving = TakeTransition() || _fadeLeft > 0 || State.Clip is { Loops: true } || !HasPlayedOnce;
        _current.Elapsed += delta * State.Speed;
        _fading.Elapsed += delta;
        _fadeLeft -= delta;
        return isMoving;
    }

    public void Pose()
    {
        // With a cross-fade of 0.2 seconds and 0.05 left, the old clip weighs 0.25 and the new one
        // 0.75. A cut leaves no fade, so a cross-fade of 0 is never divided by.
        var share = _fadeLeft > 0 ? _fadeLeft / _machine.CrossFade : 0;
        if (share > 0)
        {
            _clips[_fading.State]?.Pose(_fading.Elapsed, share, leads: false);
        }

        _clips[_current.State]?.Pose(_current.Elapsed, 1 - share, leads: true);
    }

    public void FireEvents()
    {
        if (State.Clip is not { Events.Count: > 0 } clip)
        {
            return;
        }

        var (from, upTo, entry) = (_eventsFiredUpTo, _current.Elapsed + GameTime.Tolerance, _entries);
        var lastRound = clip.Loops ? (int)(upTo / clip.Length) : 0;
        // Stored before the callbacks run, so that one which enters another state can set it back
        // to -1 without being overwritten.
        _eventsFiredUpTo = upTo;
        // A looping clip of 1 second that moves from 0.9 to 2.1 visits rounds 0, 1 and 2; its
        // event at 0.5 fires once, at 1.5.
        for (var round = clip.Loops ? (int)(Math.Max(from, 0) / clip.Length) : 0; round <= lastRound; round++)
        {
            foreach (var (time, fire) in clip.Events)
            {
                var moment = (double)round * clip.Length + time;

                // An event may end the state that it belongs to, or the animator itself.
                if (moment > from && moment <= upTo && entry == _entries && _animator.IsRunning)
                {
                    fire(_animator.Node);
                }
            }
        }
    }

    // The current state is always the first of its name, as entering finds states by name; so comparing numbers compares names.
    private bool TakeTransition()
    {
        var (transitions, from, to) = (_machine.Transitions, _resolved.From, _resolved.To);
        for (var index = 0; index < transitions.Count; index++)
        {
            var transition = transitions[index];
            // A from of -1 means any state that is not final. Without a trigger such a transition
            // may not lead to the current state, or it would restart it in every frame while its
            // conditions hold.
            var applies = from[index] != -1 ? from[index] == _current.State : !State.IsFinal && (transition.IsTriggered || to[index] != _current.State);
            // TryUse is asked last because a success uses up the triggers, which a transition that
            // does not apply must leave alone.
            if (applies && _animator.TryUse(transition.Conditions, _resolved.Slots[index], _parameterPlaces))
            {
                Enter(to[index], transition.To, _machine.CrossFade);
                return true;
            }
        }

        // Reached only when no transition was taken, so those go before the automatic successor.
        if (_resolved.Then is { Length: > 0 } then && then[_current.State] != -1 && HasPlayedOnce)
        {
            Enter(then[_current.State], State.Then!, _machine.CrossFade);
            return true;
        }

        return false;
    }

    private void Enter(int index, string state, float crossFade)
    {
        if (index < 0)
        {
            throw new InvalidOperationException($"There is no state \"{state}\".");
        }

        // Null if the old state was never entered, so its behaviour gets no exit without an enter.
        var left = _hasEntered ? State : null;
        (_fading, _fadeLeft) = (_current, crossFade);
        (_current, _eventsFiredUpTo, _hasEntered) = ((index, 0), -1, true);
        _entries++;
        left?.Behaviour?.OnStateExit(_animator);
        State.Behaviour?.OnStateEnter(_animator);
    }
}
