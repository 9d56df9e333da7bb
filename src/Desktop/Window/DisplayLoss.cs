using System.Runtime.InteropServices;

namespace BrindleDash.Desktop;

/// <summary>
/// Hears of an X server that goes away under the window, as at a logout or when the server crashes. The system's library then ends the
/// program as soon as its handler returns, whatever the program was doing, so the handler is the last moment in which to write what the
/// game holds.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    private const string Library = "libX11.so.6";

    private static Action? s_farewell;

    /// <summary>Has the farewell run, once, if the display is lost. Where the window is not on an X server this does nothing.</summary>
    public static void Watch(Action farewell)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out _))
        {
            return;
        }

        s_farewell = farewell;
        SetIOErrorHandler(&Heard);
    }

    public static void Forget() => s_farewell = null;

    // It runs on the thread that found the connection broken, which is the window's, between two frames. No exception may leave it.
    [UnmanagedCallersOnly]
    private static int Heard(nint display)
    {
        try
        {
            Interlocked.Exchange(ref s_farewell, null)?.Invoke();
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error.Message);
        }

        return 0;
    }

    [LibraryImport(Library, EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetIOErrorHandler(delegate* unmanaged<nint, int> handler);
}
