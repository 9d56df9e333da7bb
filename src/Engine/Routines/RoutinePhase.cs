/*
 * Frame must stay zero, because Wait.NextFrame is the default value.
 */
namespace BrindleDash.Engine;

internal enum RoutinePhase
{
    Frame,
    FixedStep,
    EndOfFrame,
}
