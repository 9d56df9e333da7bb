/*
 * Holds one state at a time: ChangeState runs the old state's end before the new one's begin, and
 * a null state means stopped.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>A state machine of callbacks, driven by its owner.</summary>
public class StateGraph
{
    public State? CurrentState { get; set; }

    public bool IsStopped => CurrentState is null;

    public virtual void Awake() => CurrentState = null;

    public virtual void Update() => CurrentState?.tick?.Invoke();

    public virtual void Stop()
    {
        CurrentState?.end?.Invoke();
        CurrentState = null;
    }

    public virtual void ChangeState(State? state)
    {
        Stop();
        // Set before begin runs, so that a begin which changes state itself ends this one and its
        // choice stands.
        CurrentState = state;
        state?.begin?.Invoke();
    }
}
