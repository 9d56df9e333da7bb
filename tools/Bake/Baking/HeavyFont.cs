namespace BrindleDash.Bake.Baking;

/// <summary>The glyphs of the game's one font. Its own texts are drawn from the interface's atlas, so a page and its text are one draw call.</summary>
internal static class HeavyFont
{
    public const double Size = 100;
    public const double LineHeight = 122;

    /// <summary>Most players never see these, so they are loaded only when a name or a price asks for one.</summary>
    private const string RareLetters = "RareLetters";

    // Titles and numbers are ASCII. Other letters only appear in names and prices, which are set small.
    private const double AsciiResolution = 0.68;
    private const double OtherResolution = 0.38;

    // Heavy letters need a little air, or their faces run together at small sizes.
    private const double Tracking = 1.5;

    private const double PenWidth = 9;

    private const string Punctuation = "–—‘’‚“”„•…‹›№™−≈≤≥∞";

    private static readonly (char First, char Last)[] Ranges =
    [
        (' ', '~'),
        ('\u00a0', 'ſ'),
        ('Ș', 'ț'),
        ('Ά', 'ώ'),
        ('Ѐ', 'џ'),
        ('Ґ', 'ґ'),
        ('₠', '₿'),
    ];

    // The typeface has no Chinese, and the testers' language button is labelled with these two characters. Each is a square of strokes.
    private static readonly Dictionary<char, Shape> Penned = new()
    {
        ['语'] = "M12 -78 L20 -68 M6 -48 L19 -48 L19 -4 L30 -13 M39 -77 L92 -77 M61 -77 L54 -42 M43 -60 L82 -60 L82 -42 M36 -42 L95 -42"
            + " M46 -24 L86 -24 L86 1 L46 1 Z",
        ['言'] = "M47 -87 L52 -76 M8 -72 L92 -72 M23 -56 L77 -56 M23 -40 L77 -40 M23 -23 L77 -23 L77 2 L23 2 Z",
    };

    public static double CapHeight => Letters("H", Size).Bounds.Height;

    public static string AtlasOf(char character) => char.IsLetter(character) && !char.IsAscii(character) ? RareLetters : AtlasNames.Interface;

    public static GlyphArt[] Glyphs() =>
    [
        .. Ranges.SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1)).Select(code => (char)code)
            .Concat(Punctuation).Where(HasLetter)
            .Select(character => Glyph(character, Letters($"{character}", Size), TextWidth($"{character}", Size))),
        .. Penned.Select(strokes => Glyph(strokes.Key, strokes.Value.Thickened(PenWidth), Size)),
    ];

    private static GlyphArt Glyph(char character, Shape shape, double width)
    {
        var letter = shape.At(Tracking / 2, 0);
        var resolution = char.IsAscii(character) ? AsciiResolution : OtherResolution;
        Drawing[] layers = letter.Segments.Count == 0 ? [] : [Fill(letter, White), LetterOutline(letter, Size, White)];
        return new(character, width + Tracking, [.. layers.Select(layer => new SpriteArt($"{character}", layer, 1, resolution))]);
    }
}
