using System.Runtime;

namespace BrindleDash.Engine;

/// <summary>
/// Puts off the runtime's full garbage collections while something that must not stutter is under way, such as a run, until the last hold
/// is let go. The younger generations are still collected; what was promoted and dropped meanwhile waits for the next full collection.
/// </summary>
public static class FullCollections
{
    private static readonly Lock Gate = new();
    private static int _holds;
    private static GCLatencyMode _before;

    public static bool AreHeld
    {
        get
        {
            lock (Gate)
            {
                return _holds > 0;
            }
        }
    }

    /// <returns>The hold, which lets go when it is disposed, once however often that is done.</returns>
    public static IDisposable Hold()
    {
        lock (Gate)
        {
            if (_holds++ == 0)
            {
                _before = GCSettings.LatencyMode;
                GCSettings.LatencyMode = GCLatencyMode.LowLatency;
            }
        }

        return new Release();
    }

    private sealed class Release : IDisposable
    {
        private int _isReleased;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _isReleased, 1) == 1)
            {
                return;
            }

            lock (Gate)
            {
                if (--_holds == 0)
                {
                    GCSettings.LatencyMode = _before;
                }
            }
        }
    }
}
