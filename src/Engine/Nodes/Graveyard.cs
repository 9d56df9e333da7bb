namespace BrindleDash.Engine;

/// <summary>The nodes that are to be destroyed, each at its time.</summary>
internal sealed class Graveyard
{
    private readonly PriorityQueue<Node, (double Time, long Ticket)> _due = new();
    private long _tickets;

    public void Schedule(Node node, double time) => _due.Enqueue(node, (time, _tickets++));

    public void Bury(double now)
    {
        while (_due.TryPeek(out _, out var due) && due.Time <= now + GameTime.Tolerance)
        {
            _due.Dequeue().DestroyNow();
        }
    }
}
