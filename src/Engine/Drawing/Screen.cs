namespace BrindleDash.Engine;

/// <summary>The design screen, which the window scales to fit. Its origin is the centre, and y points up.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = Rect.Around(Vector2.Zero, Size);
}
