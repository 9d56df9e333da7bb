using System.Collections.Frozen;

namespace BrindleDash.Engine;

/// <summary>Baked glyphs. Every measure is in design pixels at the type size <see cref="Size"/>.</summary>
public sealed class Font(float size, float capHeight, float lineHeight, IEnumerable<Glyph> glyphs)
{
    private const char Substitute = '?';

    private readonly FrozenDictionary<char, Glyph> _glyphs = glyphs.ToFrozenDictionary(glyph => glyph.Character);

    public float Size { get; } = size;
    public float CapHeight { get; } = capHeight;
    public float LineHeight { get; } = lineHeight;

    public Glyph this[char character] => _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs[Substitute];

    public bool Has(char character) => _glyphs.ContainsKey(character);
}
