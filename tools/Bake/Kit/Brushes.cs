using SkiaSharp;

namespace BrindleDash.Bake.Kit;

/// <summary>Ways to turn shapes into a <see cref="Drawing"/>. Light always comes from the top left.</summary>
internal static class Brushes
{
    public static readonly Colour ShadowBlue = "#34468f";

    /// <summary>A cel-shaded shape: base, light and shade crescents, markings clipped to it, and its line.</summary>
    /// <param name="shade">How deep the shade crescent is; about twice as much on big forms.</param>
    /// <param name="light">How deep the light crescent is; it follows the shade unless given.</param>
    public static Drawing Cel(Shape shape, Material material, double shade = 9, Drawing? marks = null, double line = 4, double? light = null)
    {
        var lit = light ?? shade * 0.55 + line / 2;
        var shaded = shade + line / 2;
        var area = shape.Bounds.Grown(2);
        var sheet = Rectangle(area.X, area.Y, area.Width, area.Height);
        Drawing Crescent(Colour colour, double x, double y) => y == 0 ? Drawing.Empty : Fill(sheet, colour).Outside(shape.At(x, y));

        var inside = Crescent(material.Light, lit * 0.6, lit) + Crescent(material.Shade, -shaded * 0.85, -shaded) + marks;
        return Solid(shape, material.Base) + inside.ClippedTo(shape) + Stroke(shape, material.Line, line);
    }

    /// <summary>A cel-shaded shape and its mirror image, both lit from the left.</summary>
    public static Drawing CelPair(Shape shape, Material material, double shade = 9, Drawing? marks = null, double line = 4, double? light = null) =>
        Cel(shape, material, shade, marks, line, light) + Cel(Mirror(shape), material, shade, marks?.Flipped(), line, light);

    public static Drawing Fill(Shape shape, Paint paint, double opacity = 1) => new(new PathMark(shape, paint, opacity));

    /// <summary>A fill that also counts towards the silhouette.</summary>
    public static Drawing Solid(Shape shape, Paint paint) => new([new PathMark(shape, paint, 1)], [new(shape, SKMatrix.Identity)]);

    public static Drawing Stroke(Shape shape, Paint paint, double width, double opacity = 1, bool butt = false) =>
        width > 0 ? new(new PathMark(shape, paint, opacity, width, butt)) : Drawing.Empty;

    /// <summary>A stroke that also counts towards the silhouette.</summary>
    public static Drawing SolidStroke(Shape shape, Paint paint, double width) =>
        new([new PathMark(shape, paint, 1, width)], [new(shape, SKMatrix.Identity, width)]);

    /// <summary>Brush strokes for folds and hair: each "M a Q b c" becomes a crescent.</summary>
    public static Drawing Taper(Shape strokes, Paint paint, double width = 4, double opacity = 1) => Fill(Crescents(strokes, width), paint, opacity);

    /// <summary>A flat band with a line along both sides, such as a strap or a barrel's hoop.</summary>
    public static Drawing Strap(Shape path, Material material, double width, bool butt = true) =>
        Stroke(path, material.Line, width + 7, butt: butt) + Stroke(path, material.Base, width, butt: butt);

    /// <summary>A round shaded bar along the path, such as a haft or a branch.</summary>
    public static Drawing Rod(Shape path, Material material, double width) => Layers(
        new([new PathMark(path, material.Line, 1, width + 7)], [new(path, SKMatrix.Identity, width + 3)]),
        Stroke(path, material.Shade, width),
        Stroke(path.At(-width * 0.15, -width * 0.15), material.Base, width * 0.62),
        Stroke(path.At(-width * 0.24, -width * 0.24), material.Light, width * 0.2));

    /// <summary>A stud, in gold unless told otherwise.</summary>
    public static Drawing Rivet(double x, double y, double radius = 5, Material? material = null) => Layers(
        Fill(Circle(x, y + radius * 0.15, radius * 1.3), (material ?? Gold).Line),
        Fill(Circle(x, y, radius), (material ?? Gold).Base),
        Fill(Circle(x - radius * 0.3, y - radius * 0.3, radius * 0.45), (material ?? Gold).Light));

    /// <param name="core">The share of the radius that is at full strength.</param>
    public static Drawing Glow(double x, double y, double radius, Colour colour, double opacity = 1, double? radiusY = null, double core = 0.3) =>
        Fill(Ellipse(x, y, radius, radiusY ?? radius), Radial((core, colour), ((1 + core) / 2, colour.Alpha(0.38)), (1, colour.Alpha(0))), opacity);

    /// <summary>The soft shadow under something that stands.</summary>
    public static Drawing Shadow(double x, double y, double radius, Colour? colour = null, double opacity = 0.42) =>
        Glow(x + radius * 0.08, y, radius, colour ?? ShadowBlue, opacity, radius * 0.34, core: 0.66);

    /// <summary>A four-pointed twinkle, white unless told otherwise.</summary>
    public static Drawing Sparkle(double x, double y, double radius, Colour? colour = null, double opacity = 1) =>
        Fill("M0-10Q1.5-1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5-10 0Q-1.5-1.5 0-10Z", colour ?? White, opacity).At(x, y, radius / 10);

    /// <summary>A gradient from the top of the painted shape to its bottom.</summary>
    public static Paint Vertical(params Stop[] stops) => new(stops, (0, 0), (0, 1));

    public static Paint Horizontal(params Stop[] stops) => new(stops, (0, 0), (1, 0));

    /// <summary>A gradient from the middle of the painted shape to its edge.</summary>
    public static Paint Radial(params Stop[] stops) => new(stops, (0.5, 0.5), (1, 0.5), IsRadial: true);

    /// <summary>Drawings from back to front; a null is left out.</summary>
    public static Drawing Layers(params IEnumerable<Drawing?> layers) => Drawing.Stack([.. layers.OfType<Drawing>()]);

    public static Drawing Each<T>(IEnumerable<T> items, Func<T, Drawing> draw) => Layers(items.Select(draw));

    public static Drawing Repeat(int count, Func<int, Drawing> draw) => Each(Enumerable.Range(0, count), draw);
}
