using System.Runtime;

namespace BrindleDash.Desktop;

/// <summary>
/// Holds full collections off through the runtime's low-latency mode. The younger generations are still collected; what was promoted and
/// dropped meanwhile waits for the first full collection after the last hold. The mode belongs to the process, so the holds of all
/// collectors are counted together. Disposing a collector lets go of the holds that it gave out.
/// </summary>
public sealed class RuntimeCollector : IGarbageCollector, IDisposable
{
    private static readonly Lock Gate = new();
    private static int _holds;
    private static GCLatencyMode _before;

    private readonly List<Release> _given = [];

    public IDisposable HoldFullCollections()
    {
        lock (Gate)
        {
            if (_holds++ == 0)
            {
                _before = GCSettings.LatencyMode;
                GCSettings.LatencyMode = GCLatencyMode.LowLatency;
            }

            var hold = new Release();
            _given.Add(hold);
            return hold;
        }
    }

    public void Dispose()
    {
        lock (Gate)
        {
            _given.ForEach(hold => hold.Dispose());
            _given.Clear();
        }
    }

    private sealed class Release : IDisposable
    {
        private bool _isReleased;

        public void Dispose()
        {
            lock (Gate)
            {
                if (_isReleased)
                {
                    return;
                }

                _isReleased = true;
                if (--_holds == 0)
                {
                    GCSettings.LatencyMode = _before;
                }
            }
        }
    }
}
