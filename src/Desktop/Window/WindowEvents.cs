using System.Runtime.InteropServices;

namespace BrindleDash.Desktop;

/// <summary>Hands a window's events to a world as they happen. Polling once a frame would lose every short click.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private readonly nint _window;
    private readonly Input _input;
    private GCHandle _self;
    private Vector2 _pointer;

    public WindowEvents(nint window, Input input)
    {
        (_window, _input, _self) = (window, input, GCHandle.Alloc(this));
        Sdl.AddEventWatch(&Watch, GCHandle.ToIntPtr(_self));
    }

    public bool IsMinimised { get; private set; }

    public void Dispose()
    {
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
                _input.Enqueue(InputEvent.PointerMove(Locate(happening)));
                break;
            case SdlEvent.MouseDown when happening->Button == SdlEvent.LeftButton:
                _input.Enqueue(InputEvent.PointerDown(Locate(happening)));
                break;
            case SdlEvent.MouseUp when happening->Button == SdlEvent.LeftButton:
                _input.Enqueue(InputEvent.PointerUp(Locate(happening)));
                break;
            case SdlEvent.MouseWheel:
                _input.Enqueue(InputEvent.Wheel(_pointer, happening->WheelNotches));
                break;
            case SdlEvent.KeyDown or SdlEvent.KeyUp when KeyCodes.ToKey(happening->KeyCode) is not Key.None and var key:
                _input.Enqueue(happening->Kind == SdlEvent.KeyDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
                break;
            case SdlEvent.TextInput:
                foreach (var character in Marshal.PtrToStringUTF8((nint)happening->Text)!)
                {
                    _input.Enqueue(InputEvent.Text(character));
                }

                break;
            case SdlEvent.Window when happening->WindowChange == SdlEvent.FocusLost:
                _input.Enqueue(InputEvent.PointerLost(_pointer));
                break;
            case SdlEvent.Window when happening->WindowChange is SdlEvent.Minimised or SdlEvent.Maximised or SdlEvent.Restored:
                IsMinimised = happening->WindowChange == SdlEvent.Minimised;
                break;
        }
    }

    private Vector2 Locate(SdlEvent* mouse)
    {
        Sdl.GetWindowSize(_window, out var width, out var height);
        return _pointer = Letterbox.Within(width, height).ToScreen(new Vector2(mouse->X + 0.5f, mouse->Y + 0.5f));
    }
}
