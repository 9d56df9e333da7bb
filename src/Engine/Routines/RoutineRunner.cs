/*
 * Resumes a world's routines by phase.
 */
namespace BrindleDash.Engine;

internal sealed class RoutineRunner
{
    private readonly Roster<Routine> _routines = new();

    public int Count => _routines.Count;

    public void Add(Routine routine) => _routines.Add(routine);

    public void Remove(Routine routine) => _routines.Remove(routine);

    public void Resume(RoutinePhase phase)
    {
        // A resumed routine may end or start others here, so the roster changes while it is
        // enumerated.
        foreach (var routine in _routines)
        {
            routine.Resume(phase);
        }
    }
}
