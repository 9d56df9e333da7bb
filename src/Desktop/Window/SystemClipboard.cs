/*
 * Passes text between the game and the system's clipboard.
 */
using System.Runtime.InteropServices;

namespace BrindleDash.Desktop;

internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get
        {
            var native = Sdl.GetClipboardText();
            var text = Marshal.PtrToStringUTF8(native) ?? "";
            // The native text belongs to the caller, and is freed only once it has been copied
            // into a string.
            Sdl.Free(native);
            return text;
        }

        set => Sdl.SetClipboardText(value);
    }
}
