/*
 * Describes one state of a machine, which AnimatorLayer plays by its number.
 */
namespace BrindleDash.Engine;

internal sealed record AnimationState(string Name, Clip? Clip, string? Then, bool IsFinal, float Speed, IStateBehaviour? Behaviour);
