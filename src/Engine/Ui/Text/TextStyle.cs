namespace BrindleDash.Engine;

/// <param name="Size">The type size in design pixels.</param>
public sealed record TextStyle(Font Font, float Size)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>Clear for plain letters.</summary>
    public Color Outline { get; init; } = Color.Black;

    /// <summary>Multiplies the font's line height.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>The pictures that a text may name in a sprite tag.</summary>
    public IReadOnlyDictionary<string, Sprite>? Icons { get; init; }
}
