/*
 * Selects the state that Input.Track updates for an event; Wheel and Text update none there.
 */
namespace BrindleDash.Engine;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}
