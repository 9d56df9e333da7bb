using System.Net;
using Microsoft.AspNetCore.Connections;

namespace BrindleDash.LocalServer.Hosting;

/// <summary>
/// Holds at most so many connections at once, since each takes a descriptor, and a process without one to spare cannot even start a
/// thread. When it is full, the connection that comes next is let in only once the connection that has waited longest without a request
/// under way has gone for it: one between two requests, or before a whole request's head has come. A caller who sends nothing then shuts
/// nobody out, and a game's call, which follows its connection at once, finds room. While every connection held has a request under way,
/// new ones wait with the system until one of those requests has been answered, which is soon: the host cuts off a body that comes slowly.
/// </summary>
internal sealed class ConnectionRoom(int capacity)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, Held> held = [];
    private readonly LinkedList<Held> waiting = new();
    private TaskCompletionSource roomChanged = NewSignal();

    /// <summary>The connections held now.</summary>
    public int Count
    {
        get
        {
            lock (gate)
            {
                return held.Count;
            }
        }
    }

    /// <summary>Takes a connection from <paramref name="transport"/> only when there is room for it.</summary>
    public IConnectionListenerFactory Around(IConnectionListenerFactory transport) => new ListenerFactory(transport, this);

    /// <summary>The first step of every connection.</summary>
    public ConnectionDelegate Admit(ConnectionDelegate next) => async connection =>
    {
        try
        {
            await next(connection);
        }
        finally
        {
            Leave(connection.ConnectionId);
        }
    };

    /// <summary>The first step of every request: the connection cannot give way to another until the reply to it has been sent.</summary>
    public Task ServeAsync(HttpContext http, RequestDelegate next)
    {
        lock (gate)
        {
            if (held.TryGetValue(http.Connection.Id, out var entry) && !entry.Displaced)
            {
                if (entry.Requests++ == 0 && entry.Node.List is not null)
                {
                    waiting.Remove(entry.Node);
                }

                http.Response.OnCompleted(() =>
                {
                    Finish(entry);
                    return Task.CompletedTask;
                });
            }
        }

        return next(http);
    }

    private async Task MakeRoomAsync(CancellationToken cancellationToken)
    {
        while (true)
        {
            Task left;
            Held? displaced = null;
            lock (gate)
            {
                if (held.Count < capacity)
                {
                    return;
                }

                if (waiting.First?.Value is { } oldest)
                {
                    waiting.Remove(oldest.Node);
                    oldest.Displaced = true;
                    displaced = oldest;
                    left = oldest.Left.Task;
                }
                else
                {
                    left = roomChanged.Task;
                }
            }

            displaced?.Connection.Abort(new ConnectionAbortedException("A newer connection took its place."));
            await left.WaitAsync(cancellationToken);
        }
    }

    private void Enter(ConnectionContext connection)
    {
        lock (gate)
        {
            var entry = new Held(connection);
            held.Add(connection.ConnectionId, entry);
            waiting.AddLast(entry.Node);
        }
    }

    private void Finish(Held entry)
    {
        TaskCompletionSource? signal = null;
        lock (gate)
        {
            if (--entry.Requests == 0 && !entry.Displaced && held.ContainsKey(entry.Connection.ConnectionId))
            {
                waiting.AddLast(entry.Node);
                (signal, roomChanged) = (roomChanged, NewSignal());
            }
        }

        signal?.TrySetResult();
    }

    private void Leave(string connectionId)
    {
        TaskCompletionSource signal;
        lock (gate)
        {
            if (!held.Remove(connectionId, out var entry))
            {
                return;
            }

            if (entry.Node.List is not null)
            {
                waiting.Remove(entry.Node);
            }

            entry.Left.TrySetResult();
            (signal, roomChanged) = (roomChanged, NewSignal());
        }

        signal.TrySetResult();
    }

    private static TaskCompletionSource NewSignal() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    private sealed class Held
    {
        public Held(ConnectionContext connection)
        {
            Connection = connection;
            Node = new LinkedListNode<Held>(this);
        }

        public ConnectionContext Connection { get; }

        public LinkedListNode<Held> Node { get; }

        public TaskCompletionSource Left { get; } = NewSignal();

        public int Requests { get; set; }

        public bool Displaced { get; set; }
    }

    private sealed class ListenerFactory(IConnectionListenerFactory transport, ConnectionRoom room) : IConnectionListenerFactory
    {
        public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
            new Listener(await transport.BindAsync(endpoint, cancellationToken), room);
    }

    // The host takes one connection at a time from here, so while this waits for room, callers after the one taken wait in the system's
    // queue and hold none of the process's descriptors. Room is made once that one has come, and never at its cost: made before, it went
    // to the connection taken last whenever every other had a request under way, before that one could send its own.
    private sealed class Listener(IConnectionListener transport, ConnectionRoom room) : IConnectionListener
    {
        private readonly CancellationTokenSource unbound = new();

        public EndPoint EndPoint => transport.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            var connection = await transport.AcceptAsync(cancellationToken);
            if (connection is null)
            {
                return null;
            }

            using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, unbound.Token);
            try
            {
                await room.MakeRoomAsync(either.Token);
            }
            catch (OperationCanceledException)
            {
                await connection.DisposeAsync();
                return null;
            }

            room.Enter(connection);
            return connection;
        }

        public async ValueTask UnbindAsync(CancellationToken cancellationToken = default)
        {
            await unbound.CancelAsync();
            await transport.UnbindAsync(cancellationToken);
        }

        public async ValueTask DisposeAsync()
        {
            unbound.Dispose();
            await transport.DisposeAsync();
        }
    }
}
