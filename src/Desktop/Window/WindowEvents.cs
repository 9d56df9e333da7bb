/*
 * Receives the native library's events through a watch that lasts from construction to Dispose.
 * The static Watch finds its instance through the handle given as state, and Translate turns the
 * event into finger movements, queued input or the minimised flag, which PlayWindow reads on each
 * update. Mouse positions pass through Letterbox, so the world gets screen points and not pixels.
 */
using System.Runtime.InteropServices;

namespace BrindleDash.Desktop;

/// <summary>Hands a window's events to a world as they happen. Polling once a frame would lose every short click.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private readonly nint _window;
    private readonly Input _input;
    private readonly Finger _finger;
    private GCHandle _self;

    public WindowEvents(nint window, Input input)
    {
        (_window, _input, _finger, _self) = (window, input, new Finger(input), GCHandle.Alloc(this));
        Sdl.AddEventWatch(&Watch, GCHandle.ToIntPtr(_self));
    }

    public bool IsMinimised { get; private set; }

    public void Dispose()
    {
        // The watch goes before the handle, as an event arriving in between would look up a handle
        // already freed.
        Sdl.RemoveEventWatch(&Watch, GCHandle.ToIntPtr(_self));
        _self.Free();
    }

    [UnmanagedCallersOnly]
    private static int Watch(nint self, SdlEvent* happening)
    {
        ((WindowEvents)GCHandle.FromIntPtr(self).Target!).Translate(happening);
        return 0;
    }

    private void Translate(SdlEvent* happening)
    {
        switch (happening->Kind)
        {
            case SdlEvent.MouseMove:
                _finger.Move(Locate(happening));
                break;
            case SdlEvent.MouseDown when happening->Button == SdlEvent.LeftButton:
                _finger.Press(Locate(happening));
                break;
            case SdlEvent.MouseUp when happening->Button == SdlEvent.LeftButton:
                _finger.Release(Locate(happening));
                break;
            case SdlEvent.MouseWheel:
                // The wheel is reported at the finger's last known position, as only the notches
                // are read from this event.
                _input.Enqueue(InputEvent.Wheel(_finger.Position, happening->WheelNotches));
                break;
            // Keys that the game has no name for match no case and are dropped.
            case SdlEvent.KeyDown or SdlEvent.KeyUp when KeyCodes.ToKey(happening->KeyCode) is not Key.None and var key:
                _input.Enqueue(happening->Kind == SdlEvent.KeyDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
                break;
            case SdlEvent.TextInput:
                // One event for each UTF-16 unit, so an emoji outside the basic plane arrives as
                // two.
                foreach (var character in Marshal.PtrToStringUTF8((nint)happening->Text)!)
                {
                    _input.Enqueue(InputEvent.Text(character));
                }

                break;
            case SdlEvent.Window when happening->WindowChange == SdlEvent.FocusLost:
                _finger.TakeAway();
                break;
            case SdlEvent.Window when happening->WindowChange is SdlEvent.FocusGained or SdlEvent.PointerEntered:
                _finger.Return();
                break;
            case SdlEvent.Window when happening->WindowChange is SdlEvent.Minimised or SdlEvent.Maximised or SdlEvent.Restored:
                // Maximised clears the flag as Restored does, so a window that goes straight from
                // minimised to maximised does not stay paused.
                IsMinimised = happening->WindowChange == SdlEvent.Minimised;
                break;
        }
    }

    private Vector2 Locate(SdlEvent* mouse)
    {
        Sdl.GetWindowSize(_window, out var width, out var height);
        // Half a pixel is added to aim at the pixel's middle. The size is asked for at each event,
        // so a resized window needs no other notice.
        return Letterbox.Within(width, height).ToScreen(new Vector2(mouse->X + 0.5f, mouse->Y + 0.5f));
    }
}
