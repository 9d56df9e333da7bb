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

    public static double CapHeight => Letters("H", Size).Bounds.Height;

    public static string AtlasOf(char character) => char.IsLetter(character) && !char.IsAscii(character) ? RareLetters : AtlasNames.Interface;

    public static GlyphArt[] Glyphs() =>
    [
        .. Ranges.SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1)).Select(code => (char)code)
            .Concat(Punctuation).Where(HasLetter).Select(Glyph),
    ];

    private static GlyphArt Glyph(char character)
    {
        var letter = Letters($"{character}", Size).At(Tracking / 2, 0);
        var resolution = char.IsAscii(character) ? AsciiResolution : OtherResolution;
        Drawing[] layers = letter.Segments.Count == 0 ? [] : [Fill(letter, White), LetterOutline(letter, Size, White)];
        return new(character, TextWidth($"{character}", Size) + Tracking, [.. layers.Select(layer => new SpriteArt($"{character}", layer, 1, resolution))]);
    }
}
