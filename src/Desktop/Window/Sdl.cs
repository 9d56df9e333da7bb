using System.Runtime.InteropServices;
using System.Text;

namespace BrindleDash.Desktop;

/// <summary>The few calls of MonoGame's window library that MonoGame does not pass on.</summary>
public static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const uint Video = 0x20;
    private const uint LeftButton = 1;
    private const uint ErrorBox = 0x10;
    private const int BoxLine = 64;

    /// <summary>Set to 1 by programs that start the game and wait for it, and would wait for ever on a box that nobody dismisses.</summary>
    public const string NoMessageBox = "BRINDLE_DASH_NO_MESSAGE_BOX";

    /// <summary>The library's file name differs by system.</summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) => name != Library || OperatingSystem.IsWindows()
        ? 0
        : NativeLibrary.Load(OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, paths));

    /// <summary>Known without asking the library, whose search for one litters the terminal.</summary>
    public static bool LacksDisplay => OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Asks the system, and not what the library remembers.</summary>
    internal static bool IsLeftButtonHeld => (GetGlobalMouseState(out _, out _) & LeftButton) != 0;

    internal static bool OpenUrl(string url) => OpenInBrowser(url) == 0;

    /// <summary>False where the library would only pretend to open a window. Calling it again does no harm.</summary>
    internal static bool StartVideo()
    {
        SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // When the named display does not answer, the library would go on to try the others, and they complain in the terminal.
            SetHint("SDL_VIDEODRIVER", "x11");
        }

        return !LacksDisplay && Init(Video) == 0 && Marshal.PtrToStringUTF8(GetVideoDriver()) is not (null or "offscreen" or "dummy" or "evdev");
    }

    /// <summary>Tells the player in a box of the system's own, which needs no game window, and returns once it is dismissed. Without a display it does nothing.</summary>
    internal static void ShowError(string title, string message)
    {
        if (!LacksDisplay && Environment.GetEnvironmentVariable(NoMessageBox) != "1")
        {
            ShowMessageBox(ErrorBox, title, InLines(message), window: 0);
        }
    }

    /// <summary>The box is as wide as its longest line, which may be wider than the screen.</summary>
    internal static string InLines(string text, int longest = BoxLine)
    {
        var lines = new StringBuilder();
        var line = 0;
        foreach (var word in text.Split(' '))
        {
            var (isFirst, fits) = (line == 0, line + 1 + word.Length <= longest);
            lines.Append(isFirst ? "" : fits ? " " : "\n").Append(word);
            line = isFirst || !fits ? word.Length : line + 1 + word.Length;
        }

        return lines.ToString();
    }

    internal static void SetIcon(nint window, string bitmapFile)
    {
        if (LoadBitmap(OpenFile(bitmapFile, "rb"), closesFile: 1) is not 0 and var icon)
        {
            SetWindowIcon(window, icon);
            FreeSurface(icon);
        }
    }

    /// <summary>Sets a variable where native code sees it; the runtime keeps its own changes to itself.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_setenv", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetEnvironmentVariable(string name, string value, int overwrites = 1);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    internal static partial void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    internal static partial void RemoveEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    internal static partial void SetMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    internal static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    internal static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    internal static partial void DisableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    internal static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial int SetClipboardText(string text);

    /// <summary>A function of the OpenGL driver that MonoGame does not pass on, or 0.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial nint GetGlFunction(string name);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    internal static partial void Free(nint memory);

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenInBrowser(string url);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ShowMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetGlobalMouseState")]
    private static partial uint GetGlobalMouseState(out int x, out int y);

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    private static partial int Init(uint parts);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_RWFromFile", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenFile(string path, string mode);

    [LibraryImport(Library, EntryPoint = "SDL_LoadBMP_RW")]
    private static partial nint LoadBitmap(nint file, int closesFile);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);
}
