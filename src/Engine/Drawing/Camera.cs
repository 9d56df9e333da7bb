namespace BrindleDash.Engine;

/// <summary>An orthographic view of the world, centred on its node.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The part of the screen that shows the view, in fractions from its bottom-left corner.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public Color Background { get; set; } = Color.Black;

    public float Aspect => ScreenArea.Width / ScreenArea.Height;

    /// <summary>What the camera sees, in world units.</summary>
    public Rect View => Rect.Around(Node.Position, new Vector2(Aspect, 1) * OrthographicSize * 2);

    internal Rect ScreenArea => Rect.Between(Screen.Bounds.Min + Viewport.Min * Screen.Size, Screen.Bounds.Min + Viewport.Max * Screen.Size);

    internal Matrix3x2 ViewMatrix => Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(WorldToScreen(Vector2.Zero));

    private float PixelsPerUnit => ScreenArea.Height / (2 * OrthographicSize);

    public Vector2 WorldToScreen(Vector2 point) => ScreenArea.Center + (point - Node.Position) * PixelsPerUnit;

    public Vector2 ScreenToWorld(Vector2 point) => Node.Position + (point - ScreenArea.Center) / PixelsPerUnit;

    protected override void OnEnabled() => World.MainCamera = this;

    protected override void OnDisabled()
    {
        if (World.MainCamera == this)
        {
            World.MainCamera = World.FindAll<Camera>().FindLast(camera => camera.IsRunning);
        }
    }
}
