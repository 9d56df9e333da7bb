namespace BrindleDash.Playtest;

/// <summary>What a player's hands can do. Places are on the design <see cref="Screen"/>, and each gesture runs the frames that it takes.</summary>
public static class Gestures
{
    public static TestGame Press(this TestGame game, Vector2 point) => game.Send(InputEvent.PointerDown(point));

    public static TestGame MoveTo(this TestGame game, Vector2 point) => game.Send(InputEvent.PointerMove(point));

    public static TestGame Release(this TestGame game) => game.Send(InputEvent.PointerUp(game.World.Input.Pointer));

    public static TestGame TapAt(this TestGame game, Vector2 point) => game.Press(point).Release();

    /// <summary>Moves the pointer in a straight line, whether it is down or not.</summary>
    public static TestGame Glide(this TestGame game, Vector2 to, double seconds = 0.25)
    {
        var from = game.World.Input.Pointer;
        var frames = Math.Max(1, (int)Math.Round(seconds * GameTime.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
        {
            game.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        }

        return game;
    }

    public static TestGame Drag(this TestGame game, Vector2 from, Vector2 to, double seconds = 0.25) => game.Press(from).Glide(to, seconds).Release();

    public static TestGame Scroll(this TestGame game, Vector2 point, float notches) => game.Send(InputEvent.Wheel(point, notches));

    /// <summary>Presses the keys in order, and lets them go together.</summary>
    public static TestGame PressKey(this TestGame game, params Key[] keys) => game.Send(keys.Select(InputEvent.KeyDown)).Send(keys.Select(InputEvent.KeyUp));

    public static TestGame Back(this TestGame game) => game.PressKey(Key.Escape);

    /// <summary>Types into whatever has the focus.</summary>
    public static TestGame Type(this TestGame game, string text) => game.Send(text.Select(InputEvent.Text));

    /// <summary>Plays the events within one frame.</summary>
    public static TestGame Send(this TestGame game, params IEnumerable<InputEvent> events)
    {
        foreach (var input in events)
        {
            game.World.Input.Enqueue(input);
        }

        return game.Step();
    }
}
