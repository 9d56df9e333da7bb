/*
 * Tells a Routine when to take its next step: in which phase, after how long and on what
 * condition. Routine asks IsSatisfied only once the phase fits and the deadline has passed.
 */
namespace BrindleDash.Engine;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(RoutinePhase phase = RoutinePhase.Frame, float duration = 0, bool isUnscaled = false, object? subject = null) =>
        (Phase, Duration, IsUnscaled, Subject) = (phase, duration, isUnscaled, subject);

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);
    public static Wait FixedStep => new(RoutinePhase.FixedStep);

    internal RoutinePhase Phase { get; }
    internal float Duration { get; }
    internal bool IsUnscaled { get; }
    private object? Subject { get; }

    /// <summary>
    /// Runs inside Routine's try block, so a condition that throws normally ends the routine and is
    /// logged. A wait without a subject is satisfied at once.
    /// </summary>
    internal bool IsSatisfied => Subject switch
    {
        Operation operation => operation.IsDone,
        Func<bool> condition => condition(),
        _ => true,
    };

    /// <summary>Scaled time: slow motion stretches it.</summary>
    public static Wait Seconds(float seconds) => new(duration: seconds);

    public static Wait RealSeconds(float seconds) => new(duration: seconds, isUnscaled: true);

    public static Wait Until(Func<bool> condition) => new(subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>
    /// Lets a routine yield an operation directly, such as a SceneLoad or another Routine.
    /// </summary>
    public static implicit operator Wait(Operation operation) => new(subject: operation);
}
