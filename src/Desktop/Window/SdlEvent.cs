/*
 * Overlays the memory of an event that the native library passes to the watch, so each offset must
 * match that library's layout.
 */
using System.Runtime.InteropServices;

namespace BrindleDash.Desktop;

/// <summary>The fields of the library's event union that the game reads. Which of them count depends on <see cref="Kind"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const uint Window = 0x200;
    public const uint KeyDown = 0x300;
    public const uint KeyUp = 0x301;
    public const uint TextInput = 0x303;
    public const uint MouseMove = 0x400;
    public const uint MouseDown = 0x401;
    public const uint MouseUp = 0x402;
    public const uint MouseWheel = 0x403;

    public const byte LeftButton = 1;
    public const byte Minimised = 7;
    public const byte Maximised = 8;
    public const byte Restored = 9;
    public const byte PointerEntered = 10;
    public const byte FocusGained = 12;
    public const byte FocusLost = 13;

    /// <summary>
    /// Read this first: the fields below overlap, and hold something meaningful only for their own
    /// kinds of event.
    /// </summary>
    [FieldOffset(0)] public uint Kind;
    [FieldOffset(12)] public byte WindowChange;
    /// <summary>
    /// UTF-8 that ends at a zero byte. It starts at the same byte as WindowChange.
    /// </summary>
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int KeyCode;
    /// <summary>
    /// Lies over KeyCode: the same four bytes are a position in a mouse event and a key in a
    /// keyboard event.
    /// </summary>
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelNotches;
}
