using System.Collections.Concurrent;

namespace BrindleDash.Engine;

/// <summary>The pointer and the keys. Every event that the host queues is played, in order, at the start of the next frame.</summary>
public sealed class Input
{
    private readonly ConcurrentQueue<InputEvent> _queue = new();
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];

    public event Action<InputEvent>? Received;

    /// <summary>The pointer's place on the <see cref="Screen"/>.</summary>
    public Vector2 Pointer { get; private set; }

    public bool IsPointerDown { get; private set; }
    public bool WasPointerPressed { get; private set; }
    public bool WasPointerReleased { get; private set; }

    public bool IsHeld(Key key) => _held.Contains(key);

    /// <summary>Whether the key went down in this frame. A key that repeats counts once.</summary>
    public bool WasPressed(Key key) => _pressed.Contains(key);

    public void Enqueue(InputEvent input) => _queue.Enqueue(input);

    internal void BeginFrame()
    {
        _pressed.Clear();
        WasPointerPressed = WasPointerReleased = false;
        while (_queue.TryDequeue(out var input))
        {
            if (!Track(input))
            {
                continue;
            }

            try
            {
                Received?.Invoke(input);
            }
            catch (Exception exception) when (exception is not LoggedException)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>False for an event that changes nothing, such as the release of a pointer that is not down.</summary>
    private bool Track(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown or InputKind.PointerUp:
                var goesDown = input.Kind == InputKind.PointerDown;
                if (goesDown == IsPointerDown)
                {
                    return false;
                }

                Pointer = input.Position;
                IsPointerDown = goesDown;
                WasPointerPressed |= goesDown;
                WasPointerReleased |= !goesDown;
                break;
            case InputKind.PointerMove:
                Pointer = input.Position;
                break;
            case InputKind.KeyDown when _held.Add(input.Key):
                _pressed.Add(input.Key);
                break;
            case InputKind.KeyUp:
                _held.Remove(input.Key);
                break;
        }

        return true;
    }
}
