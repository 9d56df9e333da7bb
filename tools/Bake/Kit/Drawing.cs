using SkiaSharp;

namespace BrindleDash.Bake.Kit;

/// <summary>An immutable picture with the silhouette that <see cref="Inked"/> outlines. In a + b, b lies on top.</summary>
internal sealed class Drawing(Mark[] marks, Contour[] silhouette)
{
    public const double FigureInk = 13;
    public const double BossInk = 16;
    public const double InterfaceInk = 11;

    public static readonly Drawing Empty = new([], []);

    private readonly Mark[] _marks = marks;
    private readonly Contour[] _silhouette = silhouette;
    private string? _hash;
    private object? _bounds;

    public Drawing(Mark mark) : this([mark], [])
    {
    }

    /// <summary>An area that holds all the paint; around turned pieces it is generous.</summary>
    public Box Bounds => Box.Of(Measure());

    public string Hash => _hash ??= Describe();

    public static Drawing operator +(Drawing? below, Drawing? above) => Stack([below ?? Empty, above ?? Empty]);

    public static Drawing Stack(IReadOnlyList<Drawing> layers) =>
        new([.. layers.SelectMany(layer => layer._marks)], [.. layers.SelectMany(layer => layer._silhouette)]);

    /// <summary>Flipped left to right, scaled, turned clockwise in degrees, and then moved.</summary>
    public Drawing At(double x, double y, double scale = 1, double turn = 0, bool flip = false) => Transformed(
        SKMatrix.CreateScale((float)(flip ? -scale : scale), (float)scale)
            .PostConcat(SKMatrix.CreateRotationDegrees((float)turn))
            .PostConcat(SKMatrix.CreateTranslation((float)x, (float)y)));

    public Drawing At(Point place, double scale = 1, double turn = 0, bool flip = false) => At(place.X, place.Y, scale, turn, flip);

    public Drawing Scaled(double scale) => Scaled(scale, scale);

    public Drawing Scaled(double x, double y) => Transformed(SKMatrix.CreateScale((float)x, (float)y));

    public Drawing Turned(double degrees, Point around = default) =>
        Transformed(SKMatrix.CreateRotationDegrees((float)degrees, (float)around.X, (float)around.Y));

    /// <summary>Mirrored about x = 0, light and all. <see cref="Brushes.CelPair"/> keeps the light on the left.</summary>
    public Drawing Flipped() => Scaled(-1, 1);

    /// <summary>The drawing together with its mirror image.</summary>
    public Drawing Paired() => this + Flipped();

    /// <summary>Copies turned evenly around the origin.</summary>
    public Drawing Around(int count) => Repeat(count, index => Turned(index * 360.0 / count));

    /// <summary>Lays the silhouette underneath in ink. Cel shapes, rods and solids make the silhouette; fills and strokes do not.</summary>
    public Drawing Inked(double width = FigureInk, Colour? colour = null) => Each(_silhouette, contour => contour.Inked(width, colour ?? Ink)) + this;

    /// <summary>The same paint with no silhouette, so a later <see cref="Inked"/> leaves it bare.</summary>
    public Drawing Uninked() => new(_marks, []);

    public Drawing Faded(double opacity) => Wrapped(new LayerMark(this, opacity));

    public Drawing Blurred(double radius) => new(new LayerMark(this, blur: radius));

    public Drawing ClippedTo(Shape shape) => new(new ClipMark(this, shape, outside: false));

    public Drawing Outside(Shape shape) => new(new ClipMark(this, shape, outside: true));

    /// <summary>Paints on top, but only where this drawing already has paint.</summary>
    public Drawing Coated(Drawing coat) => Blended(coat, SKBlendMode.SrcATop);

    /// <summary>Rubs out paint wherever the eraser has some; a gradient fades an edge away.</summary>
    public Drawing Erased(Drawing eraser) => Blended(eraser, SKBlendMode.DstOut);

    /// <summary>Washed with a colour; at full strength only a flat shadow is left.</summary>
    public Drawing Tinted(Colour colour, double strength = 1)
    {
        var area = Bounds.Grown(4);
        return Coated(Fill(Rectangle(area.X, area.Y, area.Width, area.Height), colour, strength));
    }

    public SKRect Measure() => (SKRect)(_bounds ??= _marks.Select(mark => mark.Measure()).Where(area => area.Width > 0 && area.Height > 0)
        .DefaultIfEmpty().Aggregate(SKRect.Union));

    public void Draw(SKCanvas canvas)
    {
        foreach (var mark in _marks)
        {
            mark.Draw(canvas);
        }
    }

    private Drawing Blended(Drawing other, SKBlendMode blend) => Wrapped(new LayerMark(this + new Drawing(new LayerMark(other, blend: blend))));

    private Drawing Wrapped(Mark mark) => new([mark], _silhouette);

    private Drawing Transformed(SKMatrix matrix) =>
        new([new TransformMark(this, matrix)], [.. _silhouette.Select(contour => contour with { Matrix = contour.Matrix.PostConcat(matrix) })]);

    private string Describe()
    {
        var print = new Fingerprint();
        foreach (var mark in _marks)
        {
            mark.Describe(print);
        }

        return print.ToString();
    }
}
