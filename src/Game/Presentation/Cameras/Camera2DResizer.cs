namespace BrindleDash.Game.Presentation;

/// <summary>Keeps the framing that a camera was designed for on a screen of another shape.</summary>
public sealed class Camera2DResizer : Component
{
    private const float RatioTolerance = 1e-5f;

    public float targetOrthographicSize = 5;
    public Vector2 targetAspectRatio = new(16, 9);
    public ResizeMode largestResizeMode;
    public ResizeMode narrowResizeMode;

    private Camera camera = null!;

    public enum ResizeMode
    {
        None,
        Crop,
        Zoom,
    }

    public void Resize(Vector2 screenSize)
    {
        if (screenSize.Y == 0 || targetAspectRatio.Y == 0)
        {
            return;
        }

        camera.Viewport = new Rect(0, 0, 1, 1);
        camera.OrthographicSize = targetOrthographicSize;
        var (current, target) = (screenSize.X / screenSize.Y, targetAspectRatio.X / targetAspectRatio.Y);
        if (current > target + RatioTolerance)
        {
            FitWider(target / current);
        }
        else if (current < target - RatioTolerance)
        {
            FitNarrower(current / target);
        }
    }

    // The window letterboxes the design screen, whose size therefore never changes: once is enough.
    protected override void OnCreated()
    {
        camera = Node.Get<Camera>();
        Resize(Screen.Size);
    }

    private void FitWider(float share)
    {
        if (largestResizeMode == ResizeMode.Crop)
        {
            camera.Viewport = new Rect((1 - share) / 2, 0, share, 1);
        }
        else if (largestResizeMode == ResizeMode.Zoom)
        {
            camera.OrthographicSize *= share;
        }
    }

    private void FitNarrower(float share)
    {
        if (narrowResizeMode == ResizeMode.Crop)
        {
            camera.Viewport = new Rect(0, (1 - share) / 2, 1, share);
        }
        else if (narrowResizeMode == ResizeMode.Zoom)
        {
            // The view grows downwards only, so its top edge stays where it was.
            camera.OrthographicSize /= share;
            Node.Position = new Vector2(0, targetOrthographicSize - camera.OrthographicSize);
        }
    }
}
