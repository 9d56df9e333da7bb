namespace BrindleDash.Content;

/// <summary>Turns the rows of numbers that the bake generates into sprites and fonts.</summary>
internal static class BakedTables
{
    /// <summary>A cut-out is its trimmed rectangle in design pixels, then its rectangle in texels.</summary>
    private const int CutoutLength = 8;

    /// <summary>A glyph is its character and advance, then the cut-outs of its face and its outline.</summary>
    private const int GlyphLength = 2 + 2 * CutoutLength;

    public static Sprite Cut(string name, Atlas atlas, ReadOnlySpan<float> cutout, Rect? bounds = null, Insets border = default)
    {
        var trimmed = new Rect(cutout[0], cutout[1], cutout[2], cutout[3]);
        var corner = new Vector2(cutout[4], cutout[5]);
        var size = new Vector2(atlas.Width, atlas.Height);
        return new(name, atlas, bounds ?? trimmed, trimmed, corner / size, (corner + new Vector2(cutout[6], cutout[7])) / size, border);
    }

    public static List<Glyph> Glyphs(Atlas atlas, ReadOnlySpan<float> table)
    {
        Sprite? Letter(ReadOnlySpan<float> cutout) => cutout[2] > 0 ? Cut("Glyph", atlas, cutout) : null;

        List<Glyph> glyphs = [];
        for (var row = table; !row.IsEmpty; row = row[GlyphLength..])
        {
            glyphs.Add(new((char)row[0], row[1], Letter(row[2..]), Letter(row[(2 + CutoutLength)..])));
        }

        return glyphs;
    }
}
