namespace BrindleDash.Engine;

/// <summary>One letter or icon of a text. It measures at the font's own size.</summary>
/// <param name="Color">Set inside a colour tag.</param>
internal record struct TextMark(char Character, float Advance, Glyph? Glyph, Sprite? Icon, Color? Color)
{
    /// <summary>The pen's place from the start of the line.</summary>
    public float X { get; set; }

    public int Line { get; set; }
}
