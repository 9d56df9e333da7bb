using System.Collections;

namespace BrindleDash.Engine;

/// <summary>
/// The steps of a routine that can start over with <see cref="Routine.Restart"/>, as those of an iterator method cannot. The step is told its
/// number, from 0, and answers the wait after it, or null where the routine ends.
/// </summary>
public sealed class Steps(Func<int, Wait?> step) : IEnumerator<Wait>
{
    private int _next;

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        if (_next < 0 || step(_next) is not { } wait)
        {
            _next = -1;
            return false;
        }

        (Current, _next) = (wait, _next + 1);
        return true;
    }

    public void Reset() => (_next, Current) = (0, default);

    public void Dispose()
    {
    }
}
