/*
 * Maps a key code to one Key through a single stateless switch, where several codes may share a
 * Key and an unlisted code gives Key.None.
 */
namespace BrindleDash.Desktop;

/// <summary>The engine's names for the window library's key codes.</summary>
internal static class KeyCodes
{
    /// <summary>
    /// This bit lies far above the character codes matched below, so the two kinds cannot collide.
    /// </summary>
    private const int NonPrinting = 1 << 30;

    /// <summary>
    /// Letters and digits map by offset, so Key must keep each run unbroken and in order: 'c' is
    /// 'a' + 2 and gives Key.A + 2.
    /// </summary>
    public static Key ToKey(int code) => code switch
    {
        >= 'a' and <= 'z' => Key.A + (code - 'a'),
        >= '0' and <= '9' => Key.Digit0 + (code - '0'),
        '\e' => Key.Escape,
        '\r' or NonPrinting + 88 => Key.Enter,
        '\t' => Key.Tab,
        ' ' => Key.Space,
        '\b' => Key.Backspace,
        0x7f => Key.Delete,
        NonPrinting + 74 => Key.Home,
        NonPrinting + 77 => Key.End,
        NonPrinting + 79 => Key.Right,
        NonPrinting + 80 => Key.Left,
        NonPrinting + 81 => Key.Down,
        NonPrinting + 82 => Key.Up,
        NonPrinting + 224 or NonPrinting + 228 => Key.Control,
        NonPrinting + 226 => Key.Alt,
        NonPrinting + 225 or NonPrinting + 229 => Key.Shift,

        // A Mac copies and pastes with its command keys.
        NonPrinting + 227 or NonPrinting + 231 when OperatingSystem.IsMacOS() => Key.Control,
        _ => Key.None,
    };
}
