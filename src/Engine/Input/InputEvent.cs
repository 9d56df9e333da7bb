namespace BrindleDash.Engine;

/// <param name="Position">A place on the <see cref="Screen"/>.</param>
/// <param name="Notches">How far the wheel turned; away from the player is positive.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, Key Key = Key.None, char Character = '\0', float Notches = 0)
{
    /// <summary>Set on a release that the player did not make. It clicks nothing.</summary>
    public bool IsCancelled { get; private init; }

    public static InputEvent PointerDown(Vector2 position) => new(InputKind.PointerDown, position);

    public static InputEvent PointerMove(Vector2 position) => new(InputKind.PointerMove, position);

    public static InputEvent PointerUp(Vector2 position) => new(InputKind.PointerUp, position);

    /// <summary>Lifts the finger for the player, as when another window takes the focus.</summary>
    public static InputEvent PointerLost(Vector2 position) => PointerUp(position) with { IsCancelled = true };

    public static InputEvent Wheel(Vector2 position, float notches) => new(InputKind.Wheel, position, Notches: notches);

    /// <summary>Sent again for each repeat of a held key.</summary>
    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, Key: key);

    public static InputEvent Text(char character) => new(InputKind.Text, Character: character);
}
