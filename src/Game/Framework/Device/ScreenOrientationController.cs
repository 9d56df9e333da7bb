/*
 * Asks the device for an orientation, swaps the design size to match, and reports back later.
 * SwitchOrientation stores the callback and the current width, and OnFrame calls back once the
 * width differs or the wait runs out. One callback is held at a time, so a second switch replaces
 * a pending one.
 */
namespace BrindleDash.Game.Framework;

/// <summary>Turns the screen, and the kit's design size with it.</summary>
public sealed class ScreenOrientationController : SManager<ScreenOrientationController>
{
    /// <summary>A screen that cannot turn, or already lies that way, never changes its width.</summary>
    private const int MostFramesToWait = 30;

    private Action? _complete;
    private float _width;
    private int _frame;

    public static ScreenOrientationController Instance => instance;

    public void SwitchOrientation(ScreenOrientation orientation, Action? complete)
    {
        if (World.Find<KitContentScaler>() is not { } scaler)
        {
            complete?.Invoke();
            Log.Error("The screen cannot be turned: the scene has no content scaler.");
            return;
        }

        (_complete, _frame, _width) = (complete, 0, DeviceScreen.Current.Size.X);
        // The old width has to be noted before this request, or OnFrame would have nothing to
        // compare with.
        DeviceScreen.Current.Orientation = orientation;

        var design = scaler.designResolution;
        // Sorting the sides makes a repeated request harmless: 1080 by 1920 becomes 1920 by 1080
        // for LandscapeLeft, and stays so when asked again.
        var (shorter, longer) = (Math.Min(design.X, design.Y), Math.Max(design.X, design.Y));
        scaler.designResolution = orientation == ScreenOrientation.LandscapeLeft ? new Vector2(longer, shorter) : new Vector2(shorter, longer);
    }

    protected override void OnFrame()
    {
        if (_complete is { } complete && (++_frame > MostFramesToWait || DeviceScreen.Current.Size.X != _width))
        {
            // Cleared before the call, so that the callback can start another switch without
            // losing it.
            _complete = null;
            complete();
        }
    }
}
