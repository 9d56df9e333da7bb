namespace BrindleDash.Engine;

/// <summary>The nodes that are to be destroyed, each at its time.</summary>
internal sealed class Graveyard
{
    private readonly PriorityQueue<(Node Node, int Life), (double Time, long Ticket)> _due = new();
    private long _tickets;

    public void Schedule(Node node, double time) => _due.Enqueue((node, node.Life), (time, _tickets++));

    public void Bury(double now)
    {
        while (_due.TryPeek(out _, out var due) && due.Time <= now + GameTime.Tolerance)
        {
            // A recycled node may have been given out again since; what was due for its old life is not for its new one.
            if (_due.Dequeue() is var (node, life) && node.Life == life)
            {
                node.DestroyNow();
            }
        }
    }
}
