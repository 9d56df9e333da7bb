using SkiaSharp;

namespace BrindleDash.Bake.Kit;

/// <summary>An upright rectangle in drawing units, from its top-left corner.</summary>
internal readonly record struct Box(double X, double Y, double Width, double Height)
{
    public double Right => X + Width;
    public double Bottom => Y + Height;
    public Point Centre => new(X + Width / 2, Y + Height / 2);

    public static implicit operator Box((double X, double Y, double Width, double Height) box) => new(box.X, box.Y, box.Width, box.Height);

    /// <summary>A box of this size around the origin.</summary>
    public static Box Centred(double width, double height) => new(-width / 2, -height / 2, width, height);

    public static Box Of(SKRect rect) => new(rect.Left, rect.Top, rect.Width, rect.Height);

    public Box Grown(double margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public SKRect ToSkia() => new((float)X, (float)Y, (float)Right, (float)Bottom);
}
