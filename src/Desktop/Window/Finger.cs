namespace BrindleDash.Desktop;

/// <summary>
/// The left button as the game's finger. When the button is let go out of the window's sight, the window library
/// believes that it is still held, and keeps the next press to itself. That press is made up for here.
/// </summary>
internal sealed class Finger(Input input)
{
    private State _state;

    private enum State
    {
        Up,
        Down,
        TakenAway,
        LetGoUnseen,
    }

    public Vector2 Position { get; private set; }

    public void Press(Vector2 position)
    {
        _state = State.Down;
        input.Enqueue(InputEvent.PointerDown(Position = position));
    }

    public void Move(Vector2 position)
    {
        if (_state == State.LetGoUnseen && Sdl.IsLeftButtonHeld)
        {
            Press(Position);
        }

        input.Enqueue(InputEvent.PointerMove(Position = position));
    }

    public void Release(Vector2 position)
    {
        if (_state == State.LetGoUnseen)
        {
            Press(position);
        }

        _state = State.Up;
        input.Enqueue(InputEvent.PointerUp(Position = position));
    }

    /// <summary>The window has lost the focus.</summary>
    public void TakeAway()
    {
        if (_state == State.Down)
        {
            _state = State.TakenAway;
            input.Enqueue(InputEvent.PointerLost(Position));
        }
    }

    /// <summary>The focus or the pointer has come back to the window.</summary>
    public void Return()
    {
        if (_state == State.TakenAway && !Sdl.IsLeftButtonHeld)
        {
            _state = State.LetGoUnseen;
        }
    }
}
