/*
 * Runs the game loop around one world. Play builds the renderer and the event watch, then stays in
 * Run, which calls Update and Draw until the window exits. Update follows the window's state and
 * steps the world as often as the pacer says. Draw notes the frame that it shows, and Update
 * compares against it to decide whether another picture is due. The world, renderer and events are
 * set just before Run, so nothing may use them earlier.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace BrindleDash.Desktop;

/// <summary>The player's window: it steps a world sixty times a second and shows it.</summary>
internal sealed class PlayWindow : GraphicsWindow
{
    public const string Title = "Brindle Dash";
    private const float ShareOfScreen = 0.9f;
    private const int LeastWidth = 180;
    private const int LeastHeight = 320;
    private static readonly TimeSpan MinimisedRest = TimeSpan.FromMilliseconds(50);

    private readonly FramePacer _pacer = new();
    private World _world = null!;
    private FrameRenderer _renderer = null!;
    private WindowEvents _events = null!;
    private CancellationToken _interrupted;
    /// <summary>
    /// When steps were last counted; 0 means that there is no time to measure from, and the next
    /// count gives exactly one step.
    /// </summary>
    private long _lastTick;
    private long? _lastDrawnFrame;
    private bool _isPaused;
    /// <summary>
    /// Null at first, so that the first comparison differs from either answer and the world's
    /// choice is applied.
    /// </summary>
    private bool? _keepsScreenAwake;

    private PlayWindow()
    {
        (IsFixedTimeStep, IsMouseVisible, InactiveSleepTime) = (false, true, TimeSpan.Zero);
        Window.AllowUserResizing = true;
        Window.Title = Title;
    }

    public event Action? FirstFrameShown;

    /// <summary>Raised when the window is minimised or restored, after the world has heard of it.</summary>
    public event Action<bool>? PauseChanged;

    public static PlayWindow Open() => Open(() => new PlayWindow(), FitScreen, waitsForMonitor: true);

    /// <summary>Returns when the window is closed, the game asks to quit, or the program is interrupted.</summary>
    public void Play(World world, AtlasCache atlases, CancellationToken interrupted)
    {
        FirstFrameShown += () => Sdl.SetIcon(Window.Handle, AssetFiles.WindowIcon);
        Sdl.SetMinimumSize(Window.Handle, LeastWidth, LeastHeight);
        // Disposal runs backwards once Run returns: the event watch first, then the renderer, and
        // last the textures it was given.
        using var textures = atlases;
        using var renderer = new FrameRenderer(GraphicsDevice, textures);
        using var events = new WindowEvents(Window.Handle, world.Input);
        (_world, _renderer, _events, _interrupted) = (world, renderer, events, interrupted);
        Run();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (_interrupted.IsCancellationRequested || _world.Application.IsQuitRequested)
        {
            Exit();
            return;
        }

        FollowWindowState();

        // The world comes with its first frame ready.
        if (_lastDrawnFrame is not { } lastDrawn)
        {
            // Leaving without SuppressDraw lets Draw show that frame and set _lastDrawnFrame;
            // stepping starts with the update after it.
            return;
        }

        var steps = _isPaused ? Rest() : AwaitSteps();
        for (var step = 0; step < steps; step++)
        {
            _world.Step();
        }

        // At sixty frames a second, a target of 30 makes a picture due every 2 frames. A target of
        // 0 or less counts as 1.
        var framesToAPicture = GameTime.FramesPerSecond / Math.Max(1, _world.Application.TargetFrameRate);
        if (steps == 0 || _world.Time.Frame - lastDrawn < framesToAPicture)
        {
            SuppressDraw();
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        _lastDrawnFrame = _world.Time.Frame;
        _renderer.Render(_world.Draw());
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        FirstFrameShown?.Invoke();
        // Dropping the handlers limits the event to the first picture.
        FirstFrameShown = null;
    }

    private static (int, int) FitScreen(DisplayMode screen)
    {
        // On a screen of 1920 by 1080 the design is fitted into 1728 by 972, and the window takes
        // the fitted size, without bars.
        var view = Letterbox.Within((int)(screen.Width * ShareOfScreen), (int)(screen.Height * ShareOfScreen));
        return (view.Width, view.Height);
    }

    private void FollowWindowState()
    {
        if (_isPaused != _events.IsMinimised)
        {
            _isPaused = _events.IsMinimised;
            _world.Application.NotifyPause(_isPaused);
            PauseChanged?.Invoke(_isPaused);
        }

        if (_keepsScreenAwake != _world.Application.KeepsScreenAwake)
        {
            _keepsScreenAwake = _world.Application.KeepsScreenAwake;
            Action apply = _keepsScreenAwake.Value ? Sdl.DisableScreenSaver : Sdl.EnableScreenSaver;
            apply();
        }
    }

    private int Rest()
    {
        Thread.Sleep(MinimisedRest);
        // Otherwise the first count after the window is restored would include the time spent
        // minimised.
        _lastTick = 0;
        return 0;
    }

    // After a sleep the loop goes round once more, so that the step sees the input that came meanwhile.
    private int AwaitSteps()
    {
        var now = Stopwatch.GetTimestamp();
        var steps = _lastTick == 0 ? 1 : _pacer.TakeSteps(Stopwatch.GetElapsedTime(_lastTick, now));
        _lastTick = now;
        if (steps == 0)
        {
            // Rounded up, because whole milliseconds cut short would wake the loop too early: a
            // rest of 3.2 sleeps for 4.
            Thread.Sleep((int)Math.Ceiling(_pacer.Rest.TotalMilliseconds));
        }

        return steps;
    }
}
