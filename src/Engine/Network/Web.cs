namespace BrindleDash.Engine;

/// <summary>A world's HTTP client. Requests leave when the frame ends, and replies arrive early in a later one.</summary>
public sealed class Web(World world)
{
    private readonly Queue<WebOperation> _outbox = new();

    /// <summary>Requests that have no reply yet.</summary>
    public int Pending { get; private set; }

    /// <summary>Whether the latest reply found the game's own server not running, so that what failed is no fault of the network.</summary>
    public bool IsServerDown { get; private set; }

    public WebOperation Send(WebRequest request)
    {
        var operation = new WebOperation(request);
        _outbox.Enqueue(operation);
        Pending++;
        return operation;
    }

    internal void Dispatch()
    {
        while (_outbox.TryDequeue(out var operation))
        {
            Dispatch(operation);
        }
    }

    private void Dispatch(WebOperation operation) => world.Platform.Http.Send(operation.Request, reply => world.Post(() =>
    {
        Pending--;
        IsServerDown = reply.IsServerDown;
        operation.Finish(reply);
    }));
}
