namespace BrindleDash.Bake.Baking;

/// <param name="Sprites">The face and then the outline; a blank has neither.</param>
internal sealed record GlyphArt(char Character, double Advance, SpriteArt[] Sprites);
