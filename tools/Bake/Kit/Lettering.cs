using System.Collections.Concurrent;
using SkiaSharp;

namespace BrindleDash.Bake.Kit;

/// <summary>Type in the game's one heavy face. Letters are shapes, so they can be shaded and bent like any other.</summary>
internal static class Lettering
{
    public const double OutlineShare = 0.24;
    public const double DropShare = 0.08;

    // Outlines are taken large, where the font's rounding to whole units does not show.
    private const float MasterSize = 1024;

    private static readonly SKFont Master = new(SKTypeface.FromStream(typeof(Lettering).Assembly.GetManifestResourceStream("Typeface.ttf")), MasterSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
    };

    private static readonly ConcurrentDictionary<char, (Shape Outline, double Advance)> Known = new();

    /// <summary>Outlined type on the baseline y.</summary>
    /// <param name="align">Where x lies in the text: 0 at its start, 1 at its end.</param>
    /// <param name="stroke">The outline's width; 0 leaves it out.</param>
    public static Drawing Text(
        string text, double x, double y, double size, Paint? paint = null, Colour? outline = null, double? stroke = null, double align = 0.5)
    {
        var letters = Letters(text, size).At(x - TextWidth(text, size) * align, y);
        return (stroke == 0 ? null : LetterOutline(letters, size, outline ?? Ink, stroke)) + Fill(letters, paint ?? White);
    }

    /// <summary>The letters grown by their stroke, over a dropped copy.</summary>
    public static Drawing LetterOutline(Shape letters, double size, Colour colour, double? stroke = null) =>
        Each([letters.At(0, size * DropShare), letters], copy => Fill(copy, colour) + Stroke(copy, colour, stroke ?? size * OutlineShare));

    /// <summary>The text as a shape that starts at the origin, on the baseline.</summary>
    public static Shape Letters(string text, double size) =>
        Join(text.Select((letter, index) => Find(letter).Outline.At(TextWidth(text[..index], size), 0, size / MasterSize)));

    public static double TextWidth(string text, double size) => text.Sum(letter => Find(letter).Advance) * size / MasterSize;

    public static bool HasLetter(char letter) => Master.ContainsGlyph(letter);

    private static (Shape Outline, double Advance) Find(char letter) => Known.GetOrAdd(letter, static letter =>
    {
        using var path = Master.GetTextPath(letter.ToString(), SKPoint.Empty);
        return (Shape.Of(path), Master.MeasureText(letter.ToString()));
    });
}
