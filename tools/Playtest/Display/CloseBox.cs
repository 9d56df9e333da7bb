/*
 * Sends a WM_DELETE_WINDOW client message straight to the window through Xlib, on a connection
 * that lasts for one call, so the program itself decides how to close.
 */
using System.Runtime.InteropServices;

namespace BrindleDash.Playtest;

/// <summary>Asks a window to close as a window manager does. xdotool can only destroy it.</summary>
internal static class CloseBox
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int EventWords = 24;
    private const int WordFormat = 32;

    public static void Click(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);
        // Xlib's event union is 24 longs, so the array has that full size though few words are
        // set. The indices follow the 64-bit layout, where padding gives each leading field its
        // own word.
        var message = new nint[EventWords];
        (message[0], message[4], message[6]) = (ClientMessage, window, WordFormat);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        _ = XSendEvent(display, window, 0, 0, message);
        // XSendEvent only queues the event; closing the connection flushes it.
        _ = XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfKnown);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nint window, int propagates, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
