/*
 * Fits the design screen into a window and converts between window pixels and screen points. Both
 * conversions use one centre and one scale, which makes them inverses of each other.
 */
namespace BrindleDash.Desktop;

/// <summary>The pixels of a window that show the design screen: as many as fit, in the middle. Their y points down.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    private Vector2 Centre => new(Left + Width / 2f, Top + Height / 2f);
    /// <summary>
    /// The height is negated because pixels count downwards and screen points upwards.
    /// </summary>
    private Vector2 Scale => new Vector2(Width, -Height) / Screen.Size;

    public static Letterbox Within(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        // At least one pixel each way, so that ToScreen never divides by zero, even for a window
        // without size.
        var (width, height) = (Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - Centre) / Scale;

    public Vector2 ToPixel(Vector2 point) => Centre + point * Scale;

    public Xna.Rectangle ToPixels(in Rect area)
    {
        // The corners are rounded and not the size, so areas that share an edge share it in pixels
        // too.
        var (from, to) = (Vector2.Round(ToPixel(new Vector2(area.Left, area.Top))), Vector2.Round(ToPixel(new Vector2(area.Right, area.Bottom))));
        return new Xna.Rectangle((int)from.X, (int)from.Y, (int)(to.X - from.X), (int)(to.Y - from.Y));
    }
}
